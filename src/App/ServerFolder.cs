namespace ZelboPark.App;

/// <summary>
/// The server's own folder inside a data folder, the same whether it runs alone or for the windows. One server at a time keeps
/// it, and leaves a note there of where it listens, of the key with which windows hold it open, and of its process.
/// </summary>
internal static class ServerFolder
{
    public const string Name = "server";

    private const string HoldFile = "in-use.lock";
    private const string NoteFile = "address";

    /// <returns>The hold, which ends with the process however it ends; null while another server keeps the folder.</returns>
    public static FileStream? Claim(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, HoldFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Written whole or not at all. The data folder around it is the user's alone, which keeps the key theirs.</summary>
    public static void Publish(string folder, Uri address, string key)
    {
        var note = Path.Combine(folder, NoteFile);
        File.WriteAllText(note + ".new", $"{address}\n{key}\n{Environment.ProcessId}\n");
        File.Move(note + ".new", note, overwrite: true);
    }

    /// <summary>Only the server that keeps the folder may withdraw its note.</summary>
    public static void Withdraw(string folder) => File.Delete(Path.Combine(folder, NoteFile));

    public static (Uri Address, string Key)? Read(string folder)
    {
        try
        {
            return File.ReadAllLines(Path.Combine(folder, NoteFile)) is [var address, var key, ..]
                && Uri.TryCreate(address, UriKind.Absolute, out var uri)
                    ? (uri, key)
                    : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
