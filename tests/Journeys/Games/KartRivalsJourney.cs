using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Journeys.Games;

/// <summary>The child stands on the brake on every track, while all the computer's karts race to the finish.</summary>
public sealed class KartRivalsJourney : Journey
{
    public override string Name => "kart-rivals";

    public override Sitting[] Sittings => [Sitting.InPark(Play)];

    private static void Play(Player player)
    {
        player.GoTo(Plots.Race);
        foreach (var track in Track.All)
        {
            KartJourney.Enter(player, track);
            var race = RaceManager_sc.instance;
            var rivals = race.CarsList[..^1];
            player.SetKey(Key.Down, true);
            player.WaitUntil(() => rivals.All(car => car.lapCount > race.maxLaps), $"all to finish {track.Name}", seconds: 170);
            player.SetKey(Key.Down, false);
            Assert.Equal(Enumerable.Range(1, rivals.Count), rivals.Select(car => car.placement).Order());
            player.Tap(Key.Escape);
            player.Click("Home");
            player.ArriveInPark();
        }
    }
}
