namespace ZelboPark.Game.Hub;

/// <summary>A surprise egg that appears with confetti, and vanishes when it is tapped or walked into.</summary>
public sealed class Egg : Component, IClickable
{
    private const float RevealDelay = 0.4f;
    private const float ShrinkSeconds = 0.8f;

    public required Node Confetti;
    public required Node Stars;
    public required Node ZelboEgg;

    /// <summary>The avatar collects it by walking into it.</summary>
    public bool miniGameEgg;

    private Routine? collecting;

    public void OnClick()
    {
        if (collecting is { IsRunning: true } || !ZelboEgg.Active)
            return;

        ZelboEgg.Require<Animator>().Play("ZelboEgg_Shrink");
        collecting = After(ShrinkSeconds, () => Confetti.Active = Stars.Active = ZelboEgg.Active = Node.Active = false);
    }

    protected override void OnEnable()
    {
        Confetti.Active = true;
        After(RevealDelay, () => Stars.Active = ZelboEgg.Active = true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (miniGameEgg && other.Node.Tag == "Player")
            OnClick();
    }
}
