using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Journeys.Games;

/// <summary>
/// The child stands on the brake on every track, while all the computer's karts race to the finish: over three seeds, none
/// may stand still or leave the road between the walls.
/// </summary>
public sealed class KartRivalsJourney : Journey
{
    // Seconds a kart may go without reaching its next gate; a lap has 40 gates in about 45 s.
    private const float LongestWithoutGate = 12;

    // How far from the middle of the road a kart's centre may be: the walls' inner faces, less the kart's radius.
    private const float Widest = Track.Width / 2 - 0.5f;

    public override string Name => "kart-rivals";

    public override Sitting[] Sittings =>
        [Sitting.InPark(Play), Sitting.BackInPark(Play) with { Seed = 2 }, Sitting.BackInPark(Play) with { Seed = 3 }];

    private static void Play(Player player)
    {
        player.GoTo(RacePlot.Plot);
        foreach (var track in Track.All)
        {
            KartJourney.Enter(player, track);
            var race = RaceManager_sc.instance;
            var rivals = race.CarsList[..^1];
            var lastGates = rivals.Select(car => (Gate: car.wayPointNum, At: race.raceTime)).ToArray();
            player.SetKey(Key.Down, true);
            player.WaitUntil(() =>
            {
                for (var i = 0; i < rivals.Count; i++)
                    Check(track, race, rivals[i], ref lastGates[i]);
                return rivals.All(car => car.lapCount > race.maxLaps);
            }, $"all to finish {track.Name}", seconds: 170);
            player.SetKey(Key.Down, false);
            Assert.Equal(Enumerable.Range(1, rivals.Count), rivals.Select(car => car.placement).Order());
            player.Tap(Key.Escape);
            player.Click("Home");
            player.ArriveInPark();
        }
    }

    private static void Check(Track track, RaceManager_sc race, RaceCar_sc car, ref (int Gate, float At) last)
    {
        var position = car.Node.Position;
        var off = OffRoad(track, position);
        Assert.True(off < Widest && position.Y > -3, $"{car.Node.Name} is {off:0.0} m off the middle of {track.Name}, at {position}.");
        if (car.lapCount > race.maxLaps || car.wayPointNum != last.Gate)
            last = (car.wayPointNum, race.raceTime);
        Assert.True(race.raceTime - last.At < LongestWithoutGate,
            $"{car.Node.Name} has been stuck by gate {car.wayPointNum} of {track.Name} since {last.At:0} s, at {position}.");
    }

    /// <summary>The shortest level distance to the middle of the road, near the share of the lap that the kart's bearing gives.</summary>
    private static float OffRoad(Track track, Vector3 position)
    {
        var guess = position.Yaw / 360;
        var nearest = float.MaxValue;
        for (var step = -40; step <= 40; step++)
            nearest = MathF.Min(nearest, (track.At(guess + step * 0.001f) - position).XZ.Length());
        return nearest;
    }
}
