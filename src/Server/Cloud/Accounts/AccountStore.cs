/*
 * Keeps accounts in one table and finds them by id, e-mail address or outside identity. The
 * constructor creates the table and its index, so a store can be used once it is built. Creation
 * goes through Insert, and lookups share Select and Read. Where an account must be looked for
 * before it is made, both steps run in one transaction.
 */
using System.Data.Common;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>The table of accounts. Deleting one takes its sessions, child ids and documents with it.</summary>
internal sealed class AccountStore
{
    /// <summary>
    /// Read takes these columns by position, so a change of order here needs the same change there.
    /// </summary>
    private const string Select = "SELECT id, display_name, email, password_hash FROM cloud_accounts";

    private readonly Database database;

    public AccountStore(Database database)
    {
        this.database = database;
        // Addresses that differ only in the case of ASCII letters count as one. UNIQUE lets many
        // rows hold NULL, which anonymous accounts need for both email and identity.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS cloud_accounts (
                id TEXT PRIMARY KEY,
                display_name TEXT NOT NULL,
                email TEXT UNIQUE COLLATE NOCASE,
                password_hash TEXT,
                identity TEXT UNIQUE);
            CREATE UNIQUE INDEX IF NOT EXISTS cloud_accounts_by_email ON cloud_accounts (lower(email))
            """);
    }

    public Account? Find(string id) => database.QueryOne($"{Select} WHERE id = $1", Read, id);

    public Account? FindByEmail(string email) => database.QueryOne($"{Select} WHERE lower(email) = lower($1)", Read, email);

    public Account CreateAnonymous() => Insert(new Account(Ids.New(), "", null, null), identity: null);

    /// <summary>
    /// The lookup turns a taken address into a Conflict refusal instead of a failed constraint.
    /// </summary>
    public Account CreateWithEmail(string email, string passwordHash) => database.InTransaction(() =>
        FindByEmail(email) is null
            ? Insert(new Account(Ids.New(), "", email, passwordHash), identity: null)
            : throw Refusal.Conflict("The e-mail address is already in use."));

    public Account FindOrCreate(string provider, ProvenIdentity proven) => database.InTransaction(() =>
    {
        // The provider's prefix keeps equal subjects apart: game-service:42 and social-network:42
        // are two accounts.
        var identity = $"{provider}:{proven.Subject}";
        // The provider's display name is used only for a new account, so a later sign-in does not
        // undo a Rename.
        return database.QueryOne($"{Select} WHERE identity = $1", Read, identity)
            ?? Insert(new Account(Ids.New(), proven.DisplayName, null, null), identity);
    });

    public void Rename(string id, string displayName) =>
        database.Execute("UPDATE cloud_accounts SET display_name = $2 WHERE id = $1", id, displayName);

    public void Delete(string id) => database.Execute("DELETE FROM cloud_accounts WHERE id = $1", id);

    /// <summary>
    /// E-mail and hash may be NULL in the database; the cast with "as" turns that into null, where
    /// GetString would throw.
    /// </summary>
    private static Account Read(DbDataReader row) =>
        new(row.GetString(0), row.GetString(1), row[2] as string, row[3] as string);

    private Account Insert(Account account, string? identity)
    {
        database.Execute(
            "INSERT INTO cloud_accounts VALUES ($1, $2, $3, $4, $5)",
            account.Id, account.DisplayName, account.Email, account.PasswordHash, identity);
        return account;
    }
}
