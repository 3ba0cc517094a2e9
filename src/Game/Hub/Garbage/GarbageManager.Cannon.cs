/*
 * Aims and fires the cannon. ReadGestures turns a sideways swipe into Turn and an upward one into
 * Fire, and OnUpdate also calls Fire when the shot timer runs out. Shoot takes the first piece of
 * shotsFired, sends it flying and returns it to trashPool; the last shot calls EndGame.
 * SetGarbageList, Begin and CleanUp set up, time and clear the round, and share the queue, the
 * flags and the counters with these methods.
 */
namespace ZelboPark.Game.Hub.Garbage;

public sealed partial class GarbageManager
{
    private const int Middle = 1;
    private const float TurnCoolDown = 0.55f;
    private const float ShotCoolDown = 1.2f;
    private const float ReloadSeconds = 0.5f;

    /// <summary>Takes the triggers of <see cref="animationNames"/> and "shoot".</summary>
    public required Animator SwipeAnimator;

    /// <summary>The least travel of a swipe, in pixels.</summary>
    public required float swipeActivationLimit;

    public required float shootSpeed;

    /// <summary>After this many seconds the cannon fires by itself.</summary>
    public required float shootTimeLimit;

    public required Node cannonGun;
    public required Node chamber;
    public required Image shotBar;
    public required Sprite[] emblems;

    /// <summary>Two signs that take turns to show the next piece's kind; "Spawn" and "Despawn".</summary>
    public required Image UpcomingType;

    public required Image NextUpcomingType;
    public required Clip gunSwipe;
    public required Clip gunShoot;

    /// <summary>The triggers of the three positions. The middle one tells from which side the cannon comes.</summary>
    public readonly string[] animationNames = ["left", "middleL", "right"];

    public int animationIndex = Middle;
    public int shotTimes;
    public bool canShoot;
    /// <summary>
    /// Holds back gestures only; once isTiming is set, the shot timer runs and fires regardless.
    /// </summary>
    public bool locked;
    public bool waitingTutorialShot;

    private bool isTiming;
    private float shootTimer;

    public override void ReadGestures(PlayerInput input)
    {
        if (Input.WorldPressed)
            (input.followMouse, input.firstPressedPos) = (true, Input.Pointer);
        input.followMouse &= Input.PointerHeld;
        if (!input.followMouse || !canShoot || locked)
            return;

        var travel = Input.Pointer - input.firstPressedPos;
        // From the middle both ways are open, from a side only the way back, so the index stays
        // within 0 to 2. While the tutorial waits, only a swipe to the right turns the cannon.
        var goesRight = travel.X > swipeActivationLimit && animationIndex <= Middle;
        if (goesRight || (!waitingTutorialShot && travel.X <= -swipeActivationLimit && animationIndex >= Middle))
        {
            Turn(goesRight ? 1 : -1);
            source.PlayOneShot(gunSwipe);
        }
        else if (travel.Y > swipeActivationLimit && input.swipeCoolDown <= 0)
        {
            Log.Info("Shoot");
            input.followMouse = false;
            Fire();
        }
    }

    public void Swipe(int index)
    {
        SwipeAnimator.SetTrigger(animationNames[index]);
        if (waitingTutorialShot)
            tutorial.SetTrigger("Done");
        waitingTutorialShot = false;
    }

    public void Shoot()
    {
        // With more garbage than pieces, the next may still be on its way back from a bin.
        if (shotsFired is not [var piece, ..])
            return;

        // The reload after the previous shot may not have run yet, or may have found no piece, so
        // the chamber is filled here too.
        Load();
        source.PlayOneShot(gunShoot);
        piece.Node.SetParent(Node);
        var flight = piece.Node.Require<GarbageMovement>();
        (flight.forwardOfCannon, flight.move, shootTimer) = (cannonGun.Forward, true, 0);
        shotsFired.Remove(piece);
        trashPool.Add(piece);

        // Begin shows the first piece on UpcomingType, so that sign is up on even counts: shot 0
        // hides it and raises the other, shot 1 swaps back.
        var (shown, next) = shotTimes % 2 == 0 ? (UpcomingType, NextUpcomingType) : (NextUpcomingType, UpcomingType);
        shown.Require<Animator>().SetTrigger("Despawn");
        if (garbageAmount >= 2 && shotsFired.Count > 0)
            Announce(next, shotsFired[0]);
        SwipeAnimator.SetTrigger("shoot");

        shotTimes++;
        if (--garbageAmount <= 0)
            EndGame();
    }

    public void StartRecoil() => After(ReloadSeconds, () =>
    {
        // Fire calls this after Shoot, so after the last shot garbageAmount is 0 and the chamber
        // stays empty.
        if (garbageAmount > 0)
            Load();
    });

    protected override void OnUpdate()
    {
        if (!isTiming)
            return;

        shootTimer += Time.Delta;
        shotBar.Fill = shootTimer / shootTimeLimit;
        if (shootTimer >= shootTimeLimit)
            Fire();
    }

    private void Fire()
    {
        PlayerInput.instance.swipeCoolDown = ShotCoolDown;
        Shoot();
        StartRecoil();
    }

    private void Load()
    {
        // Pick passes over active nodes, so a piece that is loaded or in flight can't be drawn
        // again.
        if (shotsFired is [var piece, ..])
            (chamber.Add(piece.Node).LocalPosition, piece.Node.LocalScale, piece.Node.Active) = (Vector3.Zero, Vector3.One, true);
    }

    private void Announce(Image sign, TrashIdentity piece)
    {
        sign.Sprite = emblems[piece.identity];
        sign.Require<Animator>().SetTrigger("Spawn");
    }

    private void Turn(int direction)
    {
        Log.Info(direction > 0 ? "Turn Right" : "Turn Left");
        (PlayerInput.instance.swipeCoolDown, PlayerInput.instance.followMouse) = (TurnCoolDown, false);
        // Going right, the cannon reaches the middle from the left, hence middleL; Swipe uses this
        // entry only when the new index is the middle.
        animationNames[Middle] = direction > 0 ? "middleL" : "middleR";
        animationIndex += direction;
        Swipe(animationIndex);
    }

    private void ResetGarbagePos()
    {
        if (animationIndex != Middle)
            Turn(Middle - animationIndex);
    }
}
