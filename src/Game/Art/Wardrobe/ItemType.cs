namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>The categories of the catalogue. The value is the index into outfit strings and the profile's arrays.</summary>
public enum ItemType
{
    Hat,
    Hair,
    Top,
    Bottom,
    Shoes,
    Accessories,
    Vehicle,
    Skin,
    Mouth,
    Eyes,
    Eyebrows,
    Nose,

    /// <summary>A whole-body costume, which replaces all the others.</summary>
    Set,
}
