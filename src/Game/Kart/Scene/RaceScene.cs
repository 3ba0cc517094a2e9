using Skidwell;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Kart.Race;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>Builds a race on one of the tracks.</summary>
public static class RaceScene
{
    private const int Rivals = 8;

    /// <summary>Metres over a kart's middle: clear of its driver's head and hat.</summary>
    private const float MarkerHeight = 1.3f;

    public static IEnumerable<SceneRecipe> Recipes =>
        Track.All.Select((track, index) => new SceneRecipe(track.Name, scene => Build(scene, index)));

    /// <summary>Lays out a track with its light and a tune, as the picker's backdrop does too.</summary>
    public static void AddSetting(Engine.Scene scene, Track track, Clip tune)
    {
        // The largest track's shadows fall on 460 m of ground, so that the mask holds any track whole and is drawn once, instead
        // of following the kart every few seconds.
        scene.Atmosphere = new Atmosphere { FogStart = 90, FogEnd = 620, ShadowSpan = 470 };
        TrackLand.Build(scene, track);
        scene.Add(ParkSound.Music(tune), Curtain.ForScene());
    }

    public static Camera Overlook(Track track) => new()
    {
        Tag = Camera.MainTag,
        Far = 700,
        LocalPosition = track.At(-0.03f) + Vector3.Up * 4,
        LocalRotation = track.Facing(-0.02f),
    };

    private static void Build(Engine.Scene scene, int index)
    {
        var track = Track.All[index];
        AddSetting(scene, track, track.Tune);
        TrackFurniture.Build(scene, track);
        Node[] lines = [.. new[] { -2.5f, 0, 2.5f }.Select(side => TrackFurniture.RacingLine(scene, track, side))];
        var chase = new KartCamera { initialDist = 7.4f, initialHeight = 2.5f };
        scene.Add(new Camera { Tag = Camera.MainTag, Far = 700, FieldOfView = 62, Components = [chase] });
        var overlook = scene.Add(Overlook(track));
        overlook.Active = false;

        var screen = scene.Add(new RaceScreen());
        var medal = new Pictogram("🥇", 220) { Name = "Medal", Active = false, Offset = new(0, -8), Components = [new PopsIn()] };
        // The purse sits where the wallet sits in the other games, so that the coins pour from the medal across the screen.
        var purse = new CounterPill(Icons.Coin) { Anchor = Anchor.TopLeft, Margin = 20 };
        var coins = new CoinFlight(purse.Icon, purse.Label) { Active = false };
        var panel = new Panel { Title = Phrases.WellDone, Size = new(420, 340), Children = [medal] };
        var prize = scene.Add(new Canvas("Prize") { Active = false, Children = [panel, purse, coins] });
        scene.Add(new Node("Race")).Attach(new RaceManager_sc
        {
            raceMapIndex = index,
            maxLaps = 1,
            // The first track has its gates laid out; the others have theirs made along the path at the start.
            waypointsGiven = index == 0,
            waypoints = index == 0 ? TrackFurniture.Gates(scene, track) : [],
            myPath = new LoopPath(lap => track.At(lap), track.Facing),
            wayPoint = TrackFurniture.Gate,
            wayPointCount = TrackFurniture.GateCount,
            aiCars = [.. Enumerable.Range(0, Rivals).Select(slot => OnGrid(scene, track, slot, Rival(slot, lines)))],
            playerCars = [.. Enumerable.Range(0, KartModels.Cars).Select(car => OnGrid(scene, track, Rivals, PlayerCar(car, screen)))],
            endPoints = [.. lines[1].Children.Skip(1).Take(Rivals + 1).Select(node => node.Require<BasicWaypoint>())],
            mainCamera = chase,
            cameraUi = overlook,
            kartUI = screen.Hud,
            raceScreen = screen,
            trafficLight = screen.Light,
            RaceTextSpawner = screen.Finish,
            PlacementBars = screen.Bars,
            barLocations = screen.Slots,
            prizeObjects = [prize, medal, coins],
            medalImage = medal,
            medalSprites = [.. new Picture[] { "🥇", "🥈", "🥉" }.Select(picture => picture.Sprite!)],
            prizeCoin = [100, 70, 40],
            coinSpawner = coins.Coins,
            coinAmountText = purse.Label,
        });
    }

    private static Node Rival(int slot, Node[] lines)
    {
        var car = KartRig.Build(new AIKart(), slot % KartModels.Cars, Child.Random(Rng.Shared, KartRig.UnderTheHood));
        car.Attach(new BasicWaypointFollowerDrift
        {
            targetParents = lines,
            targetPoint = lines[slot % lines.Length].Children[1].Require<BasicWaypoint>(),
            steerAmount = 4,
        });
        return car;
    }

    private static Node PlayerCar(int model, RaceScreen screen)
    {
        var driver = new Child(unseen: KartRig.UnderTheHood);
        driver.Attach(new PlayerDresser { mrDude = driver });
        var car = KartRig.Build(new Skidwell.Kart(), model, driver);
        car.Name = RaceCar_sc.PlayerName;
        car.Attach(new KartInputMobile());
        var marker = car.Add(OwnMarker(car));
        screen.Green += () => marker.Active = false;
        return car;
    }

    /// <summary>The star of the child's place on the board, over the child's own kart among nine on the grid.</summary>
    private static Node OwnMarker(Node car) => new("Own kart")
    {
        Components = [new RaceIconFollow { racecar = car, height = MarkerHeight }],
        Children =
        [
            new SpriteModel(((Picture)"⭐").Sprite) { Width = 0.75f, FacesCamera = true, Components = [new Bobbing { Height = 0.15f }] },
        ],
    };

    /// <summary>Rows of three, with the last slot in the middle of the back row.</summary>
    private static Node OnGrid(Engine.Scene scene, Track track, int slot, Node car)
    {
        car.Active = car.Require<Skidwell.Kart>().active = false;
        car.Require<Body>().IsKinematic = true;
        // The trackers wait for the green light, which switches them on.
        car.Attach(new RaceCar_sc { placement = slot + 1, Enabled = false });
        var (lap, side) = (-0.005f - slot / 3 * 0.006f, (slot % 3) switch { 0 => -4.5f, 1 => 4.5f, _ => 0 });
        car.LocalPosition = track.At(lap, side) + Vector3.Up * KartRig.RideHeight;
        car.LocalEuler = new(0, track.YawAt(lap), 0);
        return scene.Add(car);
    }
}
