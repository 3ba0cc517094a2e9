/*
 * Builds the cloud services over one shared database and maps their routes. Accounts come first
 * because sessions and families are built on them. Constructing AccountStore, Sessions and
 * CredentialCheck also creates their tables, so Map does more than register routes. The caller
 * gets the same DocumentStore that GuardedDocuments is built on.
 */
using Microsoft.AspNetCore.Routing;
using ZelboPark.Server.Cloud.Accounts;
using ZelboPark.Server.Cloud.Documents;

namespace ZelboPark.Server.Cloud;

/// <summary>The cloud half of the server: accounts, documents, the parents' web interface, analytics and push tokens.</summary>
internal static class CloudService
{
    public static DocumentStore Map(IEndpointRouteBuilder routes, ServerContext context)
    {
        var accounts = new AccountStore(context.Database);
        var sessions = new Sessions(context.Database, context.Tokens, accounts);
        var credentials = new CredentialCheck(context.Database, context.Options.IdentityProviders);
        var store = new DocumentStore(context.Database);
        var documents = new GuardedDocuments(context.Database, store, new Families(context.Database, accounts), context.Time);
        // Seeding comes before the routes are mapped, so that they start with the shared documents
        // in place.
        SharedDocuments.Seed(store);

        new AccountRoutes(accounts, sessions, credentials).Map(routes);
        new DocumentRoutes(documents, sessions).Map(routes);
        new WebRoutes(context.Database, documents, accounts).Map(routes);
        new DeviceRoutes(context).Map(routes);
        return store;
    }
}
