using System.Collections.Concurrent;

namespace ZelboPark.Engine;

/// <summary>The player's data folder. Names are relative to it, with or without a leading slash.</summary>
public static class Storage
{
    private const string UnfinishedEnding = ".tmp";

    // The writes that failed last time, each logged once until it succeeds: on a full disk nearly every step of play saves.
    private static readonly ConcurrentDictionary<string, bool> Failing = [];

    public static string Folder
    {
        get;
        internal set
        {
            field = value;
            Failing.Clear();
        }
    } = "";

    /// <summary>
    /// Raised with the file's name when a save or a delete fails, so that the player can be told. It may come from any thread.
    /// </summary>
    public static event Action<string>? WriteFailed;

    public static string PathOf(string name) => Path.Combine(Folder, name.TrimStart('/'));

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when it is missing or, with a log line, cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Try("read", name, () => bytes = File.ReadAllBytes(PathOf(name)));
        return bytes;
    }

    /// <summary>
    /// Writes beside the file and then replaces it, so that a failure, which is logged, leaves the old one whole.
    /// </summary>
    public static bool Write(string name, ReadOnlyMemory<byte> bytes) => TryWriting("save", name, () =>
    {
        var path = PathOf(name);
        var beside = $"{path}.{Environment.ProcessId}{UnfinishedEnding}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            File.WriteAllBytes(beside, bytes.Span);
            File.Move(beside, path, overwrite: true);
        }
        finally
        {
            File.Delete(beside);
        }
    });

    public static bool Delete(string name) => TryWriting("delete", name, () => File.Delete(PathOf(name)));

    /// <summary>
    /// Deletes what saves that were cut short, by a killed process or a lost power, left beside their files. Call it only while
    /// no other process writes to the folder.
    /// </summary>
    public static void RemoveUnfinishedWrites()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(Folder, $"*{UnfinishedEnding}", SearchOption.AllDirectories))
                File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Unfinished saves in {Folder} could not be removed: {exception.Message}");
        }
    }

    /// <summary>
    /// Copies a file that could not be understood to NAME.damaged, NAME.damaged2 and so on, once for each content.
    /// </summary>
    public static bool KeepDamagedCopy(string name) => Try("keep a copy of", name, () =>
    {
        var bytes = File.ReadAllBytes(PathOf(name));
        var copy = $"{name}.damaged";
        for (var number = 2; Read(copy) is { } kept && !kept.SequenceEqual(bytes); number++)
            copy = $"{name}.damaged{number}";
        File.WriteAllBytes(PathOf(copy), bytes);
    });

    private static bool TryWriting(string verb, string name, Action action)
    {
        var key = $"{verb} {PathOf(name)}";
        if (Try(verb, name, action, isLogged: !Failing.ContainsKey(key)))
        {
            if (Failing.TryRemove(key, out _))
                Log.Info($"Could {key} again.");
            return true;
        }

        Failing[key] = true;
        WriteFailed?.Invoke(name);
        return false;
    }

    private static bool Try(string verb, string name, Action action, bool isLogged = true)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (isLogged)
                Log.Error($"Could not {verb} {PathOf(name)}: {exception.Message}");
            return false;
        }
    }
}
