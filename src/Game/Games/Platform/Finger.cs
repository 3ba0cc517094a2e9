namespace ZelboPark.Game.Games.Platform;

/// <summary>The jumper's one control: a press on any of some widgets, by pointer or by their keys.</summary>
public sealed class Finger
{
    private readonly Widget[] surfaces;
    private int pressedAt = -1;

    public Finger(params Widget[] surfaces)
    {
        this.surfaces = surfaces;
        foreach (var surface in surfaces)
            surface.Pressed += () => pressedAt = Time.Frame;
    }

    public bool HasBegun => pressedAt == Time.Frame;

    public bool IsDown => HasBegun || Array.Exists(surfaces, static surface => surface.IsPressed);
}
