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

    // What is offered but can't be had now wears a padlock on its corner as well.
    private const float PadlockShare = 0.3f;

    private float scaleSpeed;
    private KeyBadge? badge;
    private Image? padlock;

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

    /// <summary>
    /// Offered but not to be had now, such as what costs more coins than the child has. The button looks like one that can't
    /// be pressed and wears a padlock, and a tap on it is refused (<see cref="Refuse"/>) rather than clicked.
    /// </summary>
    public bool IsOutOfReach { get; set; }

    /// <summary>What the child has too little of, such as the pill of its coins: it wags too when a tap is refused.</summary>
    public Widget? ShortOf { get; set; }

    /// <summary>Says "not yet": the face and what the child is short of wag, with a kind sound.</summary>
    public void Refuse()
    {
        Face.Shake();
        ShortOf?.Shake();
        Audio.Play(Sounds.Oops);
    }

    protected override void OnClick()
    {
        if (IsOutOfReach)
        {
            Refuse();
            return;
        }

        if (Sound is not null)
            Audio.Play(Sound);
        base.OnClick();
    }

    protected override void OnFrame()
    {
        if (ShowsKey && badge is null && Keys.Count > 0)
            badge = Face.Add(new KeyBadge(Keys[0]) { Anchor = Anchor.At(0.86f, 0.12f) });

        var isGreyed = !Interactable || IsOutOfReach;
        (Face.Tint, Face.Opacity) = isGreyed ? (DisabledTint, DisabledOpacity) : (Color.White, 1);
        if (IsOutOfReach && padlock is null)
            padlock = AddPadlock();
        padlock?.Active = IsOutOfReach;
        Spring(IsPressed ? Sunk : IsHovered ? Swollen : 1);
    }

    // On the button rather than its face, so that it stays sharp while the face is faded.
    private Image AddPadlock()
    {
        var side = Math.Clamp(MathF.Min(Width, Height) * PadlockShare, 30, 52);
        return Add(new Pictogram("🔒", side) { Anchor = Anchor.TopRight, Margin = -side / 4, Name = "Padlock" });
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
