using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging.Abstractions;
using ZelboPark.Engine.Desktop;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.App;

/// <summary>Plays the game in a window.</summary>
public static class DesktopGame
{
    public const string Title = "Zelbo Park";

    private const string HoldFile = "in-use.lock";

    // Room for a profile with its painting, so that a nearly full disk is refused as well as a full one.
    private const int ProbeSize = 64 << 10;

    public static int Run(LaunchOptions options)
    {
        var (folder, hold, refusal) = Open(options.DataFolder);
        if (refusal is { } reason)
            return ShowRefusal(reason, folder, options);

        using var held = hold;
        using var log = new GameLog(folder, TimeProvider.System);
        InstallFonts();
        using var window = new Window(new WindowOptions
        {
            Title = Title,
            Size = options.Size,
            IsFullscreen = options.IsFullscreen,
            GiveUp = GiveUp,
        });
        using var game = new RunningGame(options with { DataFolder = folder }, log, TimeProvider.System, RandomSeed());
        using var sound = AudioOutput.TryOpen();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);

        Browser.Opener = OpenInBrowser;
        window.Run(afterFrame: () =>
        {
            sound?.Update();
            if (Time.Frame == 1)
                Log.Info($"First frame after {(Clock.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        });
        return 0;
    }

    /// <summary>Ends the process with one sentence for whoever started it.</summary>
    public static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }

    /// <summary>The folder with its hold, or why there is none, which has been told on the terminal.</summary>
    internal static (string Folder, FileStream? Hold, StartRefusal? Refusal) Open(string path)
    {
        string folder;
        try
        {
            folder = KeepPrivate(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The data folder \"{path}\" cannot be used: {exception.Message}");
            return (path, null, StartRefusal.Unusable);
        }

        return HoldDataFolder(folder) switch
        {
            (var hold, null) => (folder, hold, null),
            (_, var refusal) => (folder, null, refusal),
        };
    }

    internal static string OpenDataFolder(string path)
    {
        try
        {
            return KeepPrivate(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            GiveUp($"The data folder \"{path}\" cannot be used: {exception.Message}");
            throw;
        }
    }

    /// <summary>
    /// Lets the user alone into the folder: the log holds the parent's and children's ids, and a parent's id opens that family's
    /// records on the server's web routes.
    /// </summary>
    private static string KeepPrivate(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A folder of another user's, or on a read-only disk, which the write check then refuses.
            }
        }

        return folder;
    }

    /// <summary>
    /// Refuses a folder that takes no files, such as one on a full disk or a read-only one, and one that another window
    /// already plays on, since the two would overwrite each other's profiles. The hold ends with the process, however it ends.
    /// </summary>
    private static (FileStream? Hold, StartRefusal? Refusal) HoldDataFolder(string folder)
    {
        var probe = Path.Combine(folder, $"write-check.{Environment.ProcessId}.tmp");
        try
        {
            File.WriteAllBytes(probe, new byte[ProbeSize]);
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk still makes the empty file.
            File.Delete(probe);
            Console.Error.WriteLine($"The data folder \"{folder}\" cannot be written: {exception.Message}");
            return (null, StartRefusal.NotWritable);
        }

        try
        {
            return (new FileStream(Path.Combine(folder, HoldFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException)
        {
            Console.Error.WriteLine(
                $"Zelbo Park is already open on the data folder \"{folder}\"; close that window, or give another folder with --data.");
            return (null, StartRefusal.InUse);
        }
    }

    /// <summary>
    /// Says in a window why the game cannot start, in the language that the folder's settings name when they can be read.
    /// Nothing is written to the folder. Where no window opens, the line on the terminal is all.
    /// </summary>
    private static int ShowRefusal(StartRefusal reason, string folder, LaunchOptions options)
    {
        try
        {
            TextRasteriser.Install();
        }
        catch (NoFontException)
        {
            return 1;
        }

        using var window = new Window(new WindowOptions
        {
            Title = Title,
            Size = options.Size,
            IsFullscreen = options.IsFullscreen,
            GiveUp = _ => Environment.Exit(1),
        });
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = folder,
            Logger = NullLogger.Instance,
            Clock = TimeProvider.System,
            Seed = RandomSeed(),
            Scenes = [RefusedStartScene.Recipe(reason)],
        });
        Scenes.Load(0);
        window.Run(afterFrame: () => { });
        Runtime.Stop();
        return 1;
    }

    private static void InstallFonts()
    {
        try
        {
            TextRasteriser.Install();
        }
        catch (NoFontException exception)
        {
            GiveUp(exception.Message);
        }
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
        }
    }

    private static int RandomSeed() => RandomNumberGenerator.GetInt32(int.MaxValue);

    private static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        MainThread.Post(Runtime.Quit);
    }
}
