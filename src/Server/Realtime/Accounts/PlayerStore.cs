/*
 * Keeps the users in one table, where a login string with a "device:" or "email:" prefix
 * identifies each account. Both sign-ins work alike: they look the login up, add a row if it is
 * unknown and creation is allowed, then read the row back. The unique login column settles the
 * case of two requests that add the same login at once, so a sign-in counts as created only when
 * its own insert made the row.
 */
using System.Security.Cryptography;
using System.Text;
using ZelboPark.Server.Security;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Realtime.Accounts;

/// <summary>The game server's users, each known by a device id or by an e-mail address with a password.</summary>
internal sealed class PlayerStore
{
    private const string NameLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int NameLength = 10;

    private readonly Database database;

    public PlayerStore(Database database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS game_players (
                id TEXT PRIMARY KEY, username TEXT NOT NULL, login TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL)
            """);
    }

    // A device id signs in by itself, so only its hash is kept.
    /// <param name="username">The name of a new account, when it should not be a random one; an existing account keeps its own.</param>
    public (Player Player, bool Created) SignInWithDevice(string deviceId, bool create, string? username = null)
    {
        // The prefix keeps device and e-mail logins apart in the shared column, so an e-mail
        // sign-in can't reach a device account, whose password hash is empty.
        var login = "device:" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        // Add runs only when creation is allowed and the login is unknown. If another request
        // inserts the login in between, Add returns false and Require finds that request's row.
        var created = create && Find(login) is null && Add(login, "", username);
        return (Require(login).Player, created);
    }

    public (Player Player, bool Created) SignInWithEmail(string email, string password, bool create)
    {
        var login = "email:" + email.ToLowerInvariant();
        var created = create && Find(login) is null && Add(login, Passwords.Hash(password));
        var account = Require(login);
        // A row just added holds the hash of this very password. Any other row is checked,
        // including one that a simultaneous request added first.
        if (!created && !Passwords.Matches(account.PasswordHash, password))
            throw new ApiException(ApiError.Unauthenticated, "Invalid credentials.");
        return (account.Player, created);
    }

    private bool Add(string login, string passwordHash, string? username = null) => database.InTransaction(() =>
    {
        // The username column has no unique constraint, so this check shares a transaction with
        // the insert that relies on it.
        if (username is not null
            && database.QueryOne("SELECT 1 FROM game_players WHERE username = $1", row => true, username))
        {
            throw new ApiException(ApiError.AlreadyExists, "Username is already in use.");
        }

        username ??= RandomNumberGenerator.GetString(NameLetters, NameLength);
        var id = Guid.NewGuid().ToString();
        // A login that exists already changes no row, so the count is 0 and the result false.
        return database.Execute(
            "INSERT INTO game_players VALUES ($1, $2, $3, $4) ON CONFLICT DO NOTHING", id, username, login, passwordHash) == 1;
    });

    private Account Require(string login) => Find(login) ?? throw new ApiException(ApiError.NotFound, "User account not found.");

    private Account? Find(string login) => database.QueryOne(
        "SELECT id, username, password_hash FROM game_players WHERE login = $1",
        row => new Account(new Player(row.GetString(0), row.GetString(1)), row.GetString(2)),
        login);

    private sealed record Account(Player Player, string PasswordHash);
}
