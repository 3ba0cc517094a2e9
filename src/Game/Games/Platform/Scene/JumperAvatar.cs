/*
 * Assembles the jumper's avatar and connects it to PlayerInput_Platform. AddTo builds the visible
 * child with its pack and jets, places it under a node that has the body and collider, and then
 * fills in the input component's effects, sounds and tuning. Shot and Jet prepare the effects in
 * the state the input code expects, and Animate defines the states that its flags and calls drive.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>Builds the child with the jet pack.</summary>
internal static class JumperAvatar
{
    private const float Scale = 1.35f;

    public static PlayerInput_Platform AddTo(Engine.Scene scene, JumperScreens screens, Animator camera)
    {
        // The figure is a child of the moving node, so its scale and turn affect only the look,
        // not the body or the collider.
        var child = new Child { LocalScale = new(Scale), LocalEuler = new(0, 135, 0) };
        child.Attach(new PlayerDresser { mrDude = child });
        var pack = child.Add(new Model(MeshBuilder.Build(Landmarks.JetPack, 1.5f)) { LocalPosition = new(0, 0.72f, -0.33f) });
        Particles[] jets = [pack.Add(Jet(-0.12f)), pack.Add(Jet(0.12f))];

        // With turning, X and Z frozen, the avatar itself only moves up and down. The capsule's
        // centre lies at half its height of 2.1, so its foot is at the node's origin, and without
        // friction it slides over the ground.
        var node = new Node(PlatformTags.Player)
        {
            Tag = PlatformTags.Player,
            LocalPosition = JumperScene.Start,
            Components =
            [
                new Body { Frozen = Axes.Turn | Axes.MoveX | Axes.MoveZ },
                new CapsuleCollider { Radius = 0.4f, Height = 2.1f, Center = Vector3.Up * 1.05f, Friction = 0 },
            ],
            Children = [child, new BlobShadow(0.7f)],
        };
        // Shot leaves an effect off and lets it play when enabled, which is what Restart relies
        // on. The jump dust below is no Shot, because Jump plays it directly.
        var (leftDust, rightDust) = (node.Add(Shot(Bursts.Dust())), node.Add(Shot(Bursts.Dust())));
        var music = scene.Add(ParkSound.Music(JumperSounds.Waiting.Clip));
        // The order of particleEffects is fixed by the input code: the two flames at 0 and 1,
        // their puffs at 2 and 3, the dust at 4 and 5. The jet sound has a source of its own, so
        // stopping it on landing doesn't cut off the other sounds.
        var input = node.Attach(new PlayerInput_Platform
        {
            player = node,
            finger = screens.Finger,
            anim = Animate(child),
            jumpForce = 11.5f,
            hoverForce = 27,
            gravityConstant = 1,
            fallForce = 3,
            emissionRate = 45,
            bootsEnergyPlates = [pack],
            energyPlatematerials = [Material.Toy, Material.Glow],
            particleEffects = [.. jets, .. jets.Select(jet => (Particles)jet.Children[0]), leftDust, rightDust],
            jumpParticle = node.Add(Bursts.Dust()),
            hitParticle = node.Add(Shot(Bursts.Stars().At(Vector3.Up * 1.6f))),
            coinParticle = node.Add(Shot(Bursts.Sparkle())),
            fallPartİicle = node.Add(Shot(Bursts.Poof())),
            source = node.Attach(new AudioSource()),
            sourceJetPack = screens.JetSound.Attach(new AudioSource { Clip = JumperSounds.Jet }),
            sourceMusic = music.GetBelow<AudioSource>()!,
            jumps = [Sounds.Jump, Sounds.Boing],
            lands = [Sounds.Land],
            damage = Sounds.Thud,
            entry = Sounds.Go,
            loseSound = Sounds.Fanfare,
            coinCollect = [Sounds.Coin],
            menuMusic = [JumperSounds.Waiting.Clip],
            mainMusic = [JumperSounds.Flying.Clip],
            rimObjects = [screens.Rim],
            cameraAnim = camera,
            EndCanvasWireframe = screens.Finish,
        });
        // The node joins the scene only once its body, effects and input are all attached.
        scene.Add(node);
        return input;
    }

    /// <summary>An effect that plays each time it is switched on.</summary>
    public static Particles Shot(Particles effect)
    {
        (effect.Active, effect.PlaysOnEnable) = (false, true);
        return effect;
    }

    private static Particles Jet(float x)
    {
        // Both systems start at a rate of 0 and give off nothing until SetJets raises it. The
        // flame is turned by 180 degrees to point down.
        var (flame, puffs) = (Plumes.Flame(), Plumes.Trail());
        (flame.LocalPosition, flame.LocalEuler, flame.Rate) = (new(x, -0.3f, 0), new(180, 0, 0), 0);
        (puffs.PlaysOnEnable, puffs.Rate) = (true, 0);
        // SetJets and the effect list reach the puffs as the flame's first child, so nothing may
        // be added before them.
        flame.Add(puffs);
        return flame;
    }

    /// <summary>
    /// "Start", "Jump" and "End" are the flags that PlayerInput_Platform sets. No transition leads
    /// from "Fly" to "Land": CollisionReset plays "Land" by name, and that passes on to "Run" by
    /// itself. "Land" may also go straight to "Jump", so a quick jump needn't wait for the landing
    /// to finish.
    /// </summary>
    private static Animator Animate(Child child) => child.Perform(
        [
            child.State("Idle", Poses.Wave with { Loops = true }),
            child.State("Run", Poses.Run),
            child.State("Jump", Poses.Jump),
            child.State("Fly", Poses.Fall),
            child.State("Land", Poses.Land) with { Fade = 0.05f, Then = "Run" },
            child.State("End", Poses.Cheer with { Loops = true }),
        ],
        new Transition(Transition.Any, "End") { When = a => a.GetBool("End") },
        new Transition("Idle", "Run") { When = a => a.GetBool("Start") },
        new Transition("Run", "Jump") { When = a => a.GetBool("Jump") },
        new Transition("Land", "Jump") { When = a => a.GetBool("Jump") },
        new Transition("Jump", "Fly") { AtEnd = true });
}
