using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using ZelboPark.Engine.Desktop;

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
        var folder = OpenDataFolder(options.DataFolder);
        using var hold = HoldDataFolder(folder);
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

    internal static string OpenDataFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            GiveUp($"The data folder \"{path}\" cannot be used: {exception.Message}");
            throw;
        }
    }

    /// <summary>
    /// Refuses a folder that takes no files, such as one on a full disk or a read-only one, and one that another window
    /// already plays on, since the two would overwrite each other's profiles. The hold ends with the process, however it ends.
    /// </summary>
    private static FileStream HoldDataFolder(string folder)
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
            GiveUp($"The data folder \"{folder}\" cannot be written: {exception.Message}");
            throw;
        }

        try
        {
            return new FileStream(Path.Combine(folder, HoldFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            GiveUp($"Zelbo Park is already open on the data folder \"{folder}\"; close that window, or give another folder with --data.");
            throw;
        }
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
