namespace ZelboPark.Game.Art.Widgets;

/// <summary>What the kit takes wherever it shows a picture: a sprite, or an emoji that stands for its pictogram.</summary>
public readonly record struct Picture(Sprite? Sprite)
{
    public static implicit operator Picture(Sprite? sprite) => new(sprite);

    public static implicit operator Picture(string emoji) => new(Pictograms.Get(emoji));
}
