/*
 * Fires one of three animator triggers and draws two separate floats between -1.1 and 1.1, so the
 * speeds can differ in size and in sign.
 */
namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Gives a floating shape its own axis and speeds.</summary>
public sealed class PolygonAnimRandomizer : Component
{
    private const float Fastest = 1.1f;

    protected override void OnStart()
    {
        var animator = Node.Require<Animator>();
        animator.SetTrigger(Rng.Shared.Pick(["X", "Y", "Z"]));
        animator.SetFloat("Speed", Rng.Shared.Range(-Fastest, Fastest));
        animator.SetFloat("RotSpeed", Rng.Shared.Range(-Fastest, Fastest));
    }
}
