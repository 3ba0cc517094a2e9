using ZelboPark.Game.Hub.Sound;

namespace ZelboPark.Game.Hub;

/// <summary>A platform that goes up and down for ever, and waits at each end for a child to step on or off.</summary>
public sealed class Lift : Component
{
    private const float TravelSeconds = 3;
    private const float PauseSeconds = 2.5f;

    private Body body = null!;
    private LiftAudioController motor = null!;

    public required float Rise { get; init; }

    protected override void OnStart()
    {
        (body, motor) = (Node.Require<Body>(), Node.Require<LiftAudioController>());
        Run(Shuttle());
    }

    private IEnumerable<Wait> Shuttle()
    {
        var (from, to) = (Node.Position, Node.Position + Vector3.Up * Rise);
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            motor.OnLiftBegin();
            for (var elapsed = 0f; elapsed < TravelSeconds; elapsed += Time.PhysicsStep)
            {
                yield return Wait.PhysicsStep;
                body.MoveTo(Maths.Lerp(from, to, Maths.SmoothStep(0, 1, (elapsed + Time.PhysicsStep) / TravelSeconds)));
            }

            motor.OnLiftEnd();
            (from, to) = (to, from);
        }
    }
}
