namespace ZelboPark.Game.Art.Characters;

/// <summary>What a character's face shows.</summary>
public enum Mood
{
    Content,

    /// <summary>Eyes open, mouth open.</summary>
    Excited,

    /// <summary>Eyes shut, mouth open.</summary>
    Laughing,

    /// <summary>Eyes shut, smiling.</summary>
    Blissful,
    Sad,

    /// <summary>Eyes shut, mouth turned down.</summary>
    Wincing,
}
