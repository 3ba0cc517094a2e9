namespace ZelboPark.Engine;

/// <summary>A moment of a drag, in pixels of the screen.</summary>
/// <param name="Start">Where the button went down.</param>
/// <param name="Pointer">Where the pointer is.</param>
/// <param name="Delta">How far it has come since the last report.</param>
public readonly record struct Drag(Vector2 Start, Vector2 Pointer, Vector2 Delta);
