using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZelboPark.Engine;

/// <summary>The device's small values by key. Changes reach the file within a second, and when the game closes.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private const float SaveInterval = 1;

    // A disk that is full now is seldom free a second later.
    private const float RetryInterval = 15;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static JsonObject values = [];
    private static bool hasChanges;
    private static double nextSave;

    /// <summary>Changes with any value, so that what is needed every frame can be kept instead of read again.</summary>
    public static int Version { get; private set; }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is no finite number is stored as 0, since the file cannot hold it.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        hasChanges |= values.Remove(key);
        Version++;
    }

    /// <summary>Writes the changes now. After a failure they are written again a little later.</summary>
    public static void Save()
    {
        if (!hasChanges)
            return;

        hasChanges = !Storage.Write(FileName, System.Text.Encoding.UTF8.GetBytes(values.ToJsonString(Indented)));
        nextSave = Time.RealElapsed + (hasChanges ? RetryInterval : SaveInterval);
    }

    internal static void SaveWhenDue()
    {
        if (Time.RealElapsed >= nextSave)
            Save();
    }

    internal static void Load()
    {
        (values, hasChanges, nextSave) = ([], false, 0);
        Version++;
        if (Storage.Read(FileName) is not { } bytes)
            return;

        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var read =
                JsonNode.Parse(bytes, documentOptions: options) as JsonObject ?? throw new JsonException("It holds no keys.");

            // Texts are decoded lazily; a bad one must show itself here rather than in the middle of a game.
            _ = read.ToJsonString();
            values = read;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"{FileName} is damaged, so the settings start afresh; a copy is kept beside it. {exception.Message}");
            Storage.KeepDamagedCopy(FileName);
        }
    }

    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out T? read) ? read : fallback;

    private static void Set(string key, JsonNode value)
    {
        hasChanges |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
        Version++;
    }
}
