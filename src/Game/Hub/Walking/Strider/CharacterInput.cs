namespace Strider;

/// <summary>Where a walker gets its orders from.</summary>
public abstract class CharacterInput : Component
{
    public abstract float GetHorizontalMovementInput();

    public abstract float GetVerticalMovementInput();

    public abstract bool IsJumpKeyPressed();

    /// <summary>The walker has taken the jump key's state.</summary>
    public abstract void JumpInputRead();

    public abstract bool IsMountKeyPressed();

    public abstract void MountInputRead();

    /// <summary>The input as a direction on the plane across <paramref name="up"/>, as seen by a viewer.</summary>
    public Vector3 DirectionFrom(Node viewer, Vector3 up) =>
        viewer.Right.OnPlane(up).Normalized * GetHorizontalMovementInput()
        + viewer.Forward.OnPlane(up).Normalized * GetVerticalMovementInput();
}
