using System.Data.Common;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>
/// The match module's own JSON values, by collection and key, each with a version that changes at every write. A write may name
/// the version that it replaces, or "*" for none, and then holds only if nothing else was written meanwhile. No client can
/// reach them.
/// </summary>
internal sealed class ModuleStorage
{
    public const string Absent = "*";

    private readonly Database database;

    public ModuleStorage(Database database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS module_storage (
                collection TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, version TEXT NOT NULL DEFAULT '',
                PRIMARY KEY (collection, key))
            """);

        // Files of older servers have no versions.
        if (!database.HasColumn("module_storage", "version"))
            database.Execute("ALTER TABLE module_storage ADD COLUMN version TEXT NOT NULL DEFAULT ''");
    }

    public StoredValue? Read(string collection, string key) => database.QueryOne(
        "SELECT key, json, version FROM module_storage WHERE collection = $1 AND key = $2", Row, collection, key);

    public List<StoredValue> List(string collection, string afterKey, int limit) => database.Query(
        "SELECT key, json, version FROM module_storage WHERE collection = $1 AND key > $2 ORDER BY key LIMIT $3",
        Row, collection, afterKey, limit);

    /// <summary>Writes all or nothing.</summary>
    /// <returns>The new versions, or null when a version did not match and nothing was written.</returns>
    public List<string>? Write(IReadOnlyList<(string Collection, string Key, string Json, string? Version)> values)
    {
        try
        {
            return database.InTransaction(() =>
                values.Select(value => Write(value.Collection, value.Key, value.Json, value.Version)).ToList());
        }
        catch (VersionMismatch)
        {
            return null;
        }
    }

    /// <param name="version">Deletes only this version, when given.</param>
    /// <returns>False when the version did not match.</returns>
    public bool Delete(string collection, string key, string? version = null) => version is null or ""
        ? database.Execute("DELETE FROM module_storage WHERE collection = $1 AND key = $2", collection, key) >= 0
        : database.Execute(
            "DELETE FROM module_storage WHERE collection = $1 AND key = $2 AND version = $3", collection, key, version) == 1
            || Read(collection, key) is null;

    private static StoredValue Row(DbDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2));

    private string Write(string collection, string key, string json, string? expected)
    {
        var version = Guid.NewGuid().ToString("N");
        var written = expected switch
        {
            null or "" => database.Execute(
                """
                INSERT INTO module_storage (collection, key, json, version) VALUES ($1, $2, $3, $4)
                ON CONFLICT (collection, key) DO UPDATE SET json = excluded.json, version = excluded.version
                """,
                collection, key, json, version),
            Absent => database.Execute(
                "INSERT INTO module_storage (collection, key, json, version) VALUES ($1, $2, $3, $4) ON CONFLICT DO NOTHING",
                collection, key, json, version),
            _ => database.Execute(
                "UPDATE module_storage SET json = $3, version = $4 WHERE collection = $1 AND key = $2 AND version = $5",
                collection, key, json, version, expected),
        };
        return written == 1 ? version : throw new VersionMismatch();
    }

    private sealed class VersionMismatch : Exception;
}

/// <summary>A value of the module's storage, as it was read.</summary>
internal sealed record StoredValue(string Key, string Json, string Version);
