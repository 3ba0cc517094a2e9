/*
 * Plays a run by key taps alone. RunUntil checks that the runner lives and time is left, lets
 * Steer look at what is ahead and tap, then steps the game on and begins again. Steer changes at
 * most one lane a turn, then jumps or slides if something else is close. The lane is read from the
 * runner once at the start and afterwards only counted from the pilot's own taps.
 */
using ZelboPark.Game.Games.Runner;

namespace ZelboPark.Journeys.Games;

/// <summary>Plays the runner by keys as a watchful child would: round or over what is ahead, and towards the prizes.</summary>
public sealed class RunnerPilot(Player player)
{
    private int lane;

    private static TrackManager Track => TrackManager.instance;

    private static CharacterInputController Runner => Track.characterController;

    /// <summary>Plays until a condition holds; fails when the run ends first.</summary>
    public void RunUntil(Func<bool> condition, string what, float seconds = 120)
    {
        var end = Time.Now + seconds;
        lane = LaneOf(Runner.characterCollider.Node);
        while (!condition())
        {
            Assert.True(Runner.currentLife > 0, $"Waiting for {what}, the run ended: {Runner.characterCollider.deathData}");
            Assert.True(Time.Now < end, $"Waited in vain for {what}.");
            Steer();
            player.Step(2);
        }
    }

    private static int LaneOf(Node node) => (int)MathF.Round(node.Position.X / Track.laneOffset);

    /// <summary>Seconds until the runner meets a node.</summary>
    private static float TimeTo(Node node) =>
        (node.Position.Z - Runner.Node.Position.Z) / (Track.speed + (node.Get<Missile>() is { isMoving: true } ? 5 : 0));

    /// <summary>
    /// Times down to -0.15 s count as ahead, so a wall just being passed still bars its lane.
    /// </summary>
    private static List<T> Ahead<T>(float seconds) where T : Component =>
    [
        .. Track.segments.Take(3).SelectMany(segment => segment.Node.AllBelow<T>())
            .Where(thing => TimeTo(thing.Node) is > -0.15f and var time && time < seconds),
    ];

    private void Steer()
    {
        var obstacles = Ahead<Obstacle>(1);
        var walls = obstacles.Where(o => o is BigSimpleBarricade or Missile).Select(wall => LaneOf(wall.Node)).ToList();
        var prize = Ahead<Consumable>(1.5f).FirstOrDefault()?.Node ?? Ahead<Coin>(0.8f).LastOrDefault()?.Node;
        var wish = prize is null ? lane : LaneOf(prize);
        var goal = Enumerable.Range(-1, 3).Except(walls).MinBy(free => Math.Abs(free - wish));
        var step = Math.Sign(goal - lane);
        // A walled lane is entered only to leave another walled one: with walls in -1 and 0 and
        // the runner in -1, the goal is 1 and the way leads through 0. With a wall in 0 alone, the
        // runner waits in -1.
        if (step != 0 && (walls.Contains(lane) || !walls.Contains(lane + step)))
        {
            lane += step;
            player.Tap(step < 0 ? Key.Left : Key.D);
        }

        // Walls are left to the lane change; the rest is answered between 0.1 and 0.55 s before it
        // is met.
        if (obstacles.Find(o => o is not (BigSimpleBarricade or Missile) && TimeTo(o.Node) is > 0.1f and < 0.55f) is not { } next)
            return;
        var isHigh = next.Node.Require<BoxCollider>().Bounds.Min.Y > 0.5f;
        if (isHigh ? !Runner.isSliding : !Runner.isJumping)
            player.Tap(isHigh ? Key.S : Key.Up);
    }
}
