namespace ZelboPark.Game.Hub.Schedule;

/// <summary>What the scheduler needs of a planter.</summary>
/// <param name="Holder">Its child 0 is the empty planter, and its child k + 1 the <see cref="IGrowing"/> plant of seed k.</param>
/// <param name="Countdown">Shown while a seed is planted.</param>
public sealed record PlanterSlot(Node Holder, Node Countdown);
