using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// A plate that swells under the pointer, sinks when pressed and clicks. Only its face moves, so the button itself is free for
/// tweens and animators.
/// </summary>
public class PlateButton : Button
{
    private const float Swollen = 1.07f;
    private const float Sunk = 0.92f;
    private const float Stiffness = 620;
    private const float Damping = 24;
    private const float LongestStep = 1 / 30f;

    // A button that can't be pressed now is greyed and faded, so that it plainly is.
    private const float DisabledOpacity = 0.55f;
    private static readonly Color DisabledTint = new(0.72f, 0.7f, 0.8f);

    private float scaleSpeed;
    private KeyBadge? badge;

    public PlateButton(Color? color = null, string name = "Button") : base(name) =>
        Face = Add(new Plate(color, "Face") { Anchor = Anchor.Fill, Radius = 28 });

    public Plate Face { get; }

    /// <summary>What lies on the face and moves with it.</summary>
    public IReadOnlyList<Node> Content
    {
        init
        {
            foreach (var node in value)
                Face.Add(node);
        }
    }

    public Color Color
    {
        get => Face.Color;
        set => Face.Color = value;
    }

    /// <summary>Played on a click; null for a button whose rule makes its own sound.</summary>
    public Clip? Sound { get; set; } = Sounds.Click;

    /// <summary>Shows the first of the <see cref="Widget.Keys"/> on a badge.</summary>
    public bool ShowsKey { get; init; }

    protected override void OnClick()
    {
        if (Sound is not null)
            Audio.Play(Sound);
        base.OnClick();
    }

    protected override void OnFrame()
    {
        if (ShowsKey && badge is null && Keys.Count > 0)
            badge = Face.Add(new KeyBadge(Keys[0]) { Anchor = Anchor.At(0.86f, 0.12f) });

        (Face.Tint, Face.Opacity) = Interactable ? (Color.White, 1) : (DisabledTint, DisabledOpacity);
        Spring(IsPressed ? Sunk : IsHovered ? Swollen : 1);
    }

    private void Spring(float target)
    {
        var (scale, step) = (Face.LocalScale.X, MathF.Min(Time.RealDelta, LongestStep));
        if (scale == target && scaleSpeed == 0)
            return;

        scaleSpeed += ((target - scale) * Stiffness - scaleSpeed * Damping) * step;
        scale += scaleSpeed * step;
        if (MathF.Abs(target - scale) < 0.001f && MathF.Abs(scaleSpeed) < 0.02f)
            (scale, scaleSpeed) = (target, 0);
        Face.LocalScale = new Vector3(scale);
    }
}
