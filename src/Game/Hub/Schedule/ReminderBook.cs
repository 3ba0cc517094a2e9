/*
 * Stores the reminders as one JSON array and has no copy in memory: booking, cancelling and
 * removing read the whole file, change the list and write it back. Each write raises Version,
 * which Notification compares with the version it last read, so it reads the file again only after
 * a change. Ids come from a counter in the settings.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZelboPark.Game.Hub.Schedule;

/// <summary>The device's booked reminders, in a file of the data folder.</summary>
public static class ReminderBook
{
    public const string FileName = "reminders.json";

    private const string LastIdKey = "LastReminderID";

    /// <summary>Changes with the file.</summary>
    public static int Version { get; private set; }

    /// <summary>Gives the new reminder's id, which is never used again, or -1 when it could not be stored.</summary>
    public static int Book(DateTime due, string title, string text)
    {
        var (all, id) = (Read(), Settings.GetInt(LastIdKey) + 1);
        // The counter can lag behind the file, so ids still in use are skipped: with a counter of
        // 4 and reminders 5 and 6 stored, the new id is 7.
        while (all.Exists(other => other.Id == id))
            id++;

        // The counter moves on before the file is written, so a failed write uses up its id too.
        Settings.SetInt(LastIdKey, id);
        all.Add(new Reminder(id, due, title, text));
        return Write(all) ? id : -1;
    }

    public static bool IsScheduled(int id) => Read().Exists(reminder => reminder.Id == id);

    public static void Cancel(int id)
    {
        // The -1 of a failed booking may be passed in; it ends here without a read of the file.
        if (id >= 0)
            Remove(reminder => reminder.Id == id);
    }

    public static void Remove(Predicate<Reminder> which)
    {
        var all = Read();
        // When nothing matches, the file and Version stay as they are, and readers need not read
        // again.
        if (all.RemoveAll(which) > 0)
            Write(all);
    }

    public static List<Reminder> Read()
    {
        if (Storage.Read(FileName) is not { } bytes)
            return [];

        try
        {
            using var document = JsonDocument.Parse(bytes);
            var all = new List<Reminder>();
            foreach (var entry in document.RootElement.EnumerateArray())
            {
                all.Add(new Reminder(
                    entry.GetProperty("id").GetInt32(),
                    entry.GetProperty("due").GetDateTime(),
                    entry.GetProperty("title").ToString(),
                    entry.GetProperty("text").ToString()));
            }

            return all;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A single bad entry drops the whole list, and the next booking then overwrites the
            // file.
            Log.Warning($"{FileName} is damaged, so the reminders are booked afresh. {fault.Message}");
            return [];
        }
    }

    private static bool Write(List<Reminder> all)
    {
        var entries = new JsonArray();
        // The "s" format keeps whole seconds only, so 10:00:05.9 is read back as 10:00:05.
        foreach (var (id, due, title, text) in all)
            entries.Add((JsonNode)new JsonObject { ["id"] = id, ["due"] = $"{due:s}", ["title"] = title, ["text"] = text });

        Version++;
        return Storage.Write(FileName, Encoding.UTF8.GetBytes(entries.ToJsonString()));
    }
}
