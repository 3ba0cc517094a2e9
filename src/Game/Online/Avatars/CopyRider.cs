using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Online.Avatars;

/// <summary>Puts the copy of another player's avatar on whatever its animator says that it rides.</summary>
public sealed class CopyRider : Component
{
    private const int AfterItsTransform = 1;

    public required Animator animator;

    /// <summary>In the order of the animator's "Mount" numbers, each with a child for the rider's feet.</summary>
    public required IReadOnlyList<(Node Vehicle, Node Rider)> mounts;

    private TrainInteractable? train;

    public CopyRider() => Order = AfterItsTransform;

    protected override void OnStart() => train = Scenes.All<TrainInteractable>().FirstOrDefault();

    protected override void OnLateUpdate()
    {
        var seat = Node;
        for (var i = 0; i < mounts.Count; i++)
        {
            mounts[i].Vehicle.Active = animator.GetInt("Mount") == i + 1;
            seat = mounts[i].Vehicle.Active ? mounts[i].Rider : seat;
        }

        // Each client runs the train by itself and a copy trails its owner, so the reported pose would miss the seat.
        if (train.IsAlive() && animator.GetBool(TrainInteractable.RidingFlag))
            (Node.Position, Node.Rotation) = (train.anchor.Position, train.anchor.Rotation);
        animator.Node.Position = seat.Position;
    }
}
