namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>Where a game server listens, and the key that it asks for. The defaults are the local server's.</summary>
public sealed record ServerSetting
{
    public string Scheme { get; init; } = "http";

    public string ServerIP { get; init; } = "127.0.0.1";

    public int ServerPort { get; init; } = 7350;

    public string ServerKey { get; init; } = "vexlorn";

    public override string ToString() => $"{Scheme}://{ServerIP}:{ServerPort}";
}
