/*
 * Maps the document requests of a game onto GuardedDocuments, which checks access and reaches the
 * store. Get, first and commit pass on the account id of the request's session, or null without
 * one, and leave it to GuardedDocuments whether that is enough. Only the shape of a request is
 * checked here, before any document is touched.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using ZelboPark.Server.Cloud.Accounts;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>The document database's requests. A transaction is some gets and one commit, rerun by the game on a 409.</summary>
internal sealed class DocumentRoutes(GuardedDocuments documents, Sessions sessions)
{
    private const int MaxCommitEntries = 20;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Post<DocumentPath>("/cloud/documents/get", (request, path) =>
            new { document = documents.Get(Caller(request), path) });
        routes.Post<FirstBody>("/cloud/documents/first", First);
        routes.Post<CommitBody>("/cloud/documents/commit", Commit);
        routes.Post<JsonObject>("/cloud/documents/new-id", (_, _) => new { id = Ids.New() });
    }

    /// <summary>
    /// Nullable checks of the JSON reader do not reach into arrays, so a null entry has to be
    /// caught here. Twenty entries pass and 21 do not; an empty array passes, so a commit may only
    /// check or only write.
    /// </summary>
    private static bool IsShortAndWhole(object?[] entries) => entries.Length <= MaxCommitEntries && !entries.Contains(null);

    private string? Caller(HttpRequest request) => sessions.Find(request)?.Account.Id;

    private object First(HttpRequest request, FirstBody body) =>
        body.Limit > 0
            ? new { documents = documents.First(Caller(request), body.Collection, body.Limit) }
            : throw Refusal.Malformed("The limit must be positive.");

    private object Commit(HttpRequest request, CommitBody body)
    {
        if (!IsShortAndWhole(body.Reads) || !IsShortAndWhole(body.Writes))
            throw Refusal.Malformed($"A commit has up to {MaxCommitEntries} reads and as many writes.");

        documents.Commit(Caller(request), body.Reads, body.Writes);
        return JsonRoutes.Done;
    }

    private sealed record FirstBody(string Collection, int Limit);

    private sealed record CommitBody(DocumentRead[] Reads, DocumentWrite[] Writes);
}
