namespace ZelboPark.Journeys;

/// <summary>One run of the game, from its start to its close.</summary>
public sealed record Sitting(Action<Player> Play)
{
    /// <summary>Fills the data folder and the settings before the first scene loads.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Gives the server to play on, before the game starts. Unless set, the game runs its own on a free port.</summary>
    public Func<Uri>? Server { get; init; }

    /// <summary>
    /// A second game that plays at the same time, without a window and on a data folder of its own. The two share a real server.
    /// </summary>
    public Sitting? Friend { get; init; }

    /// <summary>
    /// The two games play on the computer's own server, as two windows do, rather than on one that runs apart. The first game
    /// starts it, and the friend's begins once the first has told "server".
    /// </summary>
    public bool SharesComputerServer { get; init; }

    /// <summary>How long the game was closed before this sitting; negative for a clock that was set back.</summary>
    public TimeSpan After { get; init; }

    /// <summary>Seeds the game's random source; a friend's game always has 2.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>A scene of the journey's own to open with, such as a contact sheet, in place of the game's first.</summary>
    public Action<Scene>? Stage { get; init; }
}
