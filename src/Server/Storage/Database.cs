using Microsoft.Data.Sqlite;

namespace ZelboPark.Server.Storage;

/// <summary>The server's SQLite file, usable from any thread. Statements take their arguments as $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    private Database(SqliteConnection connection) => this.connection = connection;

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        CreateForOwnerOnly(path);

        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        var database = new Database(connection);
        try
        {
            connection.Open();
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA secure_delete = ON");
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        }
    }

    /// <returns>The first row, or the default when there is none.</returns>
    public T? QueryOne<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> arguments) =>
        Query(sql, readRow, arguments).FirstOrDefault();

    /// <summary>Runs the body alone and as a whole: an exception undoes its writes. A nested call joins the outer one.</summary>
    public T InTransaction<T>(Func<T> body)
    {
        lock (gate)
        {
            if (transaction is not null)
                return body();

            using var started = connection.BeginTransaction();
            transaction = started;
            try
            {
                var result = body();
                started.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    public void InTransaction(Action body) => InTransaction(() =>
    {
        body();
        return true;
    });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // The file holds the signing key and password hashes. SQLite gives its side files the same mode.
    private static void CreateForOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        File.Open(path, new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        }).Dispose();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
