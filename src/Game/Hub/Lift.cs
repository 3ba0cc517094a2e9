using Strider;
using ZelboPark.Game.Hub.Sound;

namespace ZelboPark.Game.Hub;

/// <summary>
/// A platform that goes up and down. It waits at each end for a child to step on or off, then sets off with a child aboard
/// or for one who waits at its other end, and otherwise rests where it is.
/// </summary>
public sealed class Lift : Component
{
    private const float TravelSeconds = 3;
    private const float PauseSeconds = 2.5f;

    // Metres from the middle of the platform, across and up, within which a child is aboard, or waits at a stop.
    private const float Aboard = 1.2f;
    private const float Waiting = 2.5f;
    private const float Level = 1;

    private Body body = null!;
    private LiftAudioController motor = null!;

    public required float Rise { get; init; }

    /// <summary>A rail across the side where the lift is boarded: open at its foot, and shut everywhere else.</summary>
    public Node? Gate { get; init; }

    protected override void OnStart()
    {
        (body, motor) = (Node.Require<Body>(), Node.Require<LiftAudioController>());
        Run(Shuttle());
    }

    private IEnumerable<Wait> Shuttle()
    {
        var (foot, from, to) = (Node.Position, Node.Position, Node.Position + Vector3.Up * Rise);
        Gate?.Active = false;
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            while (!IsNear(from, Aboard) && !IsNear(to, Waiting))
                yield return Wait.Frame;
            motor.OnLiftBegin();
            Gate?.Active = true;
            for (var elapsed = 0f; elapsed < TravelSeconds; elapsed += Time.PhysicsStep)
            {
                yield return Wait.PhysicsStep;
                body.MoveTo(Maths.Lerp(from, to, Maths.SmoothStep(0, 1, (elapsed + Time.PhysicsStep) / TravelSeconds)));
            }

            motor.OnLiftEnd();
            (from, to) = (to, from);
            Gate?.Active = from != foot;
        }
    }

    private static bool IsNear(Vector3 stop, float room) => AdvancedWalkerController.PlayerController is { } walker
        && Vector2.Distance(walker.Node.Position.XZ, stop.XZ) < room
        && MathF.Abs(walker.Node.Position.Y - stop.Y) < Level;
}
