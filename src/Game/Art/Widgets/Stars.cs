using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A row of stars, or of hearts, of which the first few are lit.</summary>
public class Stars : Row
{
    private const float AwardInterval = 0.4f;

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
            field = Math.Clamp(value, 0, places.Length);
            for (var i = 0; i < places.Length; i++)
                places[i].Sprite = i < field ? lit : unlit;
        }
    }

    public static Stars Hearts(int count, float size = 44) => new(count, size, Icons.Heart, Icons.EmptyHeart) { Lit = count };

    /// <summary>Lights so many one after another, each with a chime and sparkles. The row must be active.</summary>
    public Routine Award(int count)
    {
        StopRoutines();
        return Run(Awarding(Math.Min(count, places.Length)));
    }

    private IEnumerable<Wait> Awarding(int count)
    {
        for (Lit = 0; Lit < count;)
        {
            yield return Wait.RealSeconds(AwardInterval);
            var star = places[Lit++];
            star.Bump(1.5f);
            Rewards.Sparkle(star);
            Audio.Play(Sounds.Star, pitch: MathF.Pow(2, (Lit - 1) / 6f));
        }
    }
}
