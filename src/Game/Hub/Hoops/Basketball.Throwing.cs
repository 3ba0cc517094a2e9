/*
 * Turns a drag into a throw. ReadGestures notes where the press began, AimBall makes the drag into
 * an impulse and sets out the dots, and ShootBall launches on release, or puts the ball back when
 * the aim is too weak. lockPlayer bars both aiming and shooting: a throw and the lesson set it,
 * and ReposBall or the lesson's end may clear it.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Hoops;

public sealed partial class Basketball
{
    private const float SpinPerAim = 20;
    private const float FirstThrowDelay = 2;
    private const float TutorialDelay = 1.5f;
    private const float TutorialSeconds = 3.75f;

    /// <summary>The aim is the drag, in shares of the window, reversed and multiplied by these two.</summary>
    public required float unitForce;

    public required float aimCoeff;
    public required float minAimThreshold;

    /// <summary>The seconds of flight that the dotted arc shows.</summary>
    public required float predictionTime;

    public required Node[] trajectoryPoints;
    public required Node tutorialAnim;
    public required Clip shoot;

    public Vector2 currentAim;
    public bool lockPlayer;

    public event Action? Thrown;

    public override void ReadGestures(PlayerInput input)
    {
        var pointer = Input.Pointer / Screen.Size;
        if (Input.WorldPressed && !input.anchored)
            (input.dragAnchor, input.anchored) = (pointer, true);
        // A press that did not begin in the world never sets the anchor, so holding or releasing
        // it does nothing here.
        if (!input.anchored)
            return;

        if (Input.PointerHeld)
        {
            AimBall(pointer.X - input.dragAnchor.X, pointer.Y - input.dragAnchor.Y);
            return;
        }

        input.anchored = false;
        ShootBall();
        source.PlayOneShot(shoot);
    }

    public void AimBall(float dx, float dy)
    {
        if (lockPlayer)
            return;

        // The minus sign makes it a slingshot: with factors that multiply to 10, a drag of (-0.2,
        // -0.3) gives an impulse of (2, 3).
        currentAim = -new Vector2(dx, dy) * unitForce * aimCoeff;
        var fall = new Vector2(Physics.Gravity.X, Physics.Gravity.Y * ball.gravityScale);
        for (var i = 0; i < trajectoryPoints.Length; i++)
        {
            // Counting from 1 keeps the first dot off the ball: 10 dots over 1 second stand at
            // 0.1, 0.2 and so on up to 1.
            var t = predictionTime / trajectoryPoints.Length * (i + 1);
            // Start plus velocity * t plus gravity * t² / 2, where the velocity is impulse over
            // mass. This matches the flight only while Ball adds the same scaled gravity.
            trajectoryPoints[i].Position = ballPosition + (currentAim / ball.body.Mass * t + fall * t * t / 2).AtDepth(0);
            trajectoryPoints[i].Active = currentAim.Length() > minAimThreshold;
        }
    }

    public void ShootBall()
    {
        if (lockPlayer)
            return;

        if (currentAim.Length() > minAimThreshold)
        {
            ball.Launch(currentAim, currentAim.Length() * SpinPerAim);
            lockPlayer = true;
            shotCount++;
            Thrown?.Invoke();
        }
        else
        {
            ReposBall();
        }

        // Must follow the launch, which reads the aim. Clearing it keeps a later release from
        // reusing an old drag.
        DropAim();
    }

    public override void StartTutorial() => Run(Teach());

    private void DropAim()
    {
        currentAim = Vector2.Zero;
        foreach (var dot in trajectoryPoints)
            dot.Active = false;
    }

    private void ReposBall()
    {
        ball.Rest(ballPosition);
        ballEnded = false;
        // Before the first throw of a player who has not had the lesson, the lock opens after a
        // delay. The delayed step can open the lock but not close it, and leaves it shut if a
        // throw was made or the game ended meanwhile.
        if (shotCount > 0 || DataManager.currentUser.tutorialStates[MinigameIds.Basketball])
            lockPlayer = false;
        else
            After(FirstThrowDelay, () => lockPlayer &= shotCount > 0 || isOver);
    }

    private IEnumerable<Wait> Teach()
    {
        lockPlayer = true;
        DropAim();
        Log.Info("Enabled tutorial");
        yield return Wait.Seconds(TutorialDelay);

        // Time must run again even when the game is left in the middle of the lesson.
        try
        {
            (tutorialAnim.Active, Time.Scale) = (true, 0);
            // Counted in real time, as a wait in game time would not end while the time scale is
            // 0.
            yield return Wait.RealSeconds(TutorialSeconds);
        }
        finally
        {
            (tutorialAnim.Active, Time.Scale) = (false, 1);
        }

        // A ball thrown before the lesson began must not be thrown again in mid-air.
        lockPlayer = ball.ballActive || isOver;
        // Reached when the lesson has run to its end, so one that was broken off is not marked as
        // seen. ReposBall reads this to unlock at once.
        DataManager.currentUser.tutorialStates[MinigameIds.Basketball] = true;
        DataManager.instance.SaveLocal();
    }
}
