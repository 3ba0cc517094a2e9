using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>One team's half of the end screen: its total, its best five, and a crown if it won.</summary>
public sealed class TeamResult : Plate
{
    private const int Best = 5;

    /// <summary>Up to so many rows, balloons fill the foot of the card.</summary>
    private const int RoomForBalloons = 3;

    private readonly List<ScoreLine> lines = [];

    public TeamResult(int team) : base(TeamCard.Colors[team].Lighter(0.2f), "Team result")
    {
        // The prize comes up in the gap between the two.
        (Size, Radius, Offset) = (new Vector2(360, 500), 48, new Vector2(team == 0 ? -330 : 330, -36));
        Add(new Headline(TeamCard.Names[team], 38) { Anchor = Anchor.Top, Margin = 24, Size = new(300, 56) });
        Add(Total);
        Add(Balloons);
        Add(Rows);
        Add(Crown);
        // A row shows only while a player fills it: a team of one is one row, not one and four blank plates.
        for (var i = 0; i < Best; i++)
        {
            var (margin, size) = (168 + 62 * i, new Vector2(300, 52));
            var row = Rows.Add(new ScoreLine(Palette.Cream) { Anchor = Anchor.Top, Margin = margin, Size = size });
            lines.Add(row);
            row.Attach(new MultiplayerScoreTab
            {
                playerNameText = row.Who,
                playerScoreText = row.Points,
                pointImage = row.Symbol,
            });
        }
    }

    public Widget Balloons { get; } =
        new Pictogram("🎈", 120) { Name = "Balloons", Anchor = Anchor.Bottom, Margin = 34, Components = [new Bobbing()] };

    public Label Total { get; } = new Headline("", 64) { Anchor = Anchor.Top, Margin = 74, Size = new(300, 88) };

    public Widget Rows { get; } = new("Rows") { Anchor = Anchor.Fill };

    public Widget Crown { get; } =
        new Pictogram("👑", 120) { Name = "Crown", Anchor = Anchor.Above, Offset = new(0, -24), Components = [new Bobbing()] };

    protected override void OnFrame()
    {
        base.OnFrame();
        Balloons.Active = lines.Count(line => line.Active) <= RoomForBalloons;
    }
}
