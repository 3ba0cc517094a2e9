namespace ZelboPark.Game.Art.Widgets;

/// <summary>A veil over the whole canvas that keeps clicks and keys from all behind it. Put a panel in it.</summary>
public class Dimmer : Image
{
    // Not quite clear, so that it blocks from its first frame on.
    private const float FirstOpacity = 0.05f;

    private bool isClosing;

    public Dimmer(string name = "Dimmer") : base(name: name)
    {
        (Anchor, IsModal) = (Anchor.Fill, true);
        Tint = Color.Hex(0x3B2494).WithAlpha(0.58f);
    }

    /// <summary>Shows it, also when it is still fading out. Otherwise switching it on does the same.</summary>
    public void Open()
    {
        if (isClosing)
            FadeIn();
        Active = true;
    }

    /// <summary>Fades it out, deaf to further clicks, and switches it off.</summary>
    public Tween Close()
    {
        (isClosing, Interactable) = (true, false);
        return this.FadeTo(0, 0.15f).Then(() => Active = false);
    }

    protected override void OnActivityChanged()
    {
        if (!IsActive)
            return;

        Opacity = FirstOpacity;
        FadeIn();
    }

    private void FadeIn()
    {
        Interactable |= isClosing;
        isClosing = false;
        this.FadeTo(1);
    }
}
