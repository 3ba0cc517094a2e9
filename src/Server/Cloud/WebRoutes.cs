/*
 * Serves a parent's own record and family, and stores and fetches records in the players and
 * levels collections. Each request first resolves its user through Caller; the parent requests go
 * on through Parent, which ties the body to that user, and the others through RecordPath, which
 * limits the collections. Documents are read and written through GuardedDocuments, so its access
 * rules and size limit hold here too. Register and AddChild read and write the family within one
 * transaction.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using ZelboPark.Server.Cloud.Accounts;
using ZelboPark.Server.Cloud.Documents;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud;

/// <summary>The parents' web interface. It shares its documents, and so its child ids, with the document routes.</summary>
internal sealed class WebRoutes(Database database, GuardedDocuments documents, AccountStore accounts)
{
    private const int ChildrenPerParent = 3;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Post<WebBody>("/api/parent", (request, body) => Answer(FamilyOf(Parent(request, body))));
        routes.Post<WebBody>("/api/parent/new", (request, body) => Register(Parent(request, body)));
        routes.Post<WebBody>("/api/parent/addChild", (request, body) => AddChild(Parent(request, body)));
        routes.Post<WebBody>("/api/process/create", (request, body) => Store(Caller(request), body));
        routes.Post<WebBody>("/api/process/read", (request, body) => Fetch(Caller(request), body));
    }

    private static object Answer(JsonObject data) => new { status = true, message = "OK", data };

    private static DocumentPath RecordPath(WebBody body) =>
        body.CollectionName is Collections.Players or Collections.Levels
            ? new DocumentPath(body.CollectionName, body.DocumentName)
            : throw Refusal.Forbidden("The web interface does not serve this collection.");

    /// <summary>The header holds the bare user id.</summary>
    private string Caller(HttpRequest request) =>
        accounts.Find(request.Headers.Authorization.ToString())?.Id ?? throw Refusal.Unauthorised("Unknown user.");

    private string Parent(HttpRequest request, WebBody body)
    {
        var caller = Caller(request);
        return body.CollectionName == Collections.Parents && body.DocumentName == caller
            ? caller
            : throw Refusal.Forbidden("A parent may name only its own record.");
    }

    /// <summary>
    /// The default family is only returned, not stored; Register or AddChild writes it. Either way
    /// the object belongs to the caller, which may change it.
    /// </summary>
    private JsonObject FamilyOf(string parent) =>
        documents.Get(parent, new DocumentPath(Collections.Families, parent))?.Fields
        ?? new JsonObject { ["playerId"] = parent, ["type"] = "parent", [Families.ChildrenField] = new JsonArray() };

    /// <summary>
    /// Registering again writes back the family that was just read, so children already listed
    /// stay.
    /// </summary>
    private object Register(string parent) => database.InTransaction(() =>
    {
        var family = FamilyOf(parent);
        documents.Replace(parent, new(Collections.Parents, parent), new() { ["source"] = "firebase", ["userId"] = parent });
        documents.Replace(parent, new(Collections.Families, parent), family);
        return Answer(family);
    });

    /// <summary>Games ask three times at every announcement, so a full family is left as it is.</summary>
    private object AddChild(string parent) => database.InTransaction(() =>
    {
        var family = FamilyOf(parent);
        // The field may be missing or null in a stored family. Anything else is an array, because
        // Families.Claim refuses other values before a family is written.
        var children = (family[Families.ChildrenField] ??= new JsonArray()).AsArray();
        // With two children a third is added; with three or more nothing is written and the
        // version stays. More than three are possible, since Families accepts longer lists from
        // the document routes.
        if (children.Count < ChildrenPerParent)
        {
            children.Add((JsonNode)Ids.New());
            // Replacing the family document also claims the new id for this parent, which is what
            // later admits the parent to the child's own documents.
            documents.Replace(parent, new(Collections.Families, parent), family);
        }

        return Answer(family);
    });

    private object Store(string caller, WebBody body)
    {
        // Data is optional in WebBody because the other requests do without it, so its absence has
        // to be refused here.
        var record = new JsonObject { ["data"] = body.Data ?? throw Refusal.Malformed("The record has no data.") };
        // Only player records carry these two fields. A level record is just "data", the same
        // outer shape that SharedDocuments seeds.
        if (body.CollectionName == Collections.Players)
        {
            record["levelname"] = body.Levelname;
            record["totalPlayTime"] = body.TotalPlayTime;
        }

        // The whole record is replaced without a version check, so the last of two writers wins.
        documents.Replace(caller, RecordPath(body), record);
        return new { status = true, message = "OK" };
    }

    private JsonObject Fetch(string caller, WebBody body)
    {
        var record = documents.Get(caller, RecordPath(body))?.Fields ?? throw Refusal.NotFound("No such record.");
        // The record was parsed for this call alone, so these additions do not reach the store.
        // They sit beside the stored fields and replace any of the same name in the answer.
        record["status"] = true;
        record["message"] = "OK";
        record["source"] = body.Source;
        record["collectionName"] = body.CollectionName;
        record["documentName"] = body.DocumentName;
        return record;
    }

    /// <summary>
    /// Source, CollectionName and DocumentName have no defaults, so each request here must send
    /// them, or reading the body fails with a 400 before any handler runs.
    /// </summary>
    private sealed record WebBody(
        string Source,
        string CollectionName,
        string DocumentName,
        JsonObject? Data = null,
        string Levelname = "",
        int TotalPlayTime = 0);
}
