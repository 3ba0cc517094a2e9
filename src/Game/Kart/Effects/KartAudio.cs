/*
 * Plays a kart's one-shot sounds on request and updates its continuous ones every frame. OnCreate
 * finds the kart and ties the boost and tyre loops to its state, OnStart sets the engine loop
 * going, and OnUpdate derives engine pitch and volume from speed, boost reserve and burnout before
 * updating both loops.
 */
namespace Skidwell;

/// <summary>A kart's engine note, boost, tyres and knocks.</summary>
public sealed class KartAudio : Component
{
    public AudioSource? engineSnd, oneShotSource;
    public float enginePitchChangeRate = 10;
    public float engineMinPitch = 0.5f, engineMaxPitch = 1.5f, engineMinVolume = 0.5f, engineMaxVolume = 1;
    public float boostReservePitchIncrease = 0.1f;
    public float airPitchFactor = 1, minAirPitch = 0.5f, airPitchDecayRate = 0.1f;
    public Clip? jumpSnd, landSnd, boostStartSnd, boostFailSnd, itemUseSnd, itemHitSnd, defaultTireSnd;
    public Clip[] collisionSnds = [];
    public float collisionVelocityVolumeScale = 0.1f;
    public ConditionalSound boostSnd = new(), tireSnd = new();

    private Kart theKart = null!;

    public void PlayJumpSnd() => oneShotSource?.PlayOneShot(jumpSnd);

    public void PlayLandSnd() => oneShotSource?.PlayOneShot(landSnd);

    public void PlayBoostStartSnd() => oneShotSource?.PlayOneShot(boostStartSnd);

    public void PlayBoostFailSnd() => oneShotSource?.PlayOneShot(boostFailSnd);

    public void PlayItemUseSnd() => oneShotSource?.PlayOneShot(itemUseSnd);

    public void PlayItemHitSnd() => oneShotSource?.PlayOneShot(itemHitSnd);

    /// <summary>
    /// Loudness comes from the speed of the knock alone; the position is not used.
    /// </summary>
    public void PlayCollisionSnd(Vector3 position, Vector3 velocity) => PlayCollisionSnd(velocity.Length());

    public void PlayCollisionSnd(float speed)
    {
        // With a scale of 0.1, a speed of 5 plays at half volume and 10 or more at full.
        if (collisionSnds.Length > 0)
            oneShotSource?.PlayOneShot(Rng.Shared.Pick(collisionSnds), Maths.Clamp01(collisionVelocityVolumeScale * speed));
    }

    protected override void OnCreate()
    {
        theKart = Node.Require<Kart>();
        // The conditions belong to these two objects, so a ConditionalSound assigned after
        // OnCreate needs its own.
        boostSnd.condition = () => theKart.boostReserve > 0;
        tireSnd.condition = theKart.IsWheelSliding;
    }

    protected override void OnStart()
    {
        if (engineSnd?.Clip is not { } loop)
            return;
        engineSnd.Play();
        // A random starting point keeps karts that share a clip from sounding in step; the offset
        // stops just short of the clip's end.
        engineSnd.Time = Rng.Shared.Range(0, MathF.Max(0, loop.Length - 0.01f));
    }

    protected override void OnUpdate()
    {
        // In the air the factor falls by airPitchDecayRate a second down to minAirPitch, five
        // seconds from 1 to 0.5 at the defaults; landing restores it at once.
        airPitchFactor = theKart.grounded ? 1 : MathF.Max(minAirPitch, airPitchFactor - Time.Delta * airPitchDecayRate);
        // The absolute value lets reversing raise the engine note as well.
        var level = airPitchFactor * MathF.Abs(theKart.localVel.Z) / MathF.Max(theKart.Speed.maxSpeed, 0.01f);
        level += theKart.boostReserve * boostReservePitchIncrease + (theKart.burnout ? 1 : 0);
        var pitch = Maths.Lerp(engineMinPitch, engineMaxPitch, level);
        // Pitch eases towards its target, while volume follows the level directly.
        engineSnd?.Pitch = Maths.Lerp(engineSnd.Pitch, pitch, Time.Delta * enginePitchChangeRate);
        engineSnd?.Volume = Maths.Lerp(engineMinVolume, engineMaxVolume, level);
        boostSnd.Update();
        var squeal = theKart.GetWheelSurface(onlySliding: true)?.tireSnd ?? defaultTireSnd;
        // The clip is assigned only when the sliding surface calls for another one.
        if (tireSnd.snd is { } tyres && tyres.Clip != squeal)
            tyres.Clip = squeal;
        tireSnd.Update();
    }
}
