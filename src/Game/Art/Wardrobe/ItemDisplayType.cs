namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>The part of the body on which the shop shows an item.</summary>
public enum ItemDisplayType
{
    Head,
    Top,
    Bottom,
    Foot,
    None,
}
