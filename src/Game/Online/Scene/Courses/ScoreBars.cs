/*
 * Shows the leading scores of a course and feeds the leaderboard they come from. The constructor
 * needs NetworkManagerSubscriber.Instance and its leaderboard to exist already. It hands the bars
 * to a Keeper, which lends them to the board for as long as this widget lives. Checkpoints and the
 * finish reach the board through events.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The bars of a course without teams: checkpoints give points, and the best three get coins at the finish.</summary>
public sealed class ScoreBars : Widget
{
    private const int Count = 4;
    private const int PointsPerIndex = 5;
    private const float RefreshSeconds = 1;

    /// <summary>Until the finishing prize has been shown.</summary>
    private const float AwardDelay = 3.6f;

    public ScoreBars(IEnumerable<PlatformCheckPoint> checkpoints, ParkourClaimable finish) : base("Score bars")
    {
        (Anchor, Margin, Size) = (Anchor.TopLeft, new Insets(44, 124), new Vector2(260, 64 * Count));
        var subscriber = NetworkManagerSubscriber.Instance!;
        var board = subscriber.leaderBoard!;
        var keeper = Attach(new Keeper(board, [.. Enumerable.Range(0, Count).Select(AddBar)]));
        foreach (var checkpoint in checkpoints)
        {
            checkpoint.Reached += () =>
            {
                // The score follows from the index: checkpoint 3 sends 3 * 5 = 15. With no claim
                // manager the score is skipped, but the board is still refreshed.
                ParkourClaimManager.Instance?.UpdateScore(checkpoint.checkpointIndex * PointsPerIndex);
                board.RefreshLeaderboard();
            };
        }
        // The name is read when the delay has passed, not when the handler is set up.
        finish.Finished += () => keeper.After(AwardDelay, () => board.CheckAward(subscriber.selfMetaData.name));
    }

    /// <summary>
    /// Bars 54 high at steps of 64 leave gaps of 10. The name starts at 52, clear of the rank,
    /// which ends at 10 + 40 = 50.
    /// </summary>
    private BarUI AddBar(int position)
    {
        var bar = Add(new ScoreLine(Palette.White)
        {
            Anchor = Anchor.Top,
            Margin = 64 * position,
            Size = new(260, 54),
            Active = false,
        });
        bar.Who.Margin = new Insets(52, 9, 92, 5);
        var rank = bar.Add(new Headline("", 28)
        {
            Anchor = Anchor.Left,
            Offset = new(10, 2),
            Size = new(40, 44),
            Color = Palette.Sun,
        });
        return new BarUI(bar, bar.Who, bar.Points, rank);
    }

    /// <summary>Lends the bars to the leaderboard, which outlives them, and keeps them fresh.</summary>
    private sealed class Keeper(LeaderboardManager board, BarUI[] bars) : Component
    {
        private float wait;

        protected override void OnStart() => board.barSlots = bars;

        protected override void OnUpdate()
        {
            // The field starts at zero, so the first update refreshes at once and later ones wait
            // a second.
            if ((wait -= Time.Delta) > 0)
                return;
            wait = RefreshSeconds;
            board.RefreshLeaderboard();
        }

        /// <summary>
        /// Leaves the board an empty list, so that it does not go on writing to bars that are gone.
        /// </summary>
        protected override void OnDestroy() => board.barSlots = [];
    }
}
