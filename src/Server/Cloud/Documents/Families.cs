using System.Text.Json.Nodes;
using ZelboPark.Server.Cloud.Accounts;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>Whose child each child id is. The first parent to list an id keeps it, so nobody can adopt another's child.</summary>
internal sealed class Families
{
    public const string ChildrenField = "children";

    private const int MaxListedChildren = 16;

    private readonly Database database;
    private readonly AccountStore accounts;

    public Families(Database database, AccountStore accounts)
    {
        this.database = database;
        this.accounts = accounts;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS cloud_children (
                id TEXT PRIMARY KEY, parent TEXT NOT NULL REFERENCES cloud_accounts ON DELETE CASCADE)
            """);
    }

    public string? ParentOf(string childId) =>
        database.QueryOne("SELECT parent FROM cloud_children WHERE id = $1", row => row.GetString(0), childId);

    /// <summary>Claims the ids that a family document lists. Call it inside the transaction that writes the document.</summary>
    public void Claim(string parent, JsonObject family)
    {
        if (family[ChildrenField] is not { } listed)
            return;
        if (listed is not JsonArray { Count: <= MaxListedChildren } children)
            throw Refusal.Malformed("The children must be a short list of ids.");

        foreach (var child in children)
        {
            if (child is not JsonValue value || !value.TryGetValue(out string? id) || !Ids.IsValid(id))
                throw Refusal.Malformed("The children must be a short list of ids.");

            database.Execute("INSERT INTO cloud_children VALUES ($1, $2) ON CONFLICT DO NOTHING", id, parent);
            if (ParentOf(id) != parent || accounts.Find(id) is not null)
                throw Refusal.Forbidden("The id belongs to someone else.");
        }
    }
}
