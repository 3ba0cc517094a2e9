/*
 * Moves the two speakers in either of two ways: through an animator flag that is switched on and
 * off, or through the Shake routine, which shifts the nodes itself. Shake and ResetPositions use
 * the resting positions that OnStart records, so they must not run before it.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Sets the two speakers thumping, through the animator of its own object.</summary>
public sealed class BeatEffect : Component
{
    public required Node speaker1;
    public required Node speaker2;
    public float beatDuration = 0.1f;
    public float beatDistance = 5;
    public int beatCount = 5;
    public float AnimationStartRatio;

    private Vector3 initialPosition1;
    private Vector3 initialPosition2;
    private Animator anim = null!;

    public void StartBeatEffect() => BeatEffectPlay();

    public void BeatEffectPlay() => anim.SetBool("Activate", true);

    public void BeatEffectStop() => anim.SetBool("Activate", false);

    public void ResetPositions() => (speaker1.LocalPosition, speaker2.LocalPosition) = (initialPosition1, initialPosition2);

    /// <summary>
    /// With the defaults, five beats of 0.1 s away and 0.1 s at rest take 1 s. Each offset is added
    /// to the resting position, so the shifts don't build up.
    /// </summary>
    public IEnumerable<Wait> Shake()
    {
        for (var i = 0; i < beatCount; i++)
        {
            speaker1.LocalPosition = initialPosition1 + (Rng.Shared.InsideCircle() * beatDistance).AtDepth(0);
            speaker2.LocalPosition = initialPosition2 + (Rng.Shared.InsideCircle() * beatDistance).AtDepth(0);
            yield return Wait.Seconds(beatDuration);
            ResetPositions();
            yield return Wait.Seconds(beatDuration);
        }
    }

    protected override void OnCreate() => anim = Node.Require<Animator>();

    protected override void OnStart()
    {
        (initialPosition1, initialPosition2) = (speaker1.LocalPosition, speaker2.LocalPosition);
        anim.Play("speaker_idle", AnimationStartRatio);
    }
}
