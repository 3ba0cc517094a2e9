namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>How finely a character is made. Each level has twice the steps of the one before, both ways.</summary>
public enum Detail
{
    Far = 1,
    Normal = 2,

    /// <summary>For a figure that the child walks right up to in the world.</summary>
    Close = 3,

    /// <summary>For one figure that fills the screen: a portrait, the shop's mannequin.</summary>
    Fine = 4,
}
