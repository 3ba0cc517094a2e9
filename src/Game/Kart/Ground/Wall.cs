namespace Skidwell;

/// <summary>Marks a wall for karts that tell walls by this component.</summary>
public sealed class Wall : Component;
