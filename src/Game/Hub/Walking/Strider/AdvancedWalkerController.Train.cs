/*
 * BoardTrain makes the avatar a child of the ride's anchor and switches movement off. A jump press
 * ends the ride in two stages: HandleJumpKeyInput detaches and enables the walker, then
 * HandleJumping finds onTrain still set and calls GetOffTrain. LeaveTrain only releases the train
 * and the riding animation.
 */
using ZelboPark.Game.Online.Places;

namespace Strider;

// The ride on the online map's train.
public partial class AdvancedWalkerController
{
    private const float StepOffTrain = 2;

    public bool onTrain;
    public TrainInteractable? train;

    public void BoardTrain(TrainInteractable ridden)
    {
        // An earlier train must be released before the field is overwritten, or its DeclaimTrain
        // would not be called.
        LeaveTrain();
        if (mounted)
            Dismount();
        (onTrain, train, inEmote) = (true, ridden, false);
        Disable();
        Node.SetParent(ridden.anchor);
        (Node.Position, Node.Forward) = (ridden.anchor.Position, ridden.anchor.Forward);
        turner.Node.LocalRotation = Quaternion.Identity;
        ShowRiding(true);
    }

    public void LeaveTrain()
    {
        if (train is null)
            return;

        train.DeclaimTrain();
        (onTrain, train) = (false, null);
        ShowRiding(false);
    }

    private void GetOffTrain()
    {
        Detach();
        Node.Position += Node.Right * StepOffTrain;
        Enable();
        LeaveTrain();
    }

    private void ShowRiding(bool isRiding)
    {
        var animator = Node.GetBelow<Animator>();
        animator?.SetBool(TrainInteractable.RidingFlag, isRiding);
        animator?.Play(isRiding ? "Ride" : "Idle");
    }
}
