namespace ZelboPark.Engine;

/// <summary>
/// Pictures from the system's colour emoji font. The few most recently asked for are kept for the scenes to come; the rest go at
/// a scene load, as a child who plays every game would otherwise gather a few hundred of 100 KB each. Painting one again takes
/// about 0.8 ms, so the park's sixty add 50 ms to a return there, where keeping them all would hold 6 MB through a race.
/// </summary>
public static class Pictograms
{
    /// <summary>About what the last scene asked for at its end, such as the curtain's and a panel's.</summary>
    internal const int MostKept = 16;

    private const float Units = 64;

    private static readonly Dictionary<(ITypesetter, string), (Sprite Sprite, long Asked)> Made = [];
    private static long asked;

    /// <summary>A square sprite that is named after its symbol, as in <c>Pictograms.Get("🎨")</c>.</summary>
    public static Sprite Get(string symbol)
    {
        var key = (Typesetter.Current, symbol);
        if (!Made.TryGetValue(key, out var made))
        {
            var texture = Typesetter.Current.Pictogram(symbol);
            made.Sprite = new Sprite(texture) { Name = symbol, PixelsPerUnit = texture.Width / Units };
        }

        Made[key] = (made.Sprite, ++asked);
        return made.Sprite;
    }

    /// <summary>Called as a scene loads, before the old one's memory is collected.</summary>
    internal static void Trim()
    {
        if (Made.Count <= MostKept)
            return;

        var oldest = Made.OrderByDescending(static pair => pair.Value.Asked).Skip(MostKept).Select(static pair => pair.Key).ToList();
        oldest.ForEach(key => Made.Remove(key));
    }
}
