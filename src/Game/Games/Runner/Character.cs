namespace ZelboPark.Game.Games.Runner;

/// <summary>The figure that runs, and the parts of it that the rules show and hide.</summary>
public sealed class Character : Component
{
    public required string characterName;
    public required Animator animator;
    public required Node accessories;
    public required Node mHair;
    public required Node fHair;
    public required Node extraHelmet;
    public required Node headBone;
    public required Animator helmetAnimator;
    public required Particles coinParticles;
    public Node? helmet;
    public Clip? hitSound;
    public Clip? deathSound;

    /// <summary>Flips between 1 and 0 while the character cannot be hurt.</summary>
    public static float BlinkingValue { get; set; }
}
