/*
 * Plays the kart's sounds and particles for the drift, boost and contact code, while StartSounds
 * and KillEngine run timed sequences. Slot gives null for an index past the end of sounds, and the
 * particles may be null, so a kart with fewer of them skips those effects. driftSound and
 * driftPlayed record what has been started, which lets the drift effects be started and stopped
 * repeatedly without restarting or ending twice.
 */
namespace Skidwell;

// The sounds and particles that the kart plays itself.
public partial class Kart
{
    public const int SoundSlots = 16;
    public const int DriftStartSound = 6, DriftLoopSound = 7;
    /// <summary>
    /// Knocks and cheers take three slots in a row from their first index: 0 to 2, 3 to 5, and 13
    /// to 15, the end of the table.
    /// </summary>
    private const int KartKnocks = 0, WallKnocks = 3, DriftStart = DriftStartSound, DriftLoop = DriftLoopSound, LevelUp = 8;
    private const int Revving = 9, Launch = 10, Engine = 11, Ignition = 12, Cheers = 13;

    /// <summary><see cref="SoundSlots"/> sources, each with the role of its index.</summary>
    public AudioSource[] sounds = [];
    public float driftAudioDelay = 2.97f;
    public Particles? driftParticle, boostParticle, boostFire1, boostFire2, speedLines;

    /// <summary>One for each boost level, starting with none.</summary>
    public Color[] particleColors = [Color.White];
    public int currentColor;

    private Routine? driftSound;
    private bool driftPlayed;

    /// <summary>Whether drifts are heard and boosts draw speed lines.</summary>
    protected virtual bool HasFlourishes => true;

    public void StartSounds() => Run(StartUp());

    public void KillEngine() => Run(FadeEngine());

    private AudioSource? Slot(int index) => index < sounds.Length ? sounds[index] : null;

    private void PlayOneOfThree(int first) => Slot(first + Rng.Shared.Range(0, 3))?.Play();

    /// <summary>
    /// The waits add up: revving starts at 1.2 seconds, the launch and a cheer at 4.7, and the
    /// engine at 7.95.
    /// </summary>
    private IEnumerable<Wait> StartUp()
    {
        Slot(Ignition)?.Play();
        yield return Wait.Seconds(1.2f);
        Slot(Revving)?.Play();
        yield return Wait.Seconds(3.5f);
        Slot(Launch)?.Play();
        PlayOneOfThree(Cheers);
        yield return Wait.Seconds(3.25f);
        Slot(Engine)?.Play();
    }

    private IEnumerable<Wait> FadeEngine()
    {
        // The fade is counted in frames, so full volume takes 100 of them, about 1.7 seconds at 60
        // a second.
        for (var frame = 0; frame < 100 && Slot(Engine) is { } engine; frame++)
        {
            engine.Volume = MathF.Max(0, engine.Volume - 0.01f);
            yield return Wait.Frame;
        }
    }

    private void StartDriftEffects()
    {
        if (driftParticle is not null && !driftPlayed)
        {
            driftParticle.Get<Animator>()?.SetTrigger("Start");
            driftPlayed = true;
        }

        if (driftParticle is { IsEmitting: false })
            driftParticle.Play();
        if (!HasFlourishes || driftSound is not null)
            return;
        Slot(DriftStart)?.Play();
        driftSound = After(driftAudioDelay, () => Slot(DriftLoop)?.Play());
    }

    private void StopDriftEffects()
    {
        // driftSound stays set after its delay has run out, so this also covers a loop that is
        // already playing.
        if (driftSound is not null)
        {
            driftSound.Stop();
            driftSound = null;
            Slot(DriftStart)?.Stop();
            Slot(DriftLoop)?.Stop();
        }

        if (driftParticle is null)
            return;
        if (driftPlayed)
        {
            driftParticle.Get<Animator>()?.SetTrigger("End");
            driftPlayed = false;
        }

        if (!driftParticle.IsEmitting)
            return;
        driftParticle.Stop();
        driftParticle.Clear();
    }

    private void ShowLevel()
    {
        // Level 0 is the first colour, so the list needs at least one entry. This runs on each
        // step of a charging drift, and comparing with currentColor makes the burst play once as a
        // level is reached.
        var level = Math.Min(boostCount, particleColors.Length - 1);
        if (level != 0 && level != currentColor && boostParticle is not null)
        {
            boostParticle.Tint = particleColors[level];
            boostParticle.Play();
            if (HasFlourishes)
                Slot(LevelUp)?.Play();
        }

        currentColor = level;
        driftParticle?.Tint = particleColors[level];
    }

    private void LightFlames()
    {
        boostFire1?.Play();
        boostFire2?.Play();
        if (HasFlourishes)
            speedLines?.Play();
    }

    private void DouseFlames()
    {
        boostFire1?.Stop();
        boostFire2?.Stop();
        speedLines?.Stop();
    }
}
