namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Starts a coin's turn at a pace that depends on its place, so that a row ripples.</summary>
public sealed class CoinRotationOffset : Component
{
    public float mod = 20;

    public void StartAnim()
    {
        var animator = Node.Require<Animator>();
        var along = Maths.Repeat(Node.Position.X, mod) + Maths.Repeat(Node.Position.Y, mod);
        animator.SetFloat("mod", 1 - 0.5f * along / mod);
        animator.SetTrigger("Go");
    }
}
