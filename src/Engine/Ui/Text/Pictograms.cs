namespace ZelboPark.Engine;

/// <summary>Pictures from the system's colour emoji font.</summary>
public static class Pictograms
{
    private const float Units = 64;

    private static readonly Dictionary<(ITypesetter, string), Sprite> Made = [];

    /// <summary>A square sprite that is named after its symbol, as in <c>Pictograms.Get("🎨")</c>.</summary>
    public static Sprite Get(string symbol)
    {
        if (Made.TryGetValue((Typesetter.Current, symbol), out var sprite))
            return sprite;

        var texture = Typesetter.Current.Pictogram(symbol);
        return Made[(Typesetter.Current, symbol)] = new Sprite(texture) { Name = symbol, PixelsPerUnit = texture.Width / Units };
    }
}
