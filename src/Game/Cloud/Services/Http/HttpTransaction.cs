/*
 * Gathers one transaction on the device. GetAsync asks the server at once and notes the version it
 * saw, while Set and Update only queue a write, which later reads do not show. CommitAsync sends
 * both lists in one call; they are not cleared, so each attempt needs a new instance.
 */
namespace ZelboPark.Game.Cloud.Services.Http;

/// <summary>One attempt at a transaction: the versions that it has read and the writes that it wants.</summary>
internal sealed class HttpTransaction(ServerConnection connection, string? token) : ITransaction
{
    private readonly List<object> reads = [];
    private readonly List<object> writes = [];

    public async Task<DocumentSnapshot> GetAsync(DocumentRef document)
    {
        var answer = await connection.CallAsync<GetAnswer>("documents/get", document, token).ConfigureAwait(false);
        // A missing document counts as version 0, so the commit also lists reads that found
        // nothing.
        var snapshot = answer.Document ?? new DocumentSnapshot(document.Id, 0, null);
        reads.Add(new { path = document, version = snapshot.Version });
        return snapshot;
    }

    public void Set(DocumentRef document, Fields fields) => Write(document, fields, merge: false);

    public void Update(DocumentRef document, Fields fields) => Write(document, fields, merge: true);

    public Task CommitAsync() =>
        writes.Count == 0 ? Task.CompletedTask : connection.CallAsync("documents/commit", new { reads, writes }, token);

    /// <summary>
    /// Splits off the marked fields by reference: coins = 5 and savedAt = ServerTimestamp give
    /// fields with coins alone and serverTime with "savedAt".
    /// </summary>
    private void Write(DocumentRef document, Fields fields, bool merge) => writes.Add(new
    {
        path = document,
        fields = fields.Where(field => field.Value != Fields.ServerTimestamp).ToDictionary(),
        serverTime = fields.Keys.Where(name => fields[name] == Fields.ServerTimestamp).ToArray(),
        merge,
    });

    private sealed record GetAnswer(DocumentSnapshot? Document);
}
