namespace Strider;

public delegate void VectorEvent(Vector3 vector);

/// <summary>What animation, sound and cameras know of whatever moves a character.</summary>
public abstract class Controller : Component
{
    /// <summary>The model of the vehicle that the outfit brings, shown while it is ridden.</summary>
    public Node? mount;

    public VectorEvent? OnJump;
    public VectorEvent? OnLand;
    public VectorEvent? OnMount;
    public VectorEvent? OnDismount;
    public VectorEvent? OnTurn;
    public VectorEvent? OnFall;

    public abstract Vector3 GetVelocity();

    /// <summary>The share of the velocity that comes from the input.</summary>
    public abstract Vector3 GetMovementVelocity();

    public abstract bool IsGrounded();
}
