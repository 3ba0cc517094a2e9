using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>
/// One team's half of the end screen: its name on a ribbon, its total, its best five, stars for how it did, and a crown and
/// a glow if it won.
/// </summary>
public sealed class TeamResult : Panel
{
    private const int Best = 5;

    /// <summary>Up to so many rows, the stars fill the foot of the card.</summary>
    private const int RoomForStars = 3;

    /// <summary>A team that played but lost still gets most of the stars.</summary>
    private const int RunnerUpStars = 2;

    private readonly List<ScoreLine> lines = [];
    private readonly Stars stars = new(size: 78) { Anchor = Anchor.Bottom, Margin = 34 };

    public TeamResult(int team) : base("Team result")
    {
        var color = TeamCard.Colors[team];
        // The prize comes up in the gap between the two.
        (Color, Size, Offset) = (color.Lighter(0.35f), new Vector2(360, 470), new Vector2(TeamCard.Side(team) * 330, -56));
        TitleColor = color;
        Title = TeamCard.Names[team];
        Glow = new Image(Icons.Glow, "Winner's glow")
        {
            Size = new(760),
            Offset = Offset,
            Tint = Palette.Sun.Lighter(0.4f),
            Active = false,
        };
        Add(new Image(Icons.Star, "Total's star") { Anchor = Anchor.Top, Margin = 46, Size = new(150) });
        Add(Total);
        Add(stars);
        Add(Rows);
        Add(Crown);
        // A row shows only while a player fills it: a team of one is one row, not one and four blank plates.
        for (var i = 0; i < Best; i++)
        {
            var row = Rows.Add(new ScoreLine(Palette.Cream) { Anchor = Anchor.Top, Margin = 186 + 56 * i, Size = new(300, 50) });
            lines.Add(row);
            row.Attach(new MultiplayerScoreTab
            {
                playerNameText = row.Who,
                playerScoreText = row.Points,
                pointImage = row.Symbol,
            });
        }
    }

    /// <summary>Drawn behind the card, so the end screen holds it rather than the card.</summary>
    public Image Glow { get; }

    public Label Total { get; } = new Headline("", 54) { Anchor = Anchor.Top, Margin = 86, Size = new(140, 70) };

    public Widget Rows { get; } = new("Rows") { Anchor = Anchor.Fill };

    /// <summary>On the corner where the card's reading starts.</summary>
    public Widget Crown { get; } = new Pictogram("👑", 110)
    {
        Name = "Crown",
        Anchor = Anchor.At(TeamCard.Side(0) < 0 ? 0 : 1, 1),
        Offset = new(-TeamCard.Side(0) * 26, 4),
        Components = [new Bobbing()],
    };

    protected override void OnFrame()
    {
        base.OnFrame();
        var shown = lines.Count(line => line.Active);
        stars.Active = shown <= RoomForStars;
        stars.Lit = Crown.IsActive ? 3 : shown > 0 ? RunnerUpStars : 0;
        Glow.Active = Crown.IsActive;
    }
}
