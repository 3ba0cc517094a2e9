namespace ZelboPark.Engine;

/// <summary>A value chosen by pressing or dragging along the box, from left to right.</summary>
public class Slider(string name = "Slider") : Widget(name)
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The player's choice snaps to multiples of this above <see cref="Min"/>; 0 is smooth.</summary>
    public float Step { get; set; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public float Value { get => Maths.Clamp(field, Min, Max); set; }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    /// <summary>The player has moved the slider.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>A child that is moved along the box, and stays within it.</summary>
    public Widget? Handle { get; set; }

    /// <summary>An image that is filled up to the handle.</summary>
    public Image? Filling { get; set; }

    protected internal override bool TakesDrags => true;

    private float Travel => MathF.Max(Width - (Handle?.Width ?? 0), 1);

    protected internal override void OnFrame()
    {
        if (!IsPressed || PixelToLocal(Input.Pointer) is not { } point)
            return;

        var chosen = Maths.Lerp(Min, Max, (point.X - Box.Center.X) / Travel + 0.5f);
        var before = Value;
        Value = Step > 0 ? Min + MathF.Round((chosen - Min) / Step) * Step : chosen;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected internal override void OnLayout()
    {
        var along = (Fraction - 0.5f) * Travel;
        Handle?.Offset = Handle.Offset with { X = along };
        Filling?.Fill = 0.5f + along / MathF.Max(Filling.Width, 1);
    }
}
