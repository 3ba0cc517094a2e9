/*
 * Keeps each document as a row of JSON text under its collection and id. The version starts at 1
 * and grows by one with each overwrite, which is what GuardedDocuments compares to detect a
 * change. An overwrite through Put leaves the owner of the first insert in place, whatever owner
 * is passed.
 */
using System.Data.Common;
using System.Text.Json.Nodes;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>The table of documents as the operator sees it, with no rules about who may do what.</summary>
public sealed class DocumentStore
{
    /// <summary>
    /// Read takes these columns by position, so their order must match it. The queries append their
    /// own conditions, numbered from $2.
    /// </summary>
    private const string Select = "SELECT id, version, fields FROM cloud_documents WHERE collection = $1";

    private readonly Database database;

    internal DocumentStore(Database database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS cloud_documents (
                collection TEXT NOT NULL,
                id TEXT NOT NULL,
                owner TEXT REFERENCES cloud_accounts ON DELETE CASCADE,
                version INTEGER NOT NULL,
                fields TEXT NOT NULL,
                PRIMARY KEY (collection, id));
            CREATE INDEX IF NOT EXISTS cloud_documents_by_owner ON cloud_documents (owner)
            """);
    }

    public Document? Get(DocumentPath path) => database.QueryOne($"{Select} AND id = $2", Read, path.Collection, path.Id);

    public List<Document> All(string collection) => database.Query($"{Select} ORDER BY id", Read, collection);

    /// <param name="owner">The account whose deletion removes the document; null for a shared one.</param>
    public void Put(DocumentPath path, JsonObject fields, string? owner = null) => database.Execute(
        """
        INSERT INTO cloud_documents VALUES ($1, $2, $3, 1, $4)
        ON CONFLICT (collection, id) DO UPDATE SET version = cloud_documents.version + 1, fields = $4
        """,
        path.Collection, path.Id, owner, fields.ToJsonString());

    /// <summary>
    /// An existing row keeps its fields and version, so seeding can be repeated without undoing
    /// later changes.
    /// </summary>
    internal void PutIfMissing(DocumentPath path, JsonObject fields) => database.Execute(
        "INSERT INTO cloud_documents VALUES ($1, $2, NULL, 1, $3) ON CONFLICT DO NOTHING",
        path.Collection, path.Id, fields.ToJsonString());

    /// <summary>
    /// With a plain equals sign a null owner would match no row; this comparison lets null find the
    /// documents without an owner.
    /// </summary>
    internal List<Document> First(string collection, string? owner, int limit) =>
        database.Query($"{Select} AND owner IS NOT DISTINCT FROM $2 ORDER BY id LIMIT $3", Read, collection, owner, limit);

    /// <summary>
    /// The fields are parsed anew for each row, so a caller may alter the returned object without
    /// touching the table. Rows are written from a JsonObject, so the text parses to an object.
    /// </summary>
    private static Document Read(DbDataReader row) =>
        new(row.GetString(0), row.GetInt64(1), JsonNode.Parse(row.GetString(2))!.AsObject());
}
