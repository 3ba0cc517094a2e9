namespace ZelboPark.Game.Hub.Greeting;

/// <summary>Keeps the raised rewards of the activities that Zelbo has suggested.</summary>
public sealed class LandingZelbo : Component
{
    public static LandingZelbo instance = null!;

    /// <summary>By <see cref="Activities"/>: the next reward is raised. The activity clears its flag when it pays.</summary>
    public readonly bool[] extraReward = new bool[Activities.Count];

    protected override void OnEnable() => instance = this;
}
