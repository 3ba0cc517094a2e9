/*
 * Turns the finger into jumps and jet flight, and contact with the floor into landings. OnUpdate
 * reads the finger each frame and calls Jump or Hover. After a jump, JumpCheck_cor watches for a
 * finger still down once the avatar falls, and Hover_cor applies the thrust until landing. The
 * routines and the frame step share the flags grounded, onFloor, jumpBool and hoverActivated,
 * which OnContactStart and CollisionReset bring back in order on landing.
 */
namespace ZelboPark.Game.Games.Platform;

/// <summary>The jumper's avatar. A tap on the ground jumps; a tap in the air, or a finger kept down, fires the jet pack.</summary>
public sealed partial class PlayerInput_Platform : Component
{
    /// <summary>
    /// The share of the extra gravity that applies on the way down, which makes falling gentler
    /// than the end of a rise.
    /// </summary>
    private const float FallingGravityShare = 0.4f;
    private const int JetCount = 2;
    private const int FirstDust = 4;

    public static PlayerInput_Platform instance = null!;

    public required Node player;
    public required Finger finger;
    public bool onFloor = true;

    /// <summary>May jump.</summary>
    public bool grounded = true;

    public bool gameDisabled = true;
    public bool energyLeft = true;
    public float hoverAmount;
    public float hoverAmount_pr;
    public float jumpForce;

    /// <summary>Thrust a second. It must outdo the extra gravity.</summary>
    public float hoverForce;

    public float gravityConstant;
    public float actualGravity;
    public Body rb = null!;
    public required Animator anim;
    public required Model[] bootsEnergyPlates;

    /// <summary>The idle look, then the energy look.</summary>
    public required Material[] energyPlatematerials;

    public bool hoverActivated;
    public bool jumpBool;

    /// <summary>The avatar's trigger has met the floor since the last jump.</summary>
    public bool earlyTrigger;

    /// <summary>
    /// These two tell which look the plates have, so materials are assigned only on a change. Both
    /// start false, so the first call sets them either way.
    /// </summary>
    public bool colorBack;
    public bool colorEnergy;

    /// <summary>0 and 1 are the jet flames, each with a second system as its first child; 4 and 5 are landing dust.</summary>
    public required Particles[] particleEffects;

    public required Particles jumpParticle;
    public int emissionRate;
    public required AudioSource source, sourceJetPack;
    public required Clip[] jumps, lands;

    private Routine? hovering;
    private Routine? jumpCheck;

    public void Jump()
    {
        jumpParticle.Play();
        jumpBool = true;
        // A finger held through the landing may jump again only when the trigger has met the floor
        // anew, so earlyTrigger is cleared with each jump.
        earlyTrigger = onFloor = grounded = false;
        anim.SetBool("Jump", true);
        rb.AddImpulse(Vector3.Up * jumpForce);
        JumpCheck();
    }

    public void JumpCheck()
    {
        // Only one check may watch at a time, or two could both react to the same fall.
        jumpCheck?.Stop();
        jumpCheck = Run(JumpCheck_cor());
    }

    public void Hover()
    {
        if (!hoverActivated)
            hovering = Run(Hover_cor());
    }

    public void CollisionReset()
    {
        // Landing stops the hover routine before it reaches its own last line, so the flag is
        // cleared here; if it stayed set, Hover would refuse to start again.
        hoverActivated = false;
        onFloor = grounded = true;
        hoverAmount = hoverAmount_pr;
        rb.Velocity = Vector3.Zero;
        // Cleared before "Land" plays, because that state moves on to "Jump" while the flag is
        // set.
        anim.SetBool("Jump", false);
        anim.Play("Land");
        SetJets(0);
    }

    public void BootColorBack()
    {
        if (!colorBack)
            ShowPlates(hasEnergy: false);
    }

    public void BootColorEnergy()
    {
        if (!colorEnergy)
            ShowPlates(hasEnergy: true);
    }

    protected override void OnUpdate()
    {
        if (!gameDisabled && energyLeft)
        {
            FollowFinger();
            if (!onFloor)
                AddGravity();
        }
        damageCooldown -= Time.Delta;
    }

    protected override void OnContactStart(Contact contact)
    {
        // Only a landing from the air counts. While running, grounded is true, so contact with the
        // next stretch of floor doesn't play the landing again.
        if (contact.Other.Node.Tag != PlatformTags.Floor || grounded || gameDisabled)
            return;
        hovering?.Stop();
        // A jump that ends without hovering leaves jumpBool true, so the check would run on along
        // the ground if it weren't stopped.
        jumpCheck?.Stop();
        CollisionReset();
        Restart(particleEffects[FirstDust]);
        Restart(particleEffects[FirstDust + 1]);
        source.PlayOneShot(Rng.Shared.Pick(lands));
        sourceJetPack.Stop();
    }

    private static void Restart(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    private void FollowFinger()
    {
        // The order of the cases decides. A new touch jumps on the ground and fires the jet pack
        // in the air; a touch that is merely held comes last and jumps again once a flight has
        // landed.
        if (!finger.IsDown)
        {
            BootColorBack();
        }
        else if (finger.HasBegun && grounded)
        {
            Jump();
            source.PlayOneShot(Rng.Shared.Pick(jumps));
        }
        else if (finger.HasBegun)
        {
            Hover();
            sourceJetPack.Play();
        }
        else if (grounded && onFloor && !jumpBool && earlyTrigger)
        {
            Log.Debug("Pressing space");
            Jump();
        }
    }

    private void AddGravity()
    {
        // The impulse grows with the mass and the frame time, so the change of speed depends on
        // neither the weight nor the frame rate. With a gravity of -10, a gravityConstant of 1 and
        // 0.02 seconds, a rise loses 0.2 and a fall gains 0.08.
        var weight = Physics.Gravity * (rb.Mass * gravityConstant * (rb.Velocity.Y > 0 ? 1 : FallingGravityShare));
        actualGravity = weight.Y;
        rb.AddImpulse(weight * Time.Delta);
    }

    private IEnumerable<Wait> JumpCheck_cor()
    {
        while (jumpBool)
        {
            // A finger still down past the top of the jump turns it into flight. The fall is
            // cancelled first, so the thrust doesn't have to overcome it.
            if (finger.IsDown && rb.Velocity.Y < 0)
            {
                rb.Velocity = Vector3.Zero;
                jumpBool = false;
                Hover();
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Hover_cor()
    {
        hoverActivated = true;
        sourceJetPack.Play();
        jumpBool = onFloor = false;
        // Takes half the speed off a tap in mid-air: a rise of 8 goes on at 4. After a held jump
        // the speed is already zero.
        rb.Velocity *= 0.5f;
        while (!grounded)
        {
            var thrusts = finger.IsDown;
            SetJets(thrusts ? emissionRate : 0);
            anim.SetBool("Positive", thrusts);
            anim.SetBool("Negative", !thrusts);
            if (thrusts)
            {
                rb.AddImpulse(Vector3.Up * (hoverForce * Time.Delta));

                // The frame step puts the plates back as soon as the finger lifts.
                BootColorEnergy();
            }

            yield return Wait.Frame;
        }
        hoverActivated = false;
    }

    private void SetJets(int rate)
    {
        // Sets each flame together with its first child, which the cast requires to be a particle
        // system.
        foreach (var jet in particleEffects.AsSpan(0, JetCount))
            jet.Rate = ((Particles)jet.Children[0]).Rate = rate;
    }

    private void ShowPlates(bool hasEnergy)
    {
        (colorBack, colorEnergy) = (!hasEnergy, hasEnergy);
        foreach (var plate in bootsEnergyPlates)
            plate.Material = energyPlatematerials[hasEnergy ? 1 : 0];
    }
}
