using System.Globalization;
using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>An outfit as text: the ids of the 13 categories, joined by "%". Profiles give it and other players send it.</summary>
public static class OutfitString
{
    public const int Length = (int)ItemType.Set + 1;

    private const char Separator = '%';

    public static string Join(IEnumerable<int> itemOn, int wornSet) =>
        string.Join(Separator, itemOn.Append(wornSet).Select(id => id.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The ids, or null for a text with too few or with anything that is no whole number.</summary>
    public static int[]? Parse(string? text)
    {
        var pieces = text?.Split(Separator) ?? [];
        var ids = new int[pieces.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out ids[i]))
                return null;
        }

        return ids.Length < Length ? null : ids[..Length];
    }
}
