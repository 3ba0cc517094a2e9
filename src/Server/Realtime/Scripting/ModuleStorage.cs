using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>The match module's own JSON values, by collection and key. No client can reach them.</summary>
internal sealed class ModuleStorage
{
    private readonly Database database;

    public ModuleStorage(Database database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS module_storage (
                collection TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, key))
            """);
    }

    public string? Read(string collection, string key) => database.QueryOne(
        "SELECT json FROM module_storage WHERE collection = $1 AND key = $2", row => row.GetString(0), collection, key);

    public List<(string Key, string Json)> List(string collection, string afterKey, int limit) => database.Query(
        "SELECT key, json FROM module_storage WHERE collection = $1 AND key > $2 ORDER BY key LIMIT $3",
        row => (row.GetString(0), row.GetString(1)),
        collection, afterKey, limit);

    public void Write(string collection, string key, string json) =>
        database.Execute("INSERT OR REPLACE INTO module_storage VALUES ($1, $2, $3)", collection, key, json);

    public void Delete(string collection, string key) =>
        database.Execute("DELETE FROM module_storage WHERE collection = $1 AND key = $2", collection, key);
}
