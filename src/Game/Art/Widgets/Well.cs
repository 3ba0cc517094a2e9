namespace ZelboPark.Game.Art.Widgets;

/// <summary>A hollow in a plate: a slot for a picture, or the back of a list.</summary>
public class Well(Color? color = null, float radius = 24) : Image(Skins.Well(color ?? Sand, radius), "Well")
{
    public static readonly Color Sand = Color.Hex(0xF7E6C4);
}
