/*
 * Enters the basketball game from its court, throws balls with a known outcome and compares the
 * saved coins and experience with fixed sums. Throw does the playing: it works out the pull that
 * sends the ball into the hoop, or half of it for a miss, and waits for the outcome before the
 * next ball. The throw that ends a game is made inside LeaveGame, which is handed the action that
 * leads out. PlayOnce is the short way through for other journeys.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Hoops;
using ZelboPark.Game.Hub.Scene;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Hoops.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>The lesson and a whole game with a broken combo; then a second game, given up on its last ball.</summary>
public sealed class BasketballJourney : Journey
{
    private const float FlightSeconds = 1.45f;

    public override string Name => "basketball";

    public override Sitting[] Sittings =>
        [Sitting.InPark(Play, child => (child.inventory.money, child.tutorialStates[MinigameIds.Basketball]) = (0, false))];

    private static Basketball Game => Basketball.instance;

    private static (int Coins, int Experience) Saved =>
        (PreparedProfile.Saved().money, PreparedProfile.Saved().cumulativeExperince);

    private static void Play(Player player)
    {
        player.GoTo(CourtPlot.Plot);
        player.Picture("court");
        player.EnterGame(The<BasketballEntry>(), MinigameIds.Basketball);
        player.WaitUntil(() => Time.Scale == 0, "the lesson");
        player.Wait(1);
        player.PictureInEveryShape("lesson");
        player.PictureInEveryLanguage("lesson");
        player.WaitUntil(() => PreparedProfile.Saved().tutorialStates[MinigameIds.Basketball], "the lesson to end");

        // Four baskets in a row build the combo, which the miss below breaks.
        player.Measure(() => Throw(player, true, true, true, true));
        player.WaitUntil(() => Game.numParent.Active, "the combo's number");
        player.Wait(0.5f);
        player.Picture("combo");
        Throw(player, false);
        // Coins are saved during play, but experience is still 0 at this point.
        Assert.Equal((30, 0), Saved);
        player.LeaveGame(() => Throw(player, true, false, true));
        // The two baskets parted by a miss add 5 coins each, and the experience is there once the
        // game is left.
        Assert.Equal((30 + 5 + 5, 6 * 8 + 20), Saved);

        player.EnterGame(The<BasketballEntry>(), MinigameIds.Basketball);
        Throw(player, false, false, false, false, false, false, true, true);
        player.LeaveGame(() => player.Click("Back"));
        player.Wait(5);
        // Two baskets after six misses add 10 coins; leaving by Back adds no experience, which
        // stays at 68.
        Assert.Equal((40 + 10, 68), Saved);
        Assert.True(The<Curtain>().IsOpen && !Avatar.disabled);
    }

    /// <summary>To the court from anywhere in the park, the lesson if it is the first time, and a whole game of baskets.</summary>
    public static void PlayOnce(Player player)
    {
        player.GoTo(CourtPlot.Plot);
        player.EnterGame(The<BasketballEntry>(), MinigameIds.Basketball);
        player.WaitUntil(() => PreparedProfile.Saved().tutorialStates[MinigameIds.Basketball], "the lesson to end", seconds: 30);
        // The shots left are counted inside the action, when the game has been entered and its
        // instance can be asked.
        player.LeaveGame(() => Throw(player, [.. Enumerable.Repeat(true, Game.maxShots - Game.shotCount)]));
    }

    private static void Throw(Player player, params bool[] hits)
    {
        foreach (var hit in hits)
        {
            player.WaitUntil(() => !Game.lockPlayer, "the next ball");
            player.Wait(0.3f);
            var (baskets, way) = (Game.basketCount, (Game.hoop.Position - Game.ballPosition).XY);
            // Solves way = aim * t + gravity * t² / 2 for the starting speed, with t the flight
            // time, so the ball is at the hoop after 1.45 s.
            var aim = way / FlightSeconds - Physics.Gravity.XY * Game.ball.gravityScale * FlightSeconds / 2;
            var from = Screen.Size * new Vector2(0.5f, 0.6f);
            player.PointAt(from);
            player.PressButton();
            // The pointer is pulled against the throw, as with a sling. Dividing by the game's own
            // factors turns speed into a share of the screen; half the pull falls short.
            player.PointAt(from - aim * (hit ? 1 : 0.5f) / (Game.unitForce * Game.aimCoeff) * Screen.Size);
            if (Game.comboCount == 3)
                player.Picture("aim");
            player.ReleaseButton();
            // A bounce ends the wait for a missed ball; the count taken before the throw tells a
            // basket from it.
            player.WaitUntil(() => Game.basketCount > baskets || Game.ball.bounceCount > 0, "the ball to come down");
            Assert.Equal(hit, Game.basketCount > baskets);
        }
    }
}
