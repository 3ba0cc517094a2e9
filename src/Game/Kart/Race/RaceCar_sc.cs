/*
 * Follows a car through numbered gates. Each gate's trigger calls Enter, which compares the gate
 * with an earlier one to set wrongDirection, counts gates passed the right way and, at gate 0,
 * adds a lap if enough were counted. OnUpdate sees wrongDirection and starts a single
 * CheckDirection run, which turns the car round if the direction isn't put right in time.
 */
using Skidwell;

namespace ZelboPark.Game.Kart.Race;

/// <summary>Counts a car's gates and laps, and turns it round when it keeps going the wrong way.</summary>
public sealed class RaceCar_sc : Component
{
    /// <summary>The name of the child's car, whose gates are logged.</summary>
    public const string PlayerName = "Player 1";

    private const int LastGateNearStart = 5;
    private const float LockSeconds = 2;

    public int wayPointNum, placement, lapCount, achievedPointInt;
    public float checkDuration = 4;
    public bool wrongDirection;

    private int tempIndex;
    private bool tempLock, directionCheck, lapDecreased;

    public void Enter(int gate)
    {
        // Reaching gate 0 the wrong way takes a lap off, and lapDecreased lets the next right-way
        // crossing give it back.
        if (gate == 0 && (wrongDirection || lapDecreased))
        {
            lapCount += wrongDirection ? -1 : 1;
            lapDecreased = wrongDirection;
        }

        // While the lock holds after a turn, gates are compared with the tempIndex that
        // CheckDirection set: 6 for a car turned at gate 7.
        if (!tempLock)
            tempIndex = wayPointNum;
        wayPointNum = gate;
        wrongDirection = gate != 0 && gate < tempIndex;
        if (Node.Name == PlayerName)
            Log.Debug(wrongDirection ? "1" : "2");
        if (wrongDirection)
            return;
        achievedPointInt++;
        if (gate != 0)
            return;
        // Gate 0 has just been counted too, so a wayPointCount of 10 takes nine gates before it.
        if (achievedPointInt >= RaceManager_sc.instance.wayPointCount)
        {
            lapCount++;
            if (lapCount > RaceManager_sc.instance.maxLaps && Node.Get<BasicWaypointFollowerDrift>() is { } driver)
                driver.maxLapReached = true;
            RaceManager_sc.instance.CheckLaps(Node);
        }

        achievedPointInt = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Enabled && other.Node.Tag == Waypoint_sc.Tag)
            Enter(other.Node.Require<Waypoint_sc>().index);
    }

    protected override void OnUpdate()
    {
        if (wrongDirection && !directionCheck)
            Run(CheckDirection());
    }

    private IEnumerable<Wait> CheckDirection()
    {
        directionCheck = true;
        Log.Info("Wrong direction check.");
        var turnAt = Time.Now + (wayPointNum <= LastGateNearStart ? 0 : checkDuration);
        yield return Wait.Frame;
        yield return Wait.While(() => wrongDirection && Time.Now < turnAt);
        if (wrongDirection)
        {
            Node.Require<Skidwell.Kart>().rotator.Turn(0, 180, 0);
            Log.Info("Direction true");
            (tempIndex, tempLock) = (wayPointNum - 1, true);
            After(LockSeconds, () => tempLock = false);
        }

        wrongDirection = directionCheck = false;
    }
}
