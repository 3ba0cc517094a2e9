namespace ZelboPark.Game.Cloud.Services;

/// <summary>The cloud's documents. One device's writes and transactions take effect in the order of their calls.</summary>
public interface IDocumentDatabase
{
    /// <summary>Reads from the server; when that cannot be reached, gives what this run last read.</summary>
    Task<DocumentSnapshot> GetAsync(DocumentRef document);

    Task<DocumentSnapshot[]> FirstAsync(string collection, int limit);

    /// <summary>An id for a new document of the collection. Nothing is written.</summary>
    Task<string> NewIdAsync(string collection);

    Task SetAsync(DocumentRef document, Fields fields);

    Task UpdateAsync(DocumentRef document, Fields fields);

    /// <summary>The body runs on a worker thread, and again after a conflict: it may use only what it captured.</summary>
    Task<T> RunTransactionAsync<T>(Func<ITransaction, Task<T>> body);
}
