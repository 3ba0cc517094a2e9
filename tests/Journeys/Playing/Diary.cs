using System.Text.Json;

namespace ZelboPark.Journeys;

/// <summary>What one sitting of a journey hands to the next.</summary>
public sealed class Diary
{
    private const string FileName = "diary.json";

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

    public int Pictures { get; set; }

    public Dictionary<string, string> Notes { get; init; } = [];

    public FrameFigures Figures { get; set; } = new();

    /// <summary>From the start of the first sitting's process to the first frame that it drew; frames.json leaves it out.</summary>
    public double? FirstFrameMs { get; set; }

    public static Diary Read(string folder) =>
        File.Exists(Path.Combine(folder, FileName))
            ? JsonSerializer.Deserialize<Diary>(File.ReadAllText(Path.Combine(folder, FileName)))!
            : new Diary();

    public void Write(string folder) => File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
}
