namespace ZelboPark.Game.Games.Platform;

/// <summary>The jumper's worlds in the order in which they follow each other. The rim has a bool of each name.</summary>
public enum Biome
{
    Desert,
    Ice,
    Space,
}
