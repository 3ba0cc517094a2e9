/*
 * Puts the access rules between callers and DocumentStore. Admit checks one path, for Get as well
 * as for each write in Apply, while First narrows its query to the owner instead. Replace is a
 * commit of one write without reads. Commit runs in one transaction, so version checks, claims of
 * child ids and writes stand or fall together.
 */
using System.Net;
using System.Text.Json.Nodes;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>The documents as a game may use them. The caller is a user id, or null for a game that is not signed in.</summary>
internal sealed class GuardedDocuments(Database database, DocumentStore store, Families families, TimeProvider time)
{
    /// <summary>
    /// Counted in characters of the JSON text, where the default encoder turns a letter such as "ç"
    /// into a six-character escape.
    /// </summary>
    public const int MaxDocumentLength = 64 * 1024;

    public Document? Get(string? caller, DocumentPath path)
    {
        Admit(caller, path);
        return store.Get(path);
    }

    /// <summary>The first documents, by id, among those that the caller may read.</summary>
    public List<Document> First(string? caller, string collection, int limit) =>
        store.First(collection, OwnerFor(caller, Collections.AccessTo(collection)), limit);

    public void Replace(string? caller, DocumentPath path, JsonObject fields) => Commit(caller, [], [new(path, fields)]);

    /// <summary>Makes all the writes or none, and none if a document has changed since it was read.</summary>
    public void Commit(string? caller, DocumentRead[] reads, DocumentWrite[] writes) => database.InTransaction(() =>
    {
        // A missing document counts as version 0, so a read of version 0 demands that it still
        // does not exist. If another commit has created it meanwhile, its version is 1 and this
        // one is refused.
        if (reads.Any(read => (Get(caller, read.Path)?.Version ?? 0) != read.Version))
            throw Refusal.Conflict("A document has changed since it was read.");

        foreach (var write in writes)
            Apply(caller, write);
    });

    /// <summary>
    /// Null stands for documents without an owner, which need no sign-in.
    /// </summary>
    private static string? OwnerFor(string? caller, Access access) =>
        access is Access.Shared or Access.ReadOnly ? null : caller ?? throw Refusal.Unauthorised("Not signed in.");

    private Access Admit(string? caller, DocumentPath path)
    {
        if (!Ids.IsValid(path.Id))
            throw Refusal.Malformed("The document id is not valid.");

        var access = Collections.AccessTo(path.Collection);
        var owner = OwnerFor(caller, access);
        // Account "A" reaches the id "A", and in a family collection also "C" if "A" is the
        // recorded parent of "C".
        var allowed = owner is null || path.Id == owner || (access == Access.Family && families.ParentOf(path.Id) == owner);
        return allowed ? access : throw Refusal.Forbidden("The document belongs to someone else.");
    }

    private void Apply(string? caller, DocumentWrite write)
    {
        var access = Admit(caller, write.Path);
        var stored = store.Get(write.Path);
        // Games may change a shared document but not create one.
        if (access == Access.ReadOnly || (access == Access.Shared && stored is null))
            throw Refusal.Forbidden("Only the operator may write this document.");

        // A merge starts from the stored fields, a replacement from none, so fields that it does
        // not name disappear.
        var fields = write.Merge ? stored?.Fields ?? throw Refusal.NotFound("There is no document to update.") : [];
        // A JSON node can have only one parent, so a value still attached to the request must be
        // cloned.
        foreach (var (name, value) in write.Fields)
            fields[name] = value?.DeepClone();
        foreach (var name in write.ServerTime ?? [])
            fields[name ?? throw Refusal.Malformed("A field needs a name.")] = time.GetUtcNow();

        if (fields.ToJsonString().Length > MaxDocumentLength)
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, "The document is too large.");

        // Claiming sees the fields after the merge, and a refusal here also undoes the commit's
        // earlier writes.
        if (write.Path.Collection == Collections.Families)
            families.Claim(write.Path.Id, fields);
        store.Put(write.Path, fields, OwnerFor(caller, access));
    }
}
