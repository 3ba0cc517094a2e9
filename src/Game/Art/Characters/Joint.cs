namespace ZelboPark.Game.Art.Characters;

/// <summary>The joints that every character has. Each right one comes straight after its left one.</summary>
public enum Joint
{
    /// <summary>On the ground between the feet.</summary>
    Root,
    Hips,
    Chest,
    Neck,

    /// <summary>The middle of the head, for what is worn on it. Poses turn the neck.</summary>
    Head,

    /// <summary>The top of the head: Zelbo's sprout, a cap's propeller.</summary>
    Crest,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftLeg,
    RightLeg,
    LeftShin,
    RightShin,

    // The expressions, of which the face shows one pair of eyes and one mouth at a time.
    OpenEyes,
    ShutEyes,
    Smile,
    Laugh,
    Frown,
}
