namespace ZelboPark.Game.Art.Widgets;

/// <summary>A round picture with a point under it, which marks a place and can be clicked. It grows from its point.</summary>
public class MarkerBubble : RoundButton
{
    public MarkerBubble(Picture picture, float size = 96) : base(picture, Palette.Cream, size)
    {
        (Name, Pivot) = ("Marker", new Vector2(0.5f, -0.16f));
        Face.Add(new Image(Icons.Tail, "Tail") { Anchor = Anchor.Between(0.35f, -0.175f, 0.65f, 0.125f) });
    }
}
