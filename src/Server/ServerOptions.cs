using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using ZelboPark.Server.Cloud.Accounts;

namespace ZelboPark.Server;

/// <summary>Where a <see cref="LocalServer"/> listens and keeps its data.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 7350;

    public required string DataFolder { get; init; }

    /// <summary>
    /// A PostgreSQL connection string, for a database that several servers share. Null keeps everything in a SQLite file in
    /// <see cref="DataFolder"/>.
    /// </summary>
    public string? Database { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port; <see cref="LocalServer.Port"/> tells which.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The outside identities that may sign in, by provider name. A desktop has none.</summary>
    public Dictionary<string, IIdentityProvider> IdentityProviders { get; init; } = [];

    /// <summary>What a game must present to sign in to the game server.</summary>
    public string ServerKey { get; init; } = "vexlorn";

    /// <summary>What a window presents to keep this server open (<see cref="Holds"/>); null takes no holds.</summary>
    public string? HoldKey { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
