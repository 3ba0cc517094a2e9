/*
 * Queues the followed node's pose on each physics step and eases this node toward the one recorded
 * ten steps before.
 */
namespace ZelboPark.Game.Hub.Cameras;

/// <summary>A camera that retraces a target's poses ten physics steps later.</summary>
public sealed class Tempcam : Component
{
    private const int StepsBehind = 10;

    public required Node follow;
    public required float lerpSpeed;

    private readonly Queue<(Vector3 Position, Quaternion Rotation)> poses = new();

    protected override void OnPhysicsStep()
    {
        poses.Enqueue((follow.Position, follow.Rotation));
        // The eleventh pose is the first to release one; from then on ten stay queued between
        // steps.
        if (poses.Count <= StepsBehind)
            return;

        var (position, rotation) = poses.Dequeue();
        Node.Position = Maths.Lerp(Node.Position, position, lerpSpeed * Time.Delta);
        Node.Rotation = Maths.Lerp(Node.Rotation, rotation, lerpSpeed * Time.Delta);
    }
}
