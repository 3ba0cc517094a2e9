namespace ZelboPark.Game.Hub.Shop;

/// <summary>The fitting room, as the frame for games inside the park sees it.</summary>
public sealed class ShopMinigame : Minigame;
