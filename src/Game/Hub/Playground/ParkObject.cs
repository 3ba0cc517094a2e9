using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Playground;

/// <summary>A ride for the child and Zelbo. They are seated and set down behind a wipe; the first ride in a while pays.</summary>
public sealed class ParkObject : MapInteractable
{
    public const string Resting = "Rest";
    public const string Riding = "Ride";

    private const int Experience = 20;
    private const float RewardDelay = 0.56f;

    public required Park playground;

    /// <summary>The ride's index in the profile's and the scheduler's arrays.</summary>
    public required int self_Id;

    /// <summary>Its state <see cref="Riding"/> must end by calling <see cref="ParkAnimationExit.EndAnimation"/>.</summary>
    public Animator? anim;

    public required string AnimationName;
    public required string ZelboAnimationName;

    /// <summary>The child's seat and Zelbo's.</summary>
    public required Node[] setParentTransforms;

    public required Node ObjectCamPivot;
    public required Vector3 zelboExitPosition;
    public float objectScaleValue = 1;

    private Standing[] before = [];

    private Animator ChildAnimator => playground.rider.GetBelow<Animator>()!;

    private Animator ZelboAnimator => playground.zelbo.anim;

    public override void TransactionSuccessful()
    {
        if (!playground.isBusy)
            Run(GetOn());
    }

    public void LockOtherButtons() => playground.exitCanvas.Active = false;

    public void UnLockOtherButtons() => playground.exitCanvas.Active = true;

    /// <summary>Sets the riders down behind the wipe, once a ride.</summary>
    public IEnumerable<Wait> GetOff()
    {
        if (playground.riding != this)
            yield break;

        (playground.riding, playground.getOff.Active) = (null, false);
        yield return Wait.For(playground.WipeIn());
        ExitAnimation();
        yield return Wait.For(playground.WipeOut());
        playground.isBusy = false;
    }

    /// <summary>The way back during a ride: whatever the ride was waiting for, it ends now.</summary>
    public void GetOffNow()
    {
        StopRoutines();
        Run(GetOff());
    }

    /// <summary>For a ride that loops: ends it after two rounds.</summary>
    public IEnumerable<Wait> WaitForAnimationTime()
    {
        yield return Wait.Seconds(2 * (anim?.State.Length ?? 0));
        yield return Wait.For(GetOff());
    }

    private IEnumerable<Wait> GetOn()
    {
        playground.isBusy = true;
        playground.controls.Active = false;
        playground.walker.Disable();
        HideInteraction();
        LockOtherButtons();
        yield return Wait.For(playground.WipeIn());

        SetPositions();
        if (anim is null)
        {
            ExitAnimation();
            yield return Wait.For(playground.WipeOut());
            playground.isBusy = false;
            yield break;
        }

        yield return Wait.For(ActivateAnimator(anim));
    }

    /// <summary>The riders wait in their first pose while the wipe opens, then the ride starts with them.</summary>
    private IEnumerable<Wait> ActivateAnimator(Animator ride)
    {
        PlayRiders(speed: 0);
        playground.riding = this;
        yield return Wait.For(playground.WipeOut());
        PlayRiders(speed: 1);
        ride.Play(Riding, 0);
        playground.getOff.Active = playground.riding == this;
    }

    private void SetPositions()
    {
        if (playground.walker.mounted)
            playground.walker.Dismount();
        before = [new(playground.rider), new(ZelboAnimator.Node)];
        foreach (var (rider, seat) in before.Zip(setParentTransforms))
            Put(rider.Node, seat);
        ZelboAnimator.Node.LocalScale = new Vector3(objectScaleValue);

        Put(playground.parkObjectCam, ObjectCamPivot);
        (playground.cam.Active, playground.parkObjectCam.Active) = (false, true);

        static void Put(Node node, Node holder) =>
            (holder.Add(node).LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void PlayRiders(float speed)
    {
        ChildAnimator.Play(AnimationName, 0);
        ZelboAnimator.Play(ZelboAnimationName, 0);
        (ChildAnimator.Speed, ZelboAnimator.Speed) = (speed, speed);
    }

    private void ExitAnimation()
    {
        anim?.Play(Resting);
        Array.ForEach(before, standing => standing.Restore());
        (playground.cam.Active, playground.parkObjectCam.Active) = (true, false);
        ChildAnimator.Play("Idle");
        playground.walker.Enable();
        playground.zelbo.Celebrate(zelboExitPosition);

        playground.controls.Active = true;
        PlayerInput.instance.joystick.Recenter();
        UnLockOtherButtons();
        ShowInteraction();
        if (!DataManager.currentUser.parkObjectIntracted[self_Id])
            After(RewardDelay, EarnHappiness);
    }

    private void EarnHappiness()
    {
        PlayerLevel.AddXP(LandingZelbo.instance.TakeBonus(Activities.Playground) ? 2 * Experience : Experience);

        // The scheduler shares these arrays.
        DataManager.currentUser.parkObjectIntracted[self_Id] = true;
        DataManager.currentUser.lastParkInteraction[self_Id] = Clock.Now;
        DataManager.instance.SaveLocal();
    }

    /// <summary>Where a rider stood before the ride.</summary>
    private sealed record Standing(Node Node)
    {
        private readonly Node parent = Node.Parent!;
        private readonly (Vector3, Quaternion, Vector3) pose = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

        public void Restore() => (parent.Add(Node).LocalPosition, Node.LocalRotation, Node.LocalScale) = pose;
    }
}
