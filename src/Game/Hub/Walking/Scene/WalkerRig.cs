using Strider;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Shop;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>
/// The child's avatar, dressed, animated and sounding, with the camera that follows it. Its node is at its feet:
/// <c>scene.Add(new WalkerRig(WalkerControls.AddTo(screens)) { LocalPosition = start })</c>.
/// </summary>
public sealed class WalkerRig : Node
{
    public const string PlayerTag = "Player";

    private const float Height = 1.65f;
    private const float WalkingSpeed = 6;
    private const int LeafEffects = 3;

    /// <param name="controls">Null for an avatar that gets its controls later, through <see cref="Connect"/>.</param>
    public WalkerRig(WalkerControls? controls) : base("Player")
    {
        // Cameras and taps look straight through the avatar.
        (Tag, Layer) = (PlayerTag, Layers.IgnoreRaycast);
        Model = Add(new Node("Model") { Children = [Figure, new BlobShadow()] });

        // The model snaps round to the stick; the figure on it eases after, and the turn reads as a turn.
        Figure.Attach(new SmoothRotation { target = Model, updateType = UpdateType.LateUpdate });

        // The camera turns only when dragged: one that swung round behind the child would bend a held Left into a circle.
        Orbit = Gimbal.Attach(new ThirdPersonCameraController
        {
            upperVerticalLimit = 8,
            cameraSpeed = 15,
            turnCameraTowardMovementDirection = false,
            maximumMovementSpeed = WalkingSpeed,
        });
        Gimbal.Attach(CameraInput);
        Follow = Camera.Attach(new FollowCamera
        {
            Follow = Gimbal,
            LookAt = Gimbal,
            Offset = new(0, 0, -6.8f),
            Tilt = 8,
        });
        Camera.Sight = new Sight(this) { High = Height - 0.3f };

        // After the follow camera has aimed, whose tilt and lift must never roll the horizon.
        Camera.Attach(new CameraLimitZ { Order = Follow.Order + 1 });
        Add(Gimbal);
        Add(Camera);

        AddBody();
        Walker = AddWalker();
        Orbit.controller = Walker;
        Gimbal.Attach(new ZiplineView { walker = Walker, orbit = Orbit });
        AddLife();
        Dresser = AddDresser();
        var leaves = Enumerable.Range(0, LeafEffects).Select(_ => Add(Bursts.Leaves()));
        Player = Attach(new PlayerController { model = Model, leafParticles = [.. leaves] });
        if (controls is not null)
            Connect(controls);
    }

    /// <summary>The first child, which turns to where the avatar faces.</summary>
    public Node Model { get; }

    public Child Figure { get; } = new();

    /// <summary>The point that the camera circles. Its local pose is the first view.</summary>
    public Node Gimbal { get; } = new("Gimbal") { LocalPosition = Vector3.Up * 1.25f, LocalEuler = new(17, 0, 0) };

    public Camera Camera { get; } = new() { Tag = Camera.MainTag, Near = 0.15f };

    public ThirdPersonCameraController Orbit { get; }

    /// <summary>Give it another target to show something else for a while, and <see cref="Gimbal"/> again afterwards.</summary>
    public FollowCamera Follow { get; }

    public CharacterMobileInput Input { get; } = new();

    public CameraMobileInput CameraInput { get; } = new();

    public AdvancedWalkerController Walker { get; }

    public PlayerController Player { get; }

    public PlayerDresser Dresser { get; }

    public void Connect(WalkerControls controls)
    {
        (Input.joystick, CameraInput.input) = (controls.Stick, controls.DragSurface);
        controls.JumpButton.Pressed += Input.Jump;
        controls.MountButton.Clicked += Input.Mount;
        Destroyed += () =>
        {
            controls.JumpButton.Pressed -= Input.Jump;
            controls.MountButton.Clicked -= Input.Mount;
        };
    }

    private void AddBody()
    {
        Attach(new Body { IsFast = true });
        Attach(new CapsuleCollider());
        Attach(new Mover
        {
            colliderHeight = Height,
            colliderThickness = 0.76f,
            colliderOffset = Vector3.Up / 2,
            stepHeightRatio = 0.27f,

            // A ball finds a footing where a ray would slip through a gap and leave the avatar wedged in mid-air.
            sensorType = Sensor.CastType.Spherecast,
        });
        Attach(new CeilingDetector
        {
            ceilingDetectionMethod = CeilingDetector.CeilingDetectionMethod.CheckAllContacts,
            ceilingAngleLimit = 40,
        });
        Attach(Input);
    }

    private AdvancedWalkerController AddWalker() => Attach(new AdvancedWalkerController
    {
        smoother = Model.Attach(new SmoothPosition { lerpSpeed = 28 }),
        turner = Model.Attach(new TurnTowardsInputDirection
        {
            input = Input,
            cameraTransform = Camera,
            turnSpeed = 1000,
            fallOffAngle = 70,
        }),
        cameraTransform = Camera,
        movementSpeed = WalkingSpeed,
        mountAcceleration = 3.5f,

        // The stick acts in full in the air too, so the run-up dies away fast: the avatar lands where a small child steers it.
        airControlRate = 0,
        airFriction = 26,
    });

    private void AddLife()
    {
        AvatarAnimator.AddTo(Figure);
        Figure.Stepped += WalkerSounds.AddFootsteps(Figure).TriggerFootstep;

        var feet = Attach(new FootEffects { particles = [Model.Add(Bursts.Dust())] });
        Walker.OnLand += _ => feet.PlayParticle(0);
        Walker.OnTurn += _ => feet.PlayParticle(0);
        Attach(new FallRescue());
        Attach(new AnimationControl
        {
            baseRoot = Model,
            runTrail = Model.Add(Plumes.Trail()),
            ziplineObject = Model.Add(new Model(ZiplineRide.Grip, "Grip") { Active = false }),
        });
    }

    private PlayerDresser AddDresser()
    {
        Node[] vehicles = [Mount(Vehicles.Skateboard(), pace: 1), Mount(Vehicles.Scooter(), pace: 1.1f)];
        var dresser = new PlayerDresser { mrDude = Figure, vehicles = vehicles };
        dresser.VehicleChosen += vehicle =>
        {
            if (Walker.mounted && vehicle != Walker.mount)
                Walker.Dismount();
            Walker.mount = vehicle;
        };
        return Attach(dresser);
    }

    private Node Mount(Model vehicle, float pace)
    {
        var wheels = vehicle.Attach(new AudioSource { Clip = Sounds.Rolling, Loop = true, PlaysOnEnable = true, Volume = 0 });
        vehicle.Attach(new RollingSound { walker = Walker, source = wheels });
        vehicle.Attach(new MountData { animState = vehicle.Name, root = vehicle.Child(Vehicles.Rider)! });
        vehicle.Attach(new MountSpeedTranslator { speedMult = pace, walker = Walker });
        vehicle.Active = false;
        return Model.Add(vehicle);
    }
}
