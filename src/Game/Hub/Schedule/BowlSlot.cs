namespace ZelboPark.Game.Hub.Schedule;

/// <summary>What the scheduler needs of a pet bowl.</summary>
public sealed record BowlSlot(MapInteractable Place, Node Countdown, Action EnableFood, Action DisableFood)
    : TimedPlace(Place, Countdown);
