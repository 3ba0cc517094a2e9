namespace ZelboPark.Game.Cloud.Services;

/// <summary>What a deployment may vary: the shared documents and the addresses, which may be relative to the server's.</summary>
public sealed record CloudSettings
{
    private const string SharedId = "main";

    public DocumentRef Usage { get; init; } = new("miniGameSessions", SharedId);

    public DocumentRef Totals { get; init; } = new("TimeSpendOfLevels", SharedId);

    public DocumentRef Purchases { get; init; } = new("shopPurchaseData", SharedId);

    public DocumentRef CurrentVersion { get; init; } = new("CurrentVersion", SharedId);

    public DocumentRef UpdateSwitch { get; init; } = new("UpdatePopUp_Enabled", SharedId);

    public string PopUpId { get; init; } = SharedId;

    public string LevelRecordId { get; init; } = SharedId;

    public string WebBaseAddress { get; init; } = "";

    public string ConnectivityAddress { get; init; } = "/ping";

    /// <summary>Asked of the game server, which answers it whether it is ours or another.</summary>
    public string GameServerCheckAddress { get; init; } = "/healthcheck";

    public string AppVersion { get; init; } = BuildInfo.Version;
}
