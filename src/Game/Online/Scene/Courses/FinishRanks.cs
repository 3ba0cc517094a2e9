/*
 * Ties a course's finishing ranks to a medal on the screen. AddTo puts a ParkourClaimManager into
 * the scene with a run of ids that starts at the course's first rank, one for each possible
 * player, and adds a hidden plate to the main interface. When Ranked reports a position, the
 * handler sets the picture and number and switches the plate on.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Courses;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>A course's finishing ranks, and the medal that shows the child its own.</summary>
public static class FinishRanks
{
    private static readonly string[] Medals = ["🥇", "🥈", "🥉"];

    public static void AddTo(OnlineSite site, string course)
    {
        var ranks = new ParkourClaimManager
        {
            ranks = [.. Enumerable.Range(OnlineIds.FirstRankOf(course), MatchTerms.MostPlayers)],
        };
        site.Land.Scene.Add(new Node("Ranks") { Components = [ranks] });
        var picture = new Pictogram("🏅", 70) { Anchor = Anchor.Left, Offset = new(12, 3) };
        var place = new Caption("", 46) { Offset = new(34, 3) };
        var medal = site.Land.Screens.Ui.mainUI.Add(new Plate(name: "Medal")
        {
            Anchor = Anchor.Top,
            Margin = 18,
            Size = new(160, 88),
            Radius = Plate.Round,
            Active = false,
            Components = [new PopsIn()],
            Children = [picture, place],
        });
        ranks.Ranked += position =>
        {
            // Positions count from zero. 0 to 2 pick from the array; beyond it ElementAtOrDefault
            // gives null, so position 3 gets the plain medal and the number 4.
            picture.Sprite = Pictograms.Get(Medals.ElementAtOrDefault(position) ?? "🏅");
            (place.Number, medal.Active) = (position + 1, true);
        };
    }
}
