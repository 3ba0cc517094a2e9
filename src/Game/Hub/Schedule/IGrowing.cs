namespace ZelboPark.Game.Hub.Schedule;

/// <summary>A plant, as the scheduler sees it.</summary>
public interface IGrowing
{
    /// <summary>Shows the stage for a growth from 0 to 1.</summary>
    void SetStage(float growth);
}
