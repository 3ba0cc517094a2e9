/*
 * Lays a name, points and a symbol on one plate and exposes them, so that score components can
 * fill them in. Counted from the right, the symbol ends at 13 + 30 = 43 and the points begin at
 * 44.
 */
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>A pill with a name, a number of points and their symbol.</summary>
public sealed class ScoreLine : Plate
{
    public ScoreLine(Color color) : base(color, "Score line")
    {
        (Radius, BlocksClicks) = (Round, false);
        Add(Who);
        Add(Points);
        Add(Symbol);
    }

    public Label Who { get; } = new Caption("", 24) { Anchor = Anchor.Fill, Margin = new(16, 9, 96, 5), Wraps = false };

    public Label Points { get; } =
        new Caption("", 26) { Anchor = Anchor.Right, Offset = new(-44, 2), Size = new(54, 40), Wraps = false };

    public Image Symbol { get; } = new Pictogram("⭐", 30) { Anchor = Anchor.Right, Offset = new(-13, 2) };
}
