/*
 * Plays a single sitting of a journey and returns whether it passed. Run works out which of the
 * two games this process is, builds the player and calls Play, which starts the game on the
 * sitting's data folder and takes it through its steps. An exception in either ends in Run, which
 * leaves a failure note for the other game, prints the end of the log and returns false. The diary
 * in the work folder carries the clock over to the next sitting.
 */
using System.Diagnostics;
using ZelboPark.App;
using ZelboPark.Engine.Desktop;
using ZelboPark.Game;
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Journeys;

/// <summary>Plays one sitting in this process, which is its own because the game's state is process-wide.</summary>
internal static class SittingRunner
{
    private const int LogLinesOnFailure = 15;

    /// <summary>HOST:PORT of a game server, such as a Nakama, on which the journeys play their matches instead.</summary>
    private const string GameServerVariable = "ZELBO_JOURNEY_GAME_SERVER";

    public static bool Run(Journey journey, int index, Mode mode, Viewing viewing, string workFolder, bool isFriend)
    {
        var sitting = journey.Sittings[index];
        // The table and the computer's folder are made from the work folder before the friend's
        // game moves into a folder below it, so both games meet in the same place.
        var table = sitting.Friend is null ? null : new Table(workFolder, isFriend);
        var computer = sitting.SharesComputerServer ? Path.Combine(workFolder, "computer") : null;
        if (isFriend)
            (sitting, workFolder) = (sitting.Friend!, Directory.CreateDirectory(Path.Combine(workFolder, "friend")).FullName);

        var diary = Diary.Read(workFolder);
        diary.Now += sitting.After;
        TextRasteriser.Install();
        using var window = mode == Mode.Headless ? null : OpenWindow(viewing);
        var player = new Player(mode, diary, window, JourneyRunner.PictureFolder(journey, mode, viewing)) { Table = table };
        try
        {
            // The language is chosen as the game starts for the first time; later sittings keep whatever the child made of it.
            var shown = index == 0 ? viewing : viewing with { Language = null };
            // The first game starts the shared server, so the friend's must not launch until the
            // first has told that it is there.
            if (computer is not null && isFriend)
                AwaitTheFirstGamesServer(table!);
            Play(sitting, player, shown, workFolder, computer, seed: isFriend ? 2 : sitting.Seed, isLast: index == journey.Sittings.Length - 1);
            player.FailOnErrors();
            diary.Write(workFolder);
            return true;
        }
        catch (Exception exception)
        {
            // The text is empty because the note's mere existence makes the other game's next
            // FromOther fail.
            table?.Put(Table.Failure, "");
            Console.WriteLine($"Sitting {index + 1} failed: {exception}");
            Console.WriteLine($"The log ends:\n  {string.Join("\n  ", player.Log.Lines.TakeLast(LogLinesOnFailure))}");
            return false;
        }
    }

    /// <param name="computer">The data folder of a server that the games of a sitting share, or null.</param>
    private static void Play(
        Sitting sitting, Player player, Viewing viewing, string workFolder, string? computer, int seed, bool isLast)
    {
        var data = Directory.CreateDirectory(Path.Combine(workFolder, "data")).FullName;
        // Server stays null when the games share the computer's own server, which both then name
        // through the same OwnServer folder. Otherwise the table's server goes before the
        // sitting's, and null leaves the game to run one on a free port.
        var options = new LaunchOptions
        {
            DataFolder = data,
            Server = computer is null ? player.Table?.Server ?? sitting.Server?.Invoke() : null,
            GameServer = Environment.GetEnvironmentVariable(GameServerVariable) is { } named ? Addresses.Server(named) : null,
            OwnServer = new() { DataFolder = computer ?? data, Port = 0, Grace = TimeSpan.FromSeconds(computer is null ? 0 : 2) },
        };
        var scenes = sitting.Stage is null ? SceneList.All : [.. SceneList.All, new SceneRecipe("Stage", sitting.Stage)];
        using var game = new RunningGame(options, player.Log, player.Clock, seed, scenes);
        if (sitting.Stage is not null)
            Scenes.Load("Stage");

        sitting.Prepare?.Invoke();
        Screen.Resize(viewing.Width, viewing.Height);
        if (viewing.Language is { } language)
            Languages.Current = language;

        try
        {
            player.Step();
            sitting.Play(player);
            player.Finish(isLast);
        }
        catch
        {
            // The picture has to be taken here, because the game is disposed as the exception
            // leaves this method.
            player.Picture("failed");
            throw;
        }
    }

    private static void AwaitTheFirstGamesServer(Table table)
    {
        // This counts real time, not the player's clock, since the other game runs in a process of
        // its own.
        var patience = Stopwatch.StartNew();
        while (table.FromOther("server") is null)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "The first game's server never came.");
            Thread.Sleep(50);
        }
    }

    private static Window OpenWindow(Viewing viewing) => new(new WindowOptions
    {
        Title = DesktopGame.Title,
        Size = (viewing.Width, viewing.Height),
        KeepsPace = false,
        GiveUp = DesktopGame.GiveUp,
    });
}
