using Microsoft.Extensions.Logging;
using ZelboPark.Server.Security;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server;

/// <summary>What the services of one running server share.</summary>
/// <param name="Stopping">Cancelled when the server begins to stop; sockets and loops must end on it.</param>
internal sealed record ServerContext(ServerOptions Options, Database Database, TokenSigner Tokens, CancellationToken Stopping)
{
    public TimeProvider Time => Options.Time;

    public ILogger Logger => Options.Logger;
}
