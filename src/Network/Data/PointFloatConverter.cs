using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>
/// Writes a whole float with a decimal point ("120.0"), as the game's custom messages do, so that both of its JSON
/// writers give the module the same text. Reading takes any number.
/// </summary>
internal sealed class PointFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
            throw new JsonException($"{value} is not a number that JSON can carry.");

        var text = value.ToString("R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(float.IsInteger(value) && !text.Contains('E') ? text + ".0" : text, skipInputValidation: true);
    }
}
