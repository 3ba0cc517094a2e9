namespace ZelboPark.Game.Hub.Schedule;

/// <summary>A place that rests after use, with the countdown that is shown meanwhile.</summary>
public record TimedPlace(MapInteractable Place, Node Countdown);
