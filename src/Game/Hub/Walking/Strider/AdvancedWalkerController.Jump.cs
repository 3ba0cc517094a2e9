namespace Strider;

// The jump from the ground, which still works just after an edge, and the one in the air.
public partial class AdvancedWalkerController
{
    private const float EdgeGrace = 0.3f;

    private bool jumpInputIsLocked;
    private bool jumpKeyWasPressed;
    private bool jumpKeyWasLetGo;
    private bool jumpKeyIsPressed;
    private bool airJumped;
    private int jumpCount;
    private float currentJumpStartTime;

    private bool IsJumpOver => Time.Now - currentJumpStartTime > jumpDuration || jumpKeyWasLetGo || !jumpKeyIsPressed;

    private void HandleJumpKeyInput()
    {
        var isDown = IsJumpKeyPressed();
        if (disabled && IsCarried && isDown && !onZipline)
        {
            Detach();
            Enable();
        }

        if (disabled)
            return;

        NoteJumpKey(isDown);

        // A button's press is over once it has been read. Waiting a frame to hear so would make slow frames jump higher.
        if (isDown && characterInput?.IsJumpKeyPressed() == false)
            NoteJumpKey(false);
    }

    private void NoteJumpKey(bool isDown)
    {
        if (isDown && !jumpKeyIsPressed)
            jumpKeyWasPressed = true;
        if (!isDown && jumpKeyIsPressed)
            (jumpKeyWasLetGo, jumpInputIsLocked) = (true, false);
        jumpKeyIsPressed = isDown;
    }

    private void HandleJumping()
    {
        if (onTrain && (jumpKeyIsPressed || jumpKeyWasPressed))
        {
            GetOffTrain();
            return;
        }

        if (jumpInputIsLocked || !(jumpKeyIsPressed || jumpKeyWasPressed))
            return;

        var isFromGround = currentControllerState is ControllerState.Grounded or ControllerState.Falling
            && timeSinceGrounded < EdgeGrace;
        if (!isFromGround && airJumped)
            return;

        airJumped |= !isFromGround;
        OnGroundContactLost();
        OnJumpStart();
        currentControllerState = ControllerState.Jumping;
    }

    private void OnJumpStart()
    {
        footstepController?.Jump(jumpCount);
        jumpCount++;
        SetMomentum(GetMomentum().WithY(0) + Node.Up * jumpSpeed);
        currentJumpStartTime = Time.Now;

        // Only a release unlocks, so a key that is already up must not lock.
        jumpInputIsLocked = jumpKeyIsPressed;
        OnJump?.Invoke(GetMomentum());
    }
}
