/*
 * Builds a row of lanes at growing depths and lends them out one by one. A walker takes a lane
 * with ChooseLane and has to give it back through ExitLane, or it stays occupied.
 */
namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Keeps walking customers from passing through each other. It needs more lanes than there are walkers.</summary>
public sealed class LaneManager : Component
{
    private const float ReferenceHeight = 1080;

    public static LaneManager instance = null!;

    public required int laneCount;
    public required float laneDistance;
    public Lane[] lanes = [];

    public bool[] laneStatus => [.. lanes.Select(lane => lane.isOccupied)];

    public Lane ChooseLane()
    {
        // Lanes nearest the counter go first. First throws when every lane is occupied.
        var lane = lanes.First(lane => !lane.isOccupied);
        Log.Info($"DEPTH: {lane.depth}");
        lane.isOccupied = true;
        return lane;
    }

    public void ExitLane(Lane lane)
    {
        Log.Info($"index: {Array.IndexOf(lanes, lane)}");
        lane.isOccupied = false;
    }

    public void AdjustLaneDepths() => laneDistance *= Screen.Height / ReferenceHeight;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        // Five lanes at a distance of 0.7 get the depths 0, 0.7, 1.4, 2.1 and 2.8.
        lanes = [.. Enumerable.Range(0, laneCount).Select(i => new Lane { depth = laneDistance * i })];
    }
}
