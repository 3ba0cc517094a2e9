namespace ZelboPark.Game.Hub.Schedule;

/// <summary>A message that is booked for a moment of the device's local clock.</summary>
public sealed record Reminder(int Id, DateTime Due, string Title, string Text);
