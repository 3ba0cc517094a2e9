/*
 * Plays each sitting by starting this test assembly again through dotnet, with the sitting
 * described in its arguments. Play takes the sittings in order on one temporary folder and stops
 * at the first that fails. RunGames adds a second process beside the game when the sitting has a
 * friend, and RunSitting starts one process, relays its output and turns its exit code into
 * success or failure. The diary is read from the folder after the last sitting, before the folder
 * is deleted.
 */
using System.Diagnostics;

namespace ZelboPark.Journeys;

/// <summary>Plays a journey's sittings in child processes, on a fresh data folder.</summary>
internal static class JourneyRunner
{
    public const string SittingCommand = "--sitting";
    public const string FriendCommand = "--friend";

    private static readonly TimeSpan LongestSitting = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Tour and Pictures share the "tour" folder, so a run in either mode clears what the other
    /// left there, frames.json included. The path is relative to the current directory.
    /// </summary>
    public static string PictureFolder(Journey journey, Mode mode, Viewing viewing) =>
        Path.GetFullPath(Path.Combine("artifacts", mode == Mode.RealInput ? "real-input" : "tour", viewing.FolderOf(journey.Name)));

    public static Task<bool> Run(Journey journey, Mode mode, Action<string> print) => Run(journey, mode, Viewing.Usual, print);

    public static async Task<bool> Run(Journey journey, Mode mode, Viewing viewing, Action<string> print) =>
        await Play(journey, mode, viewing, Pinning.None, print) is not null;

    /// <summary>Plays a journey, and gives what its last sitting left in the diary, or null when it fails.</summary>
    public static async Task<Diary?> Play(Journey journey, Mode mode, Viewing viewing, Pinning pinning, Action<string> print)
    {
        var pictures = PictureFolder(journey, mode, viewing);
        if (mode != Mode.Headless)
            Array.ForEach(Directory.CreateDirectory(pictures).GetFiles(), file => file.Delete());

        var work = Directory.CreateTempSubdirectory("zelbo-journey-");
        try
        {
            for (var index = 0; index < journey.Sittings.Length; index++)
            {
                if (!await RunGames(journey, index, mode, viewing, pinning, work.FullName, print))
                    return null;
            }

            var diary = Diary.Read(work.FullName);
            if (mode == Mode.Tour)
            {
                await File.WriteAllTextAsync(Path.Combine(pictures, "frames.json"), diary.Figures.ToJson());
                print($"  {diary.Figures}");
            }

            return diary;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static async Task<bool> RunGames(
        Journey journey, int index, Mode mode, Viewing viewing, Pinning pinning, string work, Action<string> print)
    {
        // The values go by position: sitting 0 of a tour gives --sitting, the name, 0, Tour, the
        // folder, then the viewing.
        string[] first = [SittingCommand, journey.Name, $"{index}", $"{mode}", work, .. viewing.ToArguments()];
        if (journey.Sittings[index].Friend is null)
            return await RunSitting(pinning.Game, first, print);

        // The friend and the server stand for other computers, so they keep off the cores of the game that is measured.
        using var server = journey.Sittings[index].SharesComputerServer ? null : new ServerProcess(pinning.Others);
        if (server is not null)
            Table.Lay(work, server);
        string[] second = [FriendCommand, journey.Name, $"{index}", $"{Mode.Headless}", work, .. Viewing.Usual.ToArguments()];
        // Not awaited yet, so that both games run at once.
        var friend = RunSitting(pinning.Others, second, line => print($"friend: {line}"));
        // A single & awaits the friend even when the first game has failed; && would go on to
        // dispose the server and delete the folder under a running friend.
        return await RunSitting(pinning.Game, first, print) & await friend;
    }

    private static async Task<bool> RunSitting(string? cores, string[] arguments, Action<string> print)
    {
        // With cores "0-3" this starts taskset -c 0-3 dotnet and the rest; with null, dotnet
        // itself.
        var (file, words) = Pinning.Command(cores, "dotnet", [typeof(Journey).Assembly.Location, .. arguments]);
        using var process = Process.Start(new ProcessStartInfo(file, words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        using var patience = new CancellationTokenSource(LongestSitting);
        using var killer = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are drained while the process runs, since a full pipe would block it.
        await Task.WhenAll(Relay(process.StandardOutput), Relay(process.StandardError), process.WaitForExitAsync());
        if (patience.IsCancellationRequested)
            print($"The sitting was stopped after {LongestSitting.TotalMinutes} minutes.");
        return process.ExitCode == 0;

        async Task Relay(StreamReader output)
        {
            while (await output.ReadLineAsync() is { } line)
                print(line);
        }
    }
}
