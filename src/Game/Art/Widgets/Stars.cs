/*
 * Creates a fixed number of pictograms, all unlit, and relights them by swapping sprites in place
 * whenever Lit is set.
 */
namespace ZelboPark.Game.Art.Widgets;

/// <summary>A row of stars, or of hearts, of which the first few are lit.</summary>
public class Stars : Row
{
    private readonly Image[] places;
    private readonly Sprite lit;
    private readonly Sprite unlit;

    public Stars(int count = 3, float size = 96, Sprite? lit = null, Sprite? unlit = null) : base("Stars")
    {
        (this.lit, this.unlit) = (lit ?? Icons.Star, unlit ?? Icons.EmptyStar);
        Gap = size / 20;
        places = [.. Enumerable.Range(0, count).Select(_ => Add(new Pictogram(this.unlit, size)))];
    }

    public int Lit
    {
        get;
        set
        {
            // Out-of-range values are clamped: with three places, 5 lights all and reads back as
            // 3, while -1 lights none.
            field = Math.Clamp(value, 0, places.Length);
            for (var i = 0; i < places.Length; i++)
                places[i].Sprite = i < field ? lit : unlit;
        }
    }
}
