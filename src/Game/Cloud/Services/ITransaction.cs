namespace ZelboPark.Game.Cloud.Services;

/// <summary>Reads and writes that take effect together, and only if nothing that was read has changed meanwhile.</summary>
public interface ITransaction
{
    Task<DocumentSnapshot> GetAsync(DocumentRef document);

    void Set(DocumentRef document, Fields fields);

    void Update(DocumentRef document, Fields fields);
}
