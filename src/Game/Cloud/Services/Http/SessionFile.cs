/*
 * Keeps one token as ASCII bytes in a file named after its server, so several servers do not share
 * a token. A failed write is logged and not thrown, so the sign-in still holds for this run.
 */
using System.Text;

namespace ZelboPark.Game.Cloud.Services.Http;

/// <summary>Remembers the sign-in token of one server between runs, in a folder that only the computer's user can open.</summary>
internal sealed class SessionFile(string serverName)
{
    private const string Folder = "sign-in";
    /// <summary>
    /// A folder needs the execute bit to be entered.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Escaping keeps the name a single file in the folder: "host:8080" becomes
    /// "host%3A8080.token".
    /// </summary>
    private readonly string name = $"{Folder}/{Uri.EscapeDataString(serverName)}.token";

    public string? Read() =>
        Storage.Read(name) is { Length: > 0 } bytes && bytes.All(IsPrintable) ? Encoding.ASCII.GetString(bytes) : null;

    public void Write(string token)
    {
        try
        {
            // Comes before the write, so that a new folder already has its mode. Windows does not
            // support this overload.
            if (!OperatingSystem.IsWindows())
                Directory.CreateDirectory(Storage.PathOf(Folder), OwnerOnly);
            Storage.Write(name, Encoding.ASCII.GetBytes(token));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not remember the sign-in: {error.Message}");
        }
    }

    public void Delete()
    {
        if (Storage.Exists(name))
            Storage.Delete(name);
    }

    private static bool IsPrintable(byte symbol) => symbol is > (byte)' ' and <= (byte)'~';
}
