using ZelboPark.Game.Kart.Scene;
using ZelboPark.Journeys.Games;

namespace ZelboPark.Journeys.Hub;

/// <summary>The park, a race and the park again, several times: what the game keeps does not grow from one visit to the next.</summary>
public sealed class ReturnsJourney : Journey
{
    private const int Rounds = 5;

    // Objects that the first visits make once and keep, such as glyphs and pooled buffers, are settled by the second return.
    private const int SettledRound = 2;

    private const long LargestGrowth = 4 << 20;

    public override string Name => "returns";

    public override Sitting[] Sittings => [Sitting.InPark(GoAndComeBack)];

    private static void GoAndComeBack(Player player)
    {
        player.GoTo(RacePlot.Plot);
        var kept = new List<long>();
        for (var round = 1; round <= Rounds; round++)
        {
            KartJourney.Enter(player, Track.All[0]);
            player.Wait(2);
            player.Tap(Key.Escape);
            player.Click("Home");
            player.ArriveInPark();
            player.Wait(2);
            kept.Add(Kept(player));
            Console.WriteLine($"  round {round}: {kept[^1] >> 20} MB managed, {Environment.WorkingSet >> 20} MB resident");
        }

        var settled = kept[SettledRound - 1];
        Assert.True(
            kept[^1] - settled < LargestGrowth,
            $"The managed heap grew from {settled >> 20} MB to {kept[^1] >> 20} MB over {Rounds - SettledRound} visits.");
    }

    // A buffer in passing, such as the still shadows' copy while it is softened, can be caught by one reading but not by both.
    private static long Kept(Player player)
    {
        var first = GC.GetTotalMemory(forceFullCollection: true);
        player.Wait(1);
        return Math.Min(first, GC.GetTotalMemory(forceFullCollection: true));
    }
}
