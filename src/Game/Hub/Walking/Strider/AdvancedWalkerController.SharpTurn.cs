/*
 * CalculateMovementVelocity passes each input direction to HandleSharpTurn, which remembers the
 * last firm push and may start the SharpTurn routine. That routine holds disabled and turner.stop
 * for 0.3 seconds in all; EndSharpTurn breaks it off and releases both.
 */
namespace Strider;

// A firm push that is reversed or let go makes the avatar skid to a stand for a moment.
public partial class AdvancedWalkerController
{
    private const float FirmPush = 0.7f;
    private const float SkidSeconds = 0.1f;
    private const float StandSeconds = 0.2f;

    private Vector3 savedTurnInput;
    private float savedTurnTime;
    private Routine? sharpTurn;

    private void HandleSharpTurn(Vector3 direction)
    {
        if (currentControllerState != ControllerState.Grounded || mounted)
            return;

        // A dot product of 0 counts too, which covers a released stick and a turn of exactly 90
        // degrees.
        if (savedTurnInput != Vector3.Zero && Vector3.Dot(direction, savedTurnInput) <= 0
            && Time.SinceSceneLoad - savedTurnTime < maxTurnTime)
        {
            savedTurnInput = momentum = Vector3.Zero;
            sharpTurn = Run(SharpTurn());
        }

        if (direction.Length() > FirmPush)
            (savedTurnInput, savedTurnTime) = (direction, Time.SinceSceneLoad);
    }

    private IEnumerable<Wait> SharpTurn()
    {
        disabled = turner.stop = true;
        OnTurn?.Invoke(Vector3.Zero);
        yield return Wait.Seconds(SkidSeconds);
        mover.Halt();
        // Until now GetVelocity still gave the speed from before the turn, so the animator kept
        // moving.
        savedVelocity = Vector3.Zero;
        yield return Wait.Seconds(StandSeconds);
        sharpTurn = null;
        disabled = turner.stop = false;
    }

    private void EndSharpTurn()
    {
        if (sharpTurn is null)
            return;

        sharpTurn.Stop();
        sharpTurn = null;
        disabled = turner.stop = false;
    }
}
