namespace ZelboPark.Game.Online.Scores;

/// <summary>Tournament scores by user id.</summary>
public sealed class ScoreListing : Dictionary<string, long>
{
    /// <summary>The server could not be asked to the end, so a 0 may stand for a score that is not known.</summary>
    public bool HasFailed { get; set; }
}
