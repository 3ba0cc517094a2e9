namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The match's tick counter and the server's clock in Unix milliseconds.</summary>
public readonly record struct NetworkTickMessageData(long TickCount, long ServerTime);
