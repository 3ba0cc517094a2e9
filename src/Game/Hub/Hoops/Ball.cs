/*
 * Carries the ball through rest and flight and reports the outcome to the game. Rest holds it
 * still without gravity, and Launch pushes it and starts the clock. A hoop trigger, a touch of the
 * ground or the clock running out then calls Basket or Miss. One throw can bring several such
 * calls, because ballActive stays set until the next Rest.
 */
namespace ZelboPark.Game.Hub.Hoops;

/// <summary>The basketball. It falls faster than other things, and tells the game how its flight has ended.</summary>
public sealed class Ball : Component
{
    public const string HoopTag = "Hoop";
    public const string GroundTag = "Ground";

    public required Body body;
    public required float gravityScale;

    /// <summary>Seconds that a throw may last before it counts as a miss.</summary>
    public required float shotTime;

    public bool ballActive;
    public int bounceCount;

    private float timeLeft;

    public event Action? Bounced;

    public void Launch(Vector2 impulse, float spin)
    {
        body.AddImpulse(impulse.AtDepth(0));
        (body.AngularVelocity, body.UsesGravity) = (new Vector3(0, 0, spin), true);
        (ballActive, timeLeft) = (true, shotTime);
    }

    public void Rest(Vector3 position)
    {
        body.UsesGravity = false;
        body.Stop();
        (Node.Position, bounceCount, ballActive) = (position, 0, false);
    }

    protected override void OnPhysicsStep()
    {
        // The engine already applies gravity once, so the remainder is added here: a scale of 2.5
        // adds 1.5 times gravity. AimBall draws its arc with the same total.
        if (body.UsesGravity)
            body.AddAcceleration(Physics.Gravity * (gravityScale - 1));
    }

    protected override void OnUpdate()
    {
        if (ballActive && (timeLeft -= Time.Delta) < 0)
            Basketball.instance.Miss();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != HoopTag)
            return;

        if (Node.Position.Y > other.Node.Position.Y)
            Basketball.instance.Basket();
        else
            Basketball.instance.Miss();
    }

    protected override void OnContactStart(Contact collision)
    {
        bounceCount++;
        Bounced?.Invoke();
        if (collision.Other.Node.Tag == GroundTag)
            Basketball.instance.Miss();
    }
}
