namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>How finely a character is made: the value is in proportion to its steps, both ways.</summary>
public enum Detail
{
    Far = 2,

    /// <summary>For one of many figures, none of which comes close: a crowd of other players.</summary>
    Middle = 3,

    Normal = 4,

    /// <summary>For a figure that the child walks right up to in the world.</summary>
    Close = 6,

    /// <summary>For one figure that fills the screen: a portrait, the shop's mannequin.</summary>
    Fine = 8,
}
