namespace ZelboPark.Game.Cloud.Services;

/// <summary>The sink for analytics events.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Whole numbers and texts.</param>
    Task LogEventAsync(string name, Fields parameters);
}
