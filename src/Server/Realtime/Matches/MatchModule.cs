using System.Collections.Concurrent;
using ZelboPark.Server.Realtime.Scripting;
using ZelboPark.Server.Realtime.Sockets;
using ZelboPark.Server.Realtime.Tournaments;

namespace ZelboPark.Server.Realtime.Matches;

/// <summary>The loaded match module: one copy of it answers the server functions, and each match has a copy of its own.</summary>
internal sealed class MatchModule
{
    /// <summary>The open matches that one player's calls may have made, so that one device cannot fill the server.</summary>
    public const int MostMatchesOwned = 4;

    private readonly Lock functionGate = new();
    private readonly ConcurrentDictionary<string, Match> matches = [];
    private readonly ConcurrentDictionary<string, int> owned = [];
    private ClientSocket? caller;
    private readonly ServerContext context;
    private readonly ModuleServices services;
    private ModuleRuntime? functions;

    public MatchModule(ServerContext context, TournamentStore tournaments)
    {
        this.context = context;
        services = new ModuleServices(this, new ModuleStorage(context.Database), tournaments);
    }

    public IEnumerable<Match> Matches => matches.Values;

    public Match? FindMatch(string id) => matches.GetValueOrDefault(id);

    /// <returns>The function's answer, or null when the module has no such function.</returns>
    /// <exception cref="ModuleException">The function threw.</exception>
    public string? Call(string function, ClientSocket caller, string payload)
    {
        lock (functionGate)
        {
            // Loaded on first use, because most games never go online.
            functions ??= new ModuleRuntime(context, services);
            this.caller = caller;
            try
            {
                return functions.CallFunction(function, caller, payload);
            }
            finally
            {
                this.caller = null;
            }
        }
    }

    public string CreateMatch(string kind, string paramsJson)
    {
        var owner = caller?.Player.Id;
        if (owner is not null && owned.AddOrUpdate(owner, 1, (_, count) => count + 1) > MostMatchesOwned)
        {
            Disown(owner);
            throw new ModuleException("Too many open matches.");
        }

        var id = $"{Guid.NewGuid()}.{ModuleRuntime.NodeName}";
        var runtime = new ModuleRuntime(context, services);
        var match = new Match(id, context, dispatcher => new MatchScript(runtime, kind, id, paramsJson, dispatcher));
        matches[id] = match;
        _ = RunAsync(match, owner);
        return id;
    }

    private async Task RunAsync(Match match, string? owner)
    {
        await match.RunAsync().ConfigureAwait(false);
        matches.TryRemove(match.Id, out _);
        if (owner is not null)
            Disown(owner);
    }

    private void Disown(string owner) => owned.AddOrUpdate(owner, 0, (_, count) => count - 1);
}
