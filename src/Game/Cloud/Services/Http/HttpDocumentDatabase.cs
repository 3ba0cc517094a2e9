/*
 * Reads and writes documents through the server's document routes. A single write is wrapped as a
 * transaction, so all writes pass through RunTransactionAsync, which admits one at a time, and
 * RunUntilCommittedAsync, which repeats the body after a conflict. Plain reads skip that queue and
 * remember their snapshot for times without an answer.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;

namespace ZelboPark.Game.Cloud.Services.Http;

/// <summary>The server's documents. Each call acts as the user who was signed in when it was made.</summary>
internal sealed class HttpDocumentDatabase(ServerConnection connection, HttpAuthentication auth) : IDocumentDatabase
{
    /// <summary>
    /// Conflicts on attempts 1 to 39 are retried; the one on attempt 40 goes to the caller.
    /// </summary>
    private const int MaxAttempts = 40;
    private const int FirstBackOffMs = 10;
    private const int LongestBackOffMs = 1000;

    /// <summary>
    /// The user id is part of the key, so a cached document is not given to another account. Reads
    /// can finish on several worker threads, hence the concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<(string? UserId, DocumentRef Document), DocumentSnapshot> lastRead = new();
    private readonly SemaphoreSlim oneWriter = new(1);

    public async Task<DocumentSnapshot> GetAsync(DocumentRef document)
    {
        var key = (auth.CurrentUser?.UserId, document);
        try
        {
            return lastRead[key] = await new HttpTransaction(connection, auth.Token).GetAsync(document).ConfigureAwait(false);
        }
        catch (CloudException error) when (error.Status is null && lastRead.TryGetValue(key, out var cached))
        {
            // Reached only when no HTTP answer came. A refusal such as 403 has a status and goes
            // to the caller.
            return cached;
        }
    }

    public async Task<DocumentSnapshot[]> FirstAsync(string collection, int limit) =>
        (await connection.CallAsync<FirstAnswer>("documents/first", new { collection, limit }, auth.Token)).Documents;

    public async Task<string> NewIdAsync(string collection) =>
        (await connection.CallAsync<IdAnswer>("documents/new-id", new { collection }, null)).Id;

    public Task SetAsync(DocumentRef document, Fields fields) => WriteAsync(transaction => transaction.Set(document, fields));

    public Task UpdateAsync(DocumentRef document, Fields fields) =>
        WriteAsync(transaction => transaction.Update(document, fields));

    public async Task<T> RunTransactionAsync<T>(Func<ITransaction, Task<T>> body)
    {
        // Taken before the queue, so a write that waits through a change of account still goes out
        // as its caller.
        var token = auth.Token;
        // ForceYielding moves the rest to a worker thread even when the semaphore is free, so the
        // body does not run on the caller's thread.
        await oneWriter.WaitAsync().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            return await RunUntilCommittedAsync(body, token);
        }
        finally
        {
            oneWriter.Release();
        }
    }

    private Task WriteAsync(Action<ITransaction> write) => RunTransactionAsync(transaction =>
    {
        write(transaction);
        return Task.FromResult(true);
    });

    // Only a conflict is retried. After a lost answer the commit may have been made, and a rerun would count twice.
    private async Task<T> RunUntilCommittedAsync<T>(Func<ITransaction, Task<T>> body, string? token)
    {
        var backOffMs = FirstBackOffMs;
        for (var attempt = 1; ; attempt++)
        {
            // Each attempt starts empty: the former one holds outdated versions, and its writes
            // would be sent twice.
            var transaction = new HttpTransaction(connection, token);
            // Stands outside the try, so an error from the body ends the transaction without a
            // retry.
            var result = await body(transaction);
            try
            {
                await transaction.CommitAsync();
                return result;
            }
            catch (CloudException error) when (error.Status == HttpStatusCode.Conflict && attempt < MaxAttempts)
            {
                // Waits 0 to 9 ms at first. The exclusive bound then grows 20, 40 and so on to
                // 640, then 1000, and the randomness keeps rivals from colliding in step.
                await Task.Delay(RandomNumberGenerator.GetInt32(backOffMs));
                backOffMs = Math.Min(backOffMs * 2, LongestBackOffMs);
            }
        }
    }

    private sealed record FirstAnswer(DocumentSnapshot[] Documents);

    private sealed record IdAnswer(string Id);
}
