/*
 * Dresses a TeamPanel in widgets: the constructor points the panel's fields at the labels and
 * pictures of two score lines, the team's and the child's. The panel fills them, and OnFrame
 * follows it, fitting the height and putting in the translated name. The static colours, names and
 * Side are also used by TeamChoice and TeamResult, so that a team looks the same on each.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>A team's name and total during a round, with the child's own points below if it plays there.</summary>
public sealed class TeamCard : Widget
{
    /// <summary>
    /// Cut to two because Names has two entries and Side tells only two teams apart; a third team
    /// needs all three changed.
    /// </summary>
    public static readonly Color[] Colors = [.. NameTag.TeamColors.Take(2)];
    public static readonly Phrase[] Names = [new("Takım 1", "Team 1", "الفريق 1"), new("Takım 2", "Team 2", "الفريق 2")];

    /// <summary>-1 for the team that comes first in reading order, which is on the right in Arabic; 1 for the other.</summary>
    public static int Side(int team) => (team == 0 ? -1 : 1) * (Languages.Current == Languages.Arabic ? -1 : 1);

    private const float LineHeight = 60;
    private const float TabHeight = 48;

    private readonly ScoreLine line = new(Palette.White) { Anchor = Anchor.Top, Size = new(260, LineHeight) };
    private readonly TeamPanel panel;
    private bool isNamed;

    private TeamCard() : base("Team card")
    {
        Size = line.Size;
        // The tab is a child of the line and starts at 60 - 4 = 56, tucked 4 under its edge.
        var tab = Add(line).Add(new ScoreLine(Palette.White)
        {
            Anchor = Anchor.Top,
            Margin = LineHeight - 4,
            Size = new(226, TabHeight),
        });
        tab.Active = false;
        panel = Attach(new TeamPanel
        {
            _teamNameText = line.Who,
            _teamScoreText = line.Points,
            PointImage = line.Symbol,
            playerTab = tab,
            playerNameText = tab.Who,
            playerScoreText = tab.Points,
            TeamPanelSprites = [.. Colors.Select(color => Skins.Plate(color.Lighter(0.25f), LineHeight / 2))],
            PlayerPanelSprites = [.. Colors.Select(color => Skins.Plate(color.Lighter(0.75f), TabHeight / 2))],
            PointSprites = [Pictograms.Get("🎁"), Pictograms.Get("⭐")],
        });
    }

    public static TeamPanel Template() => new TeamCard().panel;

    protected override void OnFrame()
    {
        // 60 alone, or 60 + 48 - 4 = 104 with the tab, where the 4 is the overlap.
        Height = LineHeight + (panel.playerTab.Active ? TabHeight - 4 : 0);
        // Waits for the panel to learn its team, then runs once. From there the label holds a
        // phrase in place of the panel's raw name.
        if (isNamed || panel.TeamName == "")
            return;
        (isNamed, line.Who.Phrase) = (true, Names[Team.IndexOf(panel.TeamName)]);
        ((ScoreLine)panel.playerTab).Symbol.Sprite = line.Symbol.Sprite;
    }
}
