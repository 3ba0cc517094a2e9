/*
 * Turns the arguments into one of two runs: the game in a window or, after the word server, the
 * server alone. The static options describe the syntax to the parser and are also the keys by
 * which Run reads the values back. Custom parsers report bad text as parse errors, and Run invokes
 * an action only when there are none. What the action returns becomes the result of Run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using ZelboPark.Server;

namespace ZelboPark.App;

/// <summary>The options of the program and what they start.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from ServerCommand.FolderHeld, 3, by which ComputerServer knows that the server it
    /// started gave way to another.
    /// </summary>
    private const int BadOption = 2;

    /// <summary>
    /// Recursive lets the option stand after server too, so one definition serves both runs.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "The folder for profiles, settings and the log.",
        DefaultValueFactory = _ => LaunchOptions.UsualDataFolder,
        Recursive = true,
    };

    private static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size, such as 1280x720.",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen. F11 switches." };

    /// <summary>
    /// Addresses.Server gives null for text such as host/path, and only then does Refuse add the
    /// error.
    /// </summary>
    private static readonly Option<Uri?> Server = new("--server")
    {
        HelpName = "HOST[:PORT]",
        Description = "Play on this server instead of the game's own.",
        CustomParser = argument => Addresses.Server(argument.Tokens[0].Value)
            ?? Refuse<Uri>(argument, "--server takes a host, such as 192.168.1.20:7350"),
    };

    private static readonly Option<Uri?> GameServer = new("--game-server")
    {
        HelpName = "HOST[:PORT]",
        Description = "Play the matches on this game server; the cloud services stay on --server, or the game's own.",
        CustomParser = argument => Addresses.Server(argument.Tokens[0].Value)
            ?? Refuse<Uri>(argument, "--game-server takes a host, such as 192.168.1.30:7350"),
    };

    private static readonly Option<IPEndPoint?> Listen = new("--listen")
    {
        HelpName = "ADDR[:PORT]",
        Description = "Where to listen; 0.0.0.0 lets other computers in.",
        DefaultValueFactory = _ => new IPEndPoint(IPAddress.Loopback, ServerOptions.DefaultPort),
        CustomParser = argument => Addresses.Listener(argument.Tokens[0].Value)
            ?? Refuse<IPEndPoint>(argument, "--listen takes an IP address, such as 0.0.0.0 or 0.0.0.0:7350"),
    };

    private static readonly Option<string?> Database = new("--database")
    {
        HelpName = "CONNECTION",
        Description = "Keep the data in this PostgreSQL database, such as \"Host=db;Username=zelbo;Database=zelbo\", "
            + "with the password in ~/.pgpass. Without it, the data folder holds a SQLite file.",
    };

    /// <summary>How the windows start their server: it ends this many seconds after the last window has let go.</summary>
    internal static readonly Option<double?> WhileHeld = new(ComputerServer.WhileHeldOption) { Hidden = true };

    public static int Run(string[] args)
    {
        var alone = new Command("server", "Run the server alone, without a window.") { Listen, Database, WhileHeld };
        // Without --while-held the grace is null and the server runs until it is told to end; 30
        // keeps it for thirty seconds after the last hold.
        alone.SetAction(given => ServerCommand.Run(
            given.GetRequiredValue(Listen)!,
            given.GetRequiredValue(Data),
            given.GetValue(Database),
            given.GetValue(WhileHeld) is { } seconds ? TimeSpan.FromSeconds(seconds) : null));

        var root = new RootCommand("Zelbo Park, a park full of games for young children.")
        {
            Data, Size, Fullscreen, Server, GameServer,
        };
        root.Add(alone);
        root.SetAction(given => DesktopGame.Run(new LaunchOptions
        {
            DataFolder = given.GetRequiredValue(Data),
            Size = given.GetValue(Size),
            IsFullscreen = given.GetValue(Fullscreen),
            Server = given.GetValue(Server),
            GameServer = given.GetValue(GameServer),
        }));

        var parsed = root.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        // Just the first error is told. Its final full stop goes because the hint about --help
        // continues the sentence.
        Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
        return BadOption;
    }

    /// <summary>
    /// The null looks the same as an omitted option; the added error is what keeps Run from acting
    /// on it.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string advice) where T : class
    {
        argument.AddError(advice);
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // 1280x720 splits into two parts and passes, 1280x720x2 makes three and fails, and 319x240
        // misses the least width by one. Both ends of each range are allowed.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= 320 and <= 8192
            && int.TryParse(down, out var height) && height is >= 240 and <= 8192)
        {
            return (width, height);
        }

        argument.AddError("--size takes a width and a height from 320x240 to 8192x8192, such as 1280x720");
        return null;
    }
}
