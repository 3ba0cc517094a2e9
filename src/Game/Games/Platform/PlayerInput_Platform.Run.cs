/*
 * Carries the avatar through a run: waiting, playing, being hit and falling. OnStart begins a
 * routine that waits for the first touch and then lets the game accept input. From there
 * OnTriggerEnter sorts what the avatar meets into hits, coins and floor. The hit that uses up the
 * energy calls EndGame, which shuts off input and movement and passes on to PlatformUI.
 */
namespace ZelboPark.Game.Games.Platform;

// The run from the first touch to the last unit of energy.
public sealed partial class PlayerInput_Platform
{
    private const float StartSeconds = 1.6f;
    private const float ProtectedSeconds = 1.8f;

    public int coinAmount;
    public int energy = 3;
    /// <summary>
    /// Seconds during which obstacles do no harm. OnUpdate counts it down without a floor at zero,
    /// so test it with &lt;= 0.
    /// </summary>
    public float damageCooldown;
    public float fallForce;
    public required Node hitParticle, coinParticle, fallPartİicle;
    public required AudioSource sourceMusic;
    public required Clip damage, entry, loseSound;
    public required Clip[] coinCollect, menuMusic, mainMusic;
    public required Animator[] rimObjects;
    public required Animator cameraAnim;
    public required Node EndCanvasWireframe;

    public void StartMainMusic()
    {
        source.PlayOneShot(entry);
        sourceMusic.Stop();
        Run(MainMusic());
    }

    public void EndGame()
    {
        EndCanvasWireframe.Active = true;
        PlatformUI.instance.wireframeHole.Active = true;
        sourceMusic.Stop();
        source.PlayOneShot(loseSound);
        // Without energy OnUpdate neither reads the finger nor adds gravity, and a cleared
        // jumpBool ends the jump check.
        energyLeft = jumpBool = false;
        anim.SetBool("Start", false);
        anim.SetBool("End", true);
        PlayOnRim("RimAnimation_end");
        SetJets(0);
        LetFall();
        PlatformGenerator.instance.stop = true;
        PlatformUI.instance.ActivateEndUI();
    }

    /// <summary>Sends the avatar tumbling.</summary>
    public void ApplyEndForce()
    {
        Restart(fallPartİicle);
        // This replaces the whole set of frozen axes, so the body may now turn while X stays
        // locked.
        rb.Frozen = Axes.MoveX;
        gameDisabled = true;
        // Has to come before the impulses, because it sets the velocity to zero.
        LetFall();
        // Pushing at a point above the avatar's position makes it turn, and with X frozen it
        // topples without drifting sideways.
        rb.AddImpulse(Vector3.Right * fallForce, player.Position + Vector3.Up);
        rb.AddImpulse(Vector3.Up * (jumpForce / 2.5f));
        anim.Enabled = false;
    }

    protected override void OnStart()
    {
        instance = this;
        hoverAmount_pr = hoverAmount;
        rb = player.Require<Body>();
        PlayAny(sourceMusic, menuMusic);
        Run(Starting());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Obstacles and coins are told by tag but the floor by name, whereas OnContactStart goes
        // by the floor's tag. A floor piece therefore needs both.
        var met = other.Node;
        if (met.Tag == PlatformTags.Obstacle && damageCooldown <= 0)
        {
            TakeHit();
        }
        else if (met.Tag == PlatformTags.Collectable)
        {
            Collect(met);
        }
        else if (met.Name == PlatformTags.Floor)
        {
            Log.Debug("Trigger floor");
            earlyTrigger = true;
        }
    }

    private static void PlayAny(AudioSource on, Clip[] clips)
    {
        on.Clip = Rng.Shared.Pick(clips);
        on.Play();
    }

    private IEnumerable<Wait> Starting()
    {
        // The first touch only starts the run. Input stays disabled for another 1.6 seconds, so
        // that touch can't also be taken for a jump.
        while (!finger.IsDown)
            yield return Wait.Frame;
        anim.SetBool("Start", true);
        foreach (var rim in rimObjects)
            rim.SetBool("Start", true);
        StartMainMusic();
        cameraAnim.SetTrigger("start");
        yield return Wait.Seconds(StartSeconds);
        PlatformGenerator.instance.waitBool = false;
        gameDisabled = false;
    }

    private IEnumerable<Wait> MainMusic()
    {
        // Waits out the entry sound, so that the music follows it instead of playing over it.
        yield return Wait.Seconds(entry.Length);
        PlayAny(sourceMusic, mainMusic);
    }

    private void TakeHit()
    {
        PlayOnRim("RimAnimation_damage");
        Restart(hitParticle);
        energy--;
        PlatformInitializer.instance.Shake(duration: 0.3f, magnitude: 0.25f);
        PlatformInitializer.instance.SetEnergyUnits(energy);
        // Tests for exactly zero, so with three units the third hit ends the run, and a hit after
        // that, at -1, doesn't end it twice.
        if (energy == 0)
        {
            Log.Info("No energy remained.");
            EndGame();
        }
        source.PlayOneShot(damage);
        damageCooldown = ProtectedSeconds;
    }

    private void Collect(Node coin)
    {
        // Both of the avatar's colliders can meet a coin in one step.
        if (!coin.Active)
            return;
        coin.Active = false;
        coinAmount++;
        // Freed from the avatar, the effect stays where the coin was instead of moving up and down
        // with the jumper.
        coinParticle.SetParent(null);
        coinParticle.Position = coin.Position;
        Restart(coinParticle);
        PlayAny(source, coinCollect);
    }

    private void LetFall()
    {
        // Ends a running hover, whose thrust would otherwise go on while the finger is down. The
        // body's own gravity then takes over, since AddGravity no longer runs after the end.
        StopRoutines();
        rb.Velocity = Vector3.Zero;
        rb.UsesGravity = true;
    }

    private void PlayOnRim(string state)
    {
        foreach (var rim in rimObjects)
            rim.Play(state, 0);
    }
}
