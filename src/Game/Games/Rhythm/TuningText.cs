using System.Globalization;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>The numbers in the tuning fields, which read the same in every culture.</summary>
internal static class TuningText
{
    public static string Of(float value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
