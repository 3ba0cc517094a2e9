/*
 * Ties particle sets to the kart's boost state in OnCreate and polls them each frame. The Play
 * methods fire single effects on request. Drift sparks get two further steps: lit levels are
 * mirrored to the side of the drift, and the systems in driftBoostParticleSystem restart when the
 * drift direction changes.
 */
namespace Skidwell;

/// <summary>Switches a kart's exhaust, flames and sparks by its boost.</summary>
public sealed class KartEffects : Component
{
    public ConditionalParticles exhaustParticles = new(), exhaustBoostReadyParticles = new(), boostParticles = new();

    /// <summary>One for each boost level.</summary>
    public ConditionalParticles[] driftBoostParticles = [];
    public Particles[] driftBoostParticleSystem = [];
    public Particles? boostStartParticles, collisionParticles;
    public bool moveParticlesWithDrift = true;

    private Kart theKart = null!;
    private int lastDriftDir;

    public void PlayBoostStartParticles() => boostStartParticles?.Play();

    /// <summary>The boost level that a set of sparks stands for, counted from 0, or -1 when it stands for none.</summary>
    public int FindDriftBoostParticleIndex(ConditionalParticles particle) => Array.IndexOf(driftBoostParticles, particle);

    public void PlayCollisionParticles(Vector3 position, Vector3 direction)
    {
        const float SpeedPerStar = 2.5f;
        // One particle for each 2.5 units of speed, kept between 2 and 8: a speed of 10 gives 4.
        // Count and placement are set before Play so that the burst uses them.
        collisionParticles?.Burst = Math.Clamp((int)(direction.Length() / SpeedPerStar), 2, 8);
        collisionParticles?.Position = position;
        collisionParticles?.Rotation = Rotations.Facing(direction.Normalized);
        collisionParticles?.Play();
    }

    protected override void OnCreate()
    {
        theKart = Node.Require<Kart>();
        exhaustParticles.condition = () => !theKart.IsBoostReady();
        exhaustBoostReadyParticles.condition = theKart.IsBoostReady;
        boostParticles.condition = () => theKart.boostReserve > 0;
        // Set 0 stands for a boostCount of 1, and so on. The match is exact, so a higher level
        // replaces the lower one instead of adding to it. Each lambda captures its own index.
        foreach (var (index, level) in driftBoostParticles.Index())
            level.condition = () => theKart.Boost.boostType == KartBoostType.DriftAuto && theKart.boostCount == index + 1;
    }

    protected override void OnUpdate()
    {
        exhaustParticles.Update();
        exhaustBoostReadyParticles.Update();
        boostParticles.Update();
        foreach (var level in driftBoostParticles)
        {
            level.Update();
            // A driftDir of 0 would flatten X to zero in OnDriftSide, so mirroring waits for a
            // real drift.
            if (moveParticlesWithDrift && theKart.driftDir != 0 && level.condition())
                MirrorToDrift(level.particles);
        }

        // Ending a drift counts as a change too, since driftDir then returns to 0.
        if (theKart.driftDir == lastDriftDir)
            return;
        lastDriftDir = theKart.driftDir;
        foreach (var system in driftBoostParticleSystem)
        {
            // Clearing first removes particles still alive from the previous direction.
            system.Clear();
            system.Play();
        }
    }

    private void MirrorToDrift(Particles[] systems)
    {
        foreach (var system in systems)
        {
            var turn = system.LocalRotation;
            system.LocalPosition = OnDriftSide(system.LocalPosition);
            // The rotation is rebuilt from its mirrored forward and up directions, as a position's
            // sign change alone would leave the sparks pointing the old way.
            system.LocalRotation = Rotations.Facing(OnDriftSide(turn * Vector3.Forward), OnDriftSide(turn * Vector3.Up));
        }
    }

    /// <summary>
    /// Dropping the sign of X first makes this repeatable every frame: with driftDir -1, both 0.3
    /// and -0.3 become -0.3.
    /// </summary>
    private Vector3 OnDriftSide(Vector3 vector) => vector.WithX(MathF.Abs(vector.X) * theKart.driftDir);
}
