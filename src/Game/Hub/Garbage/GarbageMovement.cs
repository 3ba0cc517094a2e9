/*
 * Moves its node while move is set, along the heading that Shoot stored, so later turns of the
 * cannon don't bend the flight.
 */
namespace ZelboPark.Game.Hub.Garbage;

/// <summary>Flies a fired piece straight on.</summary>
public sealed class GarbageMovement : Component
{
    public Vector3 forwardOfCannon;
    public bool move;

    protected override void OnUpdate()
    {
        if (move)
            Node.Position += forwardOfCannon * Time.Delta * GarbageManager.instance.shootSpeed;
    }
}
