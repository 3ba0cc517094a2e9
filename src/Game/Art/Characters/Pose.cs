namespace ZelboPark.Game.Art.Characters;

/// <summary>A movement that any figure can make: its seconds, and how the figure stands at a time from 0 to 1.</summary>
public sealed record Pose(float Length, Action<Figure, float> Apply, Mood Mood = Mood.Content)
{
    public bool Loops { get; init; } = true;

    /// <summary>A foot comes down at one quarter and at three quarters.</summary>
    public bool HasSteps { get; init; }

    public static Pose Once(float length, Action<Figure, float> apply, Mood mood = Mood.Content) =>
        new(length, apply, mood) { Loops = false };
}
