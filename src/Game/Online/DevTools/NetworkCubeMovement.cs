/*
 * Pushes a cube by one impulse for each key press on its owner's side, while copies elsewhere stay
 * kinematic.
 */
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.DevTools;

/// <summary>A replicated cube that its owner nudges with W, A, S and D.</summary>
public sealed class NetworkCubeMovement : NetworkBehaviour
{
    private static readonly (Key Key, Vector3 Way)[] Nudges =
        [(Key.W, Vector3.Forward), (Key.S, Vector3.Back), (Key.A, Vector3.Left), (Key.D, Vector3.Right)];

    public required Body rb;
    public float displacementForce = 10;

    public override void OnNetworkSpawn() => rb.IsKinematic = !IsOwner;

    protected override void OnUpdate()
    {
        // Two keys pressed in the same frame give two impulses, so W with D pushes the cube
        // diagonally.
        foreach (var (key, way) in Nudges)
        {
            if (IsOwner && Input.Pressed(key))
                rb.AddImpulse(way * displacementForce);
        }
    }
}
