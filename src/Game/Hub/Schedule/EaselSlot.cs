namespace ZelboPark.Game.Hub.Schedule;

/// <summary>What the scheduler needs of an easel.</summary>
/// <param name="Place">The easel.</param>
/// <param name="Countdown">Shown while the painting is.</param>
/// <param name="DeletePainting">Removes the child's own expired painting from the frame and the disk.</param>
/// <param name="Puff">Plays the puff and its sound, once each time that the easel is found free.</param>
public sealed record EaselSlot(MapInteractable Place, Node Countdown, Action DeletePainting, Action Puff)
    : TimedPlace(Place, Countdown)
{
    /// <summary>Refreshes since the easel became free.</summary>
    public int puufTimes;
}
