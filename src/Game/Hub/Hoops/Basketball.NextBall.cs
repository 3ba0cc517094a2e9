/*
 * Runs the break between two throws. NextBall waits, then either ends the game or draws new places
 * for ball and hoop, lets the hoop travel, puts the ball back and shows the combo. ChoosePositions
 * sets the targets that MoveHoop eases towards in a routine of its own, and ballPosition is also
 * where ReposBall rests the ball and where the aiming arc begins.
 */
namespace ZelboPark.Game.Hub.Hoops;

public sealed partial class Basketball
{
    private const float PauseSeconds = 1;
    private const float PausePerCombo = 0.4f;
    private const float HoopMoveSeconds = 1;
    private const float HoopMoveRate = 2;
    private const float BallAwaySeconds = 0.5f;
    private const float EffectDelay = 0.2f;

    public required Node hoop;
    public required Animator hoopHandle;
    public required Clip hoopReset;
    public required Vector3 ballOrigin;
    public required Vector3 hoopOrigin;
    public required Vector3 camOrigin;

    /// <summary>The least and the greatest offsets from the origins.</summary>
    public required Bounds ballPositionRange;

    public required Bounds hoopPositionRange;

    /// <summary>The range must leave room for a move this long from anywhere in it.</summary>
    public required float minHoopMove;

    /// <summary>What the ball trails in a short, a hot and a blazing combo.</summary>
    public required Particles[] comboEffects;

    public required Node numParent;
    public required Label comboNumber;

    public Vector3 ballPosition;
    public Vector3 hoopPosition;

    /// <summary>Where the camera heads with the hoop; only its height is taken.</summary>
    public Vector3 camPosition;

    private Routine? nextBall;

    /// <summary>
    /// Draws each axis separately, so an axis on which the range has no size stays at its minimum.
    /// </summary>
    private static Vector3 Within(Bounds range) =>
        range.Min + range.Size * new Vector3(Rng.Shared.Value(), Rng.Shared.Value(), Rng.Shared.Value());

    private IEnumerable<Wait> NextBall()
    {
        // A longer combo is given a longer pause: a combo of 3 waits 1 + 0.4 * 3 = 2.2 seconds.
        yield return Wait.Seconds(PauseSeconds + PausePerCombo * comboCount);
        foreach (var effect in comboEffects)
            effect.Stop();
        if (shotCount >= maxShots)
        {
            EndGame();
            yield break;
        }

        (comboNumber.Number, numParent.Active) = (comboCount, comboCount > 1);
        ChoosePositions();
        // Covers the hoop's move, which runs alongside in its own routine, and half a second more,
        // so the ball returns after the hoop has stopped.
        yield return Wait.Seconds(HoopMoveSeconds + BallAwaySeconds);

        numParent.Active = false;
        ReposBall();
        yield return Wait.Seconds(EffectDelay);
        ShowCombo(comboCount);
    }

    private void ShowCombo(int combo)
    {
        // With no combo the level is -1, which matches no index, so the loop stops all the
        // effects.
        var level = combo >= BlazingCombo ? 2 : combo >= HotCombo ? 1 : combo > 0 ? 0 : -1;
        foreach (var (index, effect) in comboEffects.Index())
        {
            if (index == level)
                effect.Play();
            else
                effect.Stop();
        }

        comboMusic.Volume = combo >= HotCombo ? 1 : 0;
    }

    private void ChoosePositions()
    {
        ballPosition = ballOrigin + Within(ballPositionRange);
        Vector3 offset;
        // hoopPosition still holds the previous target here, so the draw is repeated until the new
        // one is far enough from it. The camera's target then takes half the hoop's offset: a hoop
        // 2 higher means a camera 1 higher.
        do
            offset = Within(hoopPositionRange);
        while (Vector3.Distance(hoopOrigin + offset, hoopPosition) < minHoopMove);

        (hoopPosition, camPosition) = (hoopOrigin + offset, camOrigin + offset / 2);
        Run(MoveHoop());
    }

    private IEnumerable<Wait> MoveHoop()
    {
        hoopHandle.SetTrigger("Go");
        source.PlayOneShot(hoopReset);
        // Each frame closes a share of the gap that is left, so the move slows as it nears its
        // end. At a rate of 2 for one second, about 86% of the way is covered.
        for (var elapsed = 0f; elapsed < HoopMoveSeconds; elapsed += Time.Delta)
        {
            hoop.Position = Maths.Lerp(hoop.Position, hoopPosition, HoopMoveRate * Time.Delta);
            cam.Position = Maths.Lerp(cam.Position, cam.Position.WithY(camPosition.Y), HoopMoveRate * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
