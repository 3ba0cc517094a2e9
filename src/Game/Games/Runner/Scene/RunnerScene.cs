/*
 * Wires the whole runner together by hand. Build first fills the static registries, then makes the
 * screens, camera, character, track and states, each from those made before it, and adds them to
 * the scene at the end. CreateRunner builds the character's node with its collider, sounds and
 * shadow. The three states share one track, and GameManager gets them as a list.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>Builds the runner: the track, the character's rig, the three screens and the music.</summary>
public static class RunnerScene
{
    public const string Name = GameManager.SceneName;

    /// <summary>The track is laid far ahead, so without this a short first run would never meet a power-up.</summary>
    private const float PowerupHeadStart = 80;

    /// <summary>
    /// Shared by the atmosphere, the WorldCurver and Streetscape, which drops unseen faces for this
    /// very curve. With differing values, faces that are in view could be missing.
    /// </summary>
    public const float Bend = 0.0012f;
    private const float SkylineDistance = 135;

    public static void Build(Engine.Scene scene)
    {
        // Registers the factory and not a figure, so nothing is built here. The registries are
        // static and are set again on each Build.
        RunnerResources.Characters[CharacterDatabase.ResourceName] = RunnerCharacter.Create;
        RunnerResources.Themes = [DayTheme.Data];
        Layers.Name(CharacterCollider.obstacleLayerIndex, Obstacle.Tag);
        scene.Atmosphere = new Atmosphere { SunDirection = new(0.22f, -0.72f, 0.66f), FogStart = 35, FogEnd = 260, Bend = Bend };

        var curtain = new Curtain();
        var mixer = new RunnerMixer();
        var hud = new RunScreen();
        var camera = new ChaseCamera();
        // Needs the HUD and the camera first: swipes are read over Playing, so not while a pause
        // hides it, and the collider drives the camera's animator.
        var runner = CreateRunner(hud.Playing, camera.Animator, mixer.Effects);
        var sky = runner.Node.Add(new Model(name: "Skyline") { LocalPosition = Vector3.Forward * SkylineDistance });
        var clouds = new Node("Clouds");
        var powerups = new ConsumableDatabase { consumables = Pickups.Powerups };
        // The same laneOffset as the scenery's LaneWidth, so the runner keeps to the painted
        // lanes.
        var track = new TrackManager
        {
            characterController = runner,
            laneOffset = Streetscape.LaneWidth,
            theme = DayTheme.Data,
            consumableDatabase = powerups,
            skyMeshFilter = sky,
            coinAvoidMask = LayerMask.Of(Obstacles.NoCoinsLayer),
            parallaxRoot = clouds,
            m_TimeSincePowerup = PowerupHeadStart,
        };
        // Set afterwards because the two depend on each other in a ring: the track needs the
        // runner, and the runner needs the camera's animator.
        camera.Track = track;

        var result = new ResultScreen();
        // Takes the result screen for its totals, while the result's own state takes this game
        // state. So the screen is made first and its state last.
        var game = hud.CreateState(track, result);
        var title = new LoadoutScreen();
        var balloons = new Model(DayTheme.StartBalloons, "Balloons") { Material = Scenery.Breezy };
        var mat = new Model(DayTheme.Data.UIGroundMesh, "Mat");
        // The same instances become components of the "Game" node and entries in GameManager's
        // list, in the order loadout, game, result.
        AState[] states = [title.CreateState(mixer, balloons, mat), game, result.CreateState(track, game)];

        scene.Add(
            RunnerMusic.CreatePlayer(curtain.Animator, mixer),
            new Node("Track") { Components = [track, new WorldCurver { curveStrength = Bend }] },
            runner.Node,
            camera.Node,
            new Node("Start") { LocalPosition = Vector3.Forward * 2, Children = [balloons, mat, DayTheme.Approach()] },
            clouds,
            title,
            hud,
            result,
            curtain,
            new Node("Game") { Components = [.. states, new GameManager { states = states, m_ConsumableDatabase = powerups }] });
    }

    private static CharacterInputController CreateRunner(Widget swipeArea, Animator cameraAnimator, AudioGroup effects)
    {
        // Two sources, so that pickup sounds can overlap. The first one also serves as the
        // controller's powerupSource.
        AudioSource[] pickupSources = [new() { Group = effects, Volume = 0.6f }, new() { Group = effects, Volume = 0.6f }];
        var shadow = new BlobShadow(0.7f) { FindsGround = false, LocalPosition = Vector3.Zero };
        var knockOut = RunnerCharacter.KnockOutStars();
        var body = new CharacterCollider
        {
            koParticle = knockOut,
            cameraAnimator = cameraAnimator,
            audioSources = pickupSources,
            coinSound = Sounds.Coin,
        };
        // Links both ways in one statement: the controller gets the body, and the body gets the
        // controller.
        var runner = body.controller = new CharacterInputController
        {
            characterCollider = body,
            blobShadow = shadow,
            SwipeArea = swipeArea,
            laneChangeSpeed = 14,
            jumpLength = 5.6f,
            jumpHeight = 1.5f,
            slideLength = 12,
            jumpSound = Sounds.Jump,
            slideSound = RunnerSounds.Slide,
            leftLaneSwipe = RunnerSounds.Left,
            rightLaneSwipe = RunnerSounds.Right,
            powerUpUseSound = Sounds.Success,
            powerupSource = pickupSources[0],
        };

        // The body is slimmer than the figure, so that a near miss is a miss.
        var box = new BoxCollider { IsTrigger = true, Size = new(0.6f, 1.5f, 0.4f), Center = Vector3.Up * 0.75f };
        // The node needs no variable, as Build reaches it through runner.Node once the controller
        // is among its components. The box is 1.5 tall and centred at 0.75, so it stands on the
        // ground.
        _ = new Node("Runner")
        {
            Components = [new AudioSource { Group = effects }, runner],
            Children =
            [
                new Node("Body")
                {
                    Tag = "Player",
                    Components = [box, new AudioSource { Group = effects }, body],
                    Children = [knockOut],
                },
                new Node("Pickups") { Components = pickupSources },
                shadow,
            ],
        };
        return runner;
    }
}
