using System.Collections.Concurrent;
using ZelboPark.Server.Realtime.Scripting;
using ZelboPark.Server.Realtime.Sockets;
using ZelboPark.Server.Realtime.Tournaments;

namespace ZelboPark.Server.Realtime.Matches;

/// <summary>
/// The loaded match module. Server functions run at once, each in a copy of the module that no other call is using, as on a
/// server of many cores; so the module must make its own steps atomic, as it must there. Each match has a copy of its own.
/// </summary>
internal sealed class MatchModule
{
    /// <summary>The open matches that one player's calls may have made, so that one device cannot fill the server.</summary>
    public const int MostMatchesOwned = 4;

    // A crowd that pressed "Play" at once leaves no more copies than the machine could use at once.
    private static readonly int MaxIdleFunctions = Environment.ProcessorCount * 2;

    private readonly ConcurrentBag<ModuleRuntime> idleFunctions = [];
    private readonly ConcurrentDictionary<string, Match> matches = [];
    private readonly ConcurrentDictionary<string, Task> running = [];
    private readonly ConcurrentDictionary<string, int> owned = [];
    private readonly ServerContext context;
    private readonly ModuleServices services;

    public MatchModule(ServerContext context, TournamentStore tournaments)
    {
        this.context = context;
        services = new ModuleServices(this, new ModuleStorage(context.Database), tournaments);
    }

    public IEnumerable<Match> Matches => matches.Values;

    public Match? FindMatch(string id) => matches.GetValueOrDefault(id);

    /// <summary>Ends once every match has left its loop. The server waits for it before it lets go of the database.</summary>
    public Task AllMatchesEnded => Task.WhenAll(running.Values);

    /// <returns>The function's answer, or null when the module has no such function.</returns>
    /// <exception cref="ModuleException">The function threw.</exception>
    public string? Call(string function, ClientSocket caller, string payload)
    {
        // Loaded on first use, because most games never go online.
        var functions = idleFunctions.TryTake(out var idle) ? idle : new ModuleRuntime(context, services);
        try
        {
            return functions.CallFunction(function, caller, payload);
        }
        finally
        {
            if (idleFunctions.Count < MaxIdleFunctions)
                idleFunctions.Add(functions);
        }
    }

    /// <param name="owner">The player whose call asks for the match, or null when a match asks for it.</param>
    /// <returns>The new match's id, or null when the owner has <see cref="MostMatchesOwned"/> open already.</returns>
    public string? CreateMatch(string kind, string paramsJson, string? owner)
    {
        if (owner is not null && owned.AddOrUpdate(owner, 1, (_, count) => count + 1) > MostMatchesOwned)
        {
            Disown(owner);
            return null;
        }

        var id = $"{Guid.NewGuid()}.{ModuleRuntime.NodeName}";
        var runtime = new ModuleRuntime(context, services);
        var match = new Match(id, context, dispatcher => new MatchScript(runtime, kind, id, paramsJson, dispatcher));
        matches[id] = match;
        running[id] = RunAsync(match, owner);
        return id;
    }

    private async Task RunAsync(Match match, string? owner)
    {
        await match.RunAsync().ConfigureAwait(false);
        matches.TryRemove(match.Id, out _);
        running.TryRemove(match.Id, out _);
        if (owner is not null)
            Disown(owner);
    }

    private void Disown(string owner) => owned.AddOrUpdate(owner, 0, (_, count) => count - 1);
}
