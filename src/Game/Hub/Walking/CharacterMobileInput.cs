using Strider;
using Strider.Scripts.Input.Character;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>The on-screen joystick and buttons as a walker's input. Each press of a button reaches the walker once.</summary>
public sealed class CharacterMobileInput : CharacterInput
{
    private const float RandomJumpPeriod = 1;
    private const float RandomTurnPeriod = 0.5f;

    public Joystick? joystick;

    /// <summary>The avatar wanders and jumps by itself.</summary>
    public bool randomize;

    private Vector2 randomJoystick;
    private bool jumpPressed;
    private bool mountPressed;

    private Vector2 Stick => randomize ? randomJoystick : joystick?.Direction ?? Vector2.Zero;

    public void Jump() => jumpPressed = true;

    public void Mount() => mountPressed = true;

    public override float GetHorizontalMovementInput() => Stick.X;

    public override float GetVerticalMovementInput() => Stick.Y;

    public override bool IsJumpKeyPressed() => jumpPressed;

    public override void JumpInputRead() => jumpPressed = false;

    public override bool IsMountKeyPressed() => mountPressed;

    public override void MountInputRead() => mountPressed = false;

    // A button that two avatars share must not be remembered by the one that was switched off.
    protected override void OnEnable() => jumpPressed = mountPressed = false;

    protected override void OnStart()
    {
        if (OnlineInputTransfer.Instance is { } transfer)
        {
            transfer.JumpPressed += Jump;
            Destroyed += () => transfer.JumpPressed -= Jump;
        }

        if (!randomize)
            return;

        Run(JumpAtRandom());
        Run(SteerAtRandom());
        Node.GetBelow<JointedModel>()?.Visible = true;
    }

    private IEnumerable<Wait> JumpAtRandom()
    {
        while (randomize)
        {
            if (Rng.Shared.Range(0, 100) > 50)
                Jump();
            yield return Wait.Seconds(RandomJumpPeriod);
        }
    }

    private IEnumerable<Wait> SteerAtRandom()
    {
        while (randomize)
        {
            randomJoystick = new Vector2(Rng.Shared.Range(-1f, 1f), Rng.Shared.Range(-1f, 1f));
            yield return Wait.Seconds(RandomTurnPeriod);
        }
    }
}
