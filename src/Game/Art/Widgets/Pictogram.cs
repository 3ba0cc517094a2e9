namespace ZelboPark.Game.Art.Widgets;

/// <summary>A square picture: <c>new Pictogram("🎨", 80)</c>.</summary>
public class Pictogram : Image
{
    public Pictogram(Picture picture, float size = 64) : base(picture.Sprite, "Pictogram") => Size = new Vector2(size);
}
