/*
 * Keeps the cars' order from the grid to the finish. OnStart numbers the gates, shuffles the
 * computer cars' slots and calls presetManager, which fills CarsList; ActivateEngines then frees
 * the cars and starts the clock. While they drive, OnUpdate has Place re-rank them by lap and gate
 * and slides the bars after them. CheckLaps fixes a finisher's place, and for the player also
 * starts the prize sequence. Places change only by swaps after the setup, so they stay unique if
 * they start so.
 */
using Skidwell;

namespace ZelboPark.Game.Kart.Race;

/// <summary>Runs a race: the grid, the countdown, the placings and the finish.</summary>
public sealed partial class RaceManager_sc : Component
{
    public const string TimeKey = "RaceTime_";
    public const string BodiesName = "Bodies";
    private const int FinishedLaps = 9999;

    public static RaceManager_sc instance = null!;

    public required int raceMapIndex, maxLaps;

    /// <summary>The gates in track order; made along <see cref="myPath"/> at the start unless <see cref="waypointsGiven"/>.</summary>
    public Node[] waypoints = [];
    public bool waypointsGiven = true, triggerPointsParented;
    public LoopPath? myPath;

    /// <summary>A gate whose first child carries the <see cref="Waypoint_sc"/>.</summary>
    public Template<Node>? wayPoint;
    public int wayPointCount;
    public float lengthOfPath, ratioBetween_0_1;
    public required Node[] playerCars, aiCars;
    public required BasicWaypoint[] endPoints;
    public required KartCamera mainCamera;
    public required UIControl kartUI;
    public required Node trafficLight, RaceTextSpawner;

    /// <summary>A bar for each car, and a slot for each place.</summary>
    public required Widget[] PlacementBars;
    public required Vector2[] barLocations;
    public float placementCalcTime = 0.25f, barMoveSpeed = 0.6f;

    public readonly List<RaceCar_sc> CarsList = [];
    public Node player = null!;
    public float raceTime;
    public bool raceStarted;

    private int finishers;
    private float sincePlacing, timeElapsed;

    /// <summary>
    /// The player starts last, at aiCount + 1. The computer cars used must hold places 1 to aiCount
    /// between them, because CheckLaps looks a car up by its place and the bars take their slots
    /// from it.
    /// </summary>
    public void presetManager(int aiCount)
    {
        Log.Info($"Selected car index: {RaceInitializer.raceCarIndex}");
        player = playerCars[RaceInitializer.raceCarIndex];
        ShowBody(player, RaceInitializer.mesnIndex);
        player.Require<RaceCar_sc>().placement = aiCount + 1;
        // Emptied first, so that a repeated call does not list a car twice.
        CarsList.Clear();
        foreach (var car in aiCars.Take(aiCount).Append(player))
        {
            if (car != player)
                ShowBody(car, Rng.Shared.Range(0, 3));
            car.Active = true;
            CarsList.Add(car.Require<RaceCar_sc>());
        }

        var kart = player.Require<Skidwell.Kart>();
        mainCamera.Initialize(kart);
        kartUI.Initialize(kart);
        kart.StartSounds();
        // These timers only show and hide the light; the cars are let go by TrafficLightTrigger,
        // which calls ActivateEngines.
        After(1, () => trafficLight.Active = true);
        After(5.75f, () => trafficLight.Active = false);
    }

    public void ActivateEngines()
    {
        foreach (var car in CarsList)
        {
            car.Node.Require<Body>().IsKinematic = false;
            car.Node.Require<Skidwell.Kart>().active = true;
        }

        raceStarted = true;
    }

    public void CheckLaps(Node car)
    {
        var tracker = car.Require<RaceCar_sc>();
        // With maxLaps at 3, a car races on until its count reaches 4.
        if (tracker.lapCount <= maxLaps)
            return;
        finishers++;
        // The nth car to finish takes place n, whatever Place last worked out, and the car that
        // held n gets its old place in return. A second finisher still ranked third thus trades
        // with the car ranked second.
        Swap(tracker, CarsList.First(other => other.placement == finishers));
        // The winner gets 9998 laps and the next 9997, so Place ranks finishers ahead of those
        // still racing and keeps them in finishing order.
        tracker.lapCount = FinishedLaps - tracker.placement;
        tracker.Enabled = false;
        var kart = car.Require<Skidwell.Kart>();
        // Only a car with a computer driver goes this way, to the end point of its place;
        // everything after the return is for the player.
        if (car.Get<BasicWaypointFollowerDrift>() is { } driver)
        {
            (driver.targetPoint, kart.active) = (endPoints[tracker.placement - 1], false);
            return;
        }

        Log.Info("Player finished the laps.");
        (kart.Speed.acceleration, kart.Boost.canBoost, kart.Boost.boostRate) = (-0.5f, false, 0);
        kart.KillEngine();
        Run(ActivateUICamera(kart.rb, tracker.placement));
        RaceTextSpawner.Active = true;
        raceStarted = false;
        SaveTime();
    }

    public void SaveTime()
    {
        // Overwrites the track's former time, even a better one. RaceTimeConverter reads the same
        // key.
        Settings.SetFloat(TimeKey + raceMapIndex, raceTime);
        Settings.Save();
    }

    protected override void OnStart()
    {
        instance = this;
        NumberGates();
        // The poses are copied into a list before any car moves, so each slot is handed out once
        // and none is lost.
        var slots = aiCars.Select(car => (car.Position, car.Rotation)).ToList();
        Rng.Shared.Shuffle(slots);
        foreach (var (car, slot) in aiCars.Zip(slots))
            (car.Position, car.Rotation) = slot;
        presetManager(aiCars.Length);
    }

    protected override void OnUpdate()
    {
        if (raceStarted)
            raceTime += Time.Delta;
        sincePlacing += Time.Delta;
        if (sincePlacing >= placementCalcTime)
            Place();
        // barMoveSpeed is the length of a sweep in seconds, so a larger value makes the bars
        // slower.
        if (timeElapsed >= barMoveSpeed)
            timeElapsed = 0;
        if (timeElapsed == 0)
            Log.Debug("Sorting started");
        timeElapsed += Time.Delta;
        for (var i = 0; i < CarsList.Count; i++)
        {
            // Bar i stays with car i of CarsList and only its slot follows the placement, so there
            // must be a bar and a slot for every car. Each step starts from the bar's present
            // offset: at 0.3 of 0.6 seconds it covers half of what is left.
            var bar = PlacementBars[i];
            bar.Offset = Maths.Lerp(bar.Offset, barLocations[CarsList[i].placement - 1], timeElapsed / barMoveSpeed);
        }
    }

    private void NumberGates()
    {
        if (waypointsGiven)
        {
            foreach (var (index, gate) in waypoints.Index())
                Marker(gate).index = index;
            return;
        }

        (lengthOfPath, ratioBetween_0_1) = (myPath!.Length, 1f / wayPointCount);
        waypoints = new Node[wayPointCount];
        for (var i = 0; i < wayPointCount; i++)
        {
            // Four gates lie at 0, 0.25, 0.5 and 0.75; 1 is left out, as on a loop it would be
            // gate 0 again.
            var time = ratioBetween_0_1 * i;
            waypoints[i] = wayPoint!.Spawn(myPath.PointAt(time), myPath.RotationAt(time));
            waypoints[i].Children[0].Require<Waypoint_sc>().index = i;
        }
    }

    private Waypoint_sc Marker(Node gate) =>
        (triggerPointsParented ? gate.Children[0].Children[0] : gate.Children[0]).Require<Waypoint_sc>();

    private static void Swap(RaceCar_sc a, RaceCar_sc b) => (a.placement, b.placement) = (b.placement, a.placement);

    private static void ShowBody(Node car, int variant) =>
        car.Require<Skidwell.Kart>().visualHolder.Child(BodiesName)!.Children[variant].Active = true;

    private void Place()
    {
        sincePlacing = 0;
        foreach (var a in CarsList)
        {
            foreach (var b in CarsList)
            {
                // Laps count first and gates only break a tie. On the same lap, a car at gate 7 in
                // place 3 swaps with one at gate 5 in place 2; cars level in both keep their
                // order.
                var isAhead = a.lapCount == b.lapCount ? a.wayPointNum > b.wayPointNum : a.lapCount > b.lapCount;
                if (isAhead && a.placement > b.placement)
                    Swap(a, b);
            }
        }
    }
}
