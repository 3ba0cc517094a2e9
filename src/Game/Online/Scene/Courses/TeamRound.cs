using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The screens of a team game: the teams' cards, the countdown and the end screen.</summary>
public static class TeamRound
{
    /// <param name="choice">For a course on which teams can be changed.</param>
    public static void AddTo(OnlineSite site, TeamChoice? choice = null)
    {
        TeamResult[] results = [new(0), new(1)];
        var cards = new Column { Anchor = Anchor.TopLeft, Margin = new(24, 124), Gap = 8 };
        var highlighter = new Image(Skins.Flat(33), "Own row") { Size = new(318, 66), Tint = Palette.Sun, Active = false };
        var end = new Dimmer("End screen")
        {
            Active = false,
            Children = [.. results.Select(result => result.Glow), .. results, highlighter],
        };
        // The end screen has the totals, and these would peek out from behind its cards.
        cards.Attach(new HiddenWhile { other = end });
        end.Attach(new AudioSource { Clip = Sounds.Whoosh, PlaysOnEnable = true });
        end.Attach(new Animator
        {
            States =
            [
                new("PopUp_Open", 0.4f, _ => { }),
                new("PopUp_Close", 0.4f, t => end.Opacity = 1 - t),
            ],
        });
        var board = new LeaderboardTeam
        {
            _teamPanelPrefab = TeamCard.Template,
            _contentParent = cards,
            EndUI = end,
            TeamVerticalLists = [.. results.Select(result => result.Rows)],
            playerScoreHighlighter = highlighter,
            teamScoreTexts = [.. results.Select(result => result.Total)],
            crowns = [.. results.Select(result => result.Crown)],
            // Only a round that pays the child is cheered; one that pays nothing ends on a soft note.
            PrizeSettled = Celebrate,
            nameTextTeamPanel = choice?.PlayerName,
            selectImages = choice?.Marks ?? [],
            playerColorTabs = choice?.Tabs ?? [],
        };

        var timer = new Headline("", 40) { Name = "Countdown", Size = new(140, 60), Wraps = false };
        timer.Add(new Pictogram("⏱️", 50) { Anchor = Anchor.Left, Offset = new(-50, 2) });
        var countdown = new MatchCountDown
        {
            timerText = timer,
            loopDuration = Round.LoopSeconds,
            countdownDuration = Round.PlaySeconds,
        };
        site.Land.Scene.Add(new Canvas("Team round")
        {
            SortingOrder = HubScreens.PanelOrder,
            Components = [board, countdown],
            Children = choice is null ? [cards, end] : [cards, choice, end],
        });
    }

    private static void Celebrate(int coins)
    {
        if (coins > 0)
            Rewards.Confetti();
        Audio.Play(coins > 0 ? Sounds.Applause : Sounds.Pop);
    }
}
