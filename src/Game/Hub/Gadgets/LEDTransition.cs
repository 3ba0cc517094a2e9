namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Takes a model through the rainbow, once in 1 / <see cref="transitionSpeed"/> seconds.</summary>
public sealed class LEDTransition : Component
{
    public required Model model;
    public float transitionSpeed = 1;

    /// <summary>The model shines by itself.</summary>
    public bool changeEmission = true;

    public bool changeBaseColor = true;
    public float hue;

    protected override void OnStart()
    {
        if (changeEmission)
            model.Material = model.Material with { IsLit = false };
    }

    protected override void OnUpdate()
    {
        hue = Maths.Repeat(hue + Time.Delta * transitionSpeed, 1);
        if (changeEmission || changeBaseColor)
            model.Tint = Color.Hsv(hue, 1, 1);
    }
}
