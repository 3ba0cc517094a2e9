namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>What a stepping stone does to the child who lands on it.</summary>
public enum StoneKind
{
    Plain,
    Checkpoint,
    Spring,
    Turning,
    Drifting,

    /// <summary>A speed strip leads from here to the next stone.</summary>
    Runway,
    Finish,
}
