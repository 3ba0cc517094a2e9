using System.Collections.Concurrent;
using System.Data;
using System.Data.Common;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace ZelboPark.Server.Storage;

/// <summary>
/// The server's database, usable from any thread: a SQLite file of its own, or PostgreSQL, which several servers may share.
/// Statements take their arguments as $1, $2 and so on, and are written in what both understand; a table's column types are
/// SQLite's, and are translated for PostgreSQL.
/// </summary>
internal sealed partial class Database : IDisposable
{
    public const string FileName = "server.db";

    private const int TransactionTries = 20;

    private readonly Lock gate = new();
    private readonly SqliteConnection? sqlite;
    private readonly NpgsqlDataSource? postgres;
    private readonly ConcurrentDictionary<string, string> translations = [];
    private readonly ThreadLocal<DbTransaction?> transaction = new();

    private Database(SqliteConnection? sqlite, NpgsqlDataSource? postgres) => (this.sqlite, this.postgres) = (sqlite, postgres);

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        CreateForOwnerOnly(path);

        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        var database = new Database(connection, null);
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

    /// <summary>Uses a PostgreSQL database, whose tables are made where they are missing.</summary>
    /// <exception cref="DbException">The connection string cannot be read, or the database cannot be reached or refuses it.</exception>
    public static Database Connect(string connectionString)
    {
        NpgsqlDataSource source;
        try
        {
            source = NpgsqlDataSource.Create(connectionString);
        }
        catch (ArgumentException error)
        {
            throw new NpgsqlException($"The connection string cannot be read: {error.Message}", error);
        }

        var database = new Database(null, source);
        try
        {
            database.Execute("SELECT 1");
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
        // PostgreSQL prepares one statement at a time.
        if (postgres is not null && arguments.IsEmpty && sql.Contains(';'))
        {
            return sql.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Sum(part => Execute(part));
        }

        return Run(sql, arguments.ToArray(), command => command.ExecuteNonQuery());
    }

    public List<T> Query<T>(string sql, Func<DbDataReader, T> readRow, params ReadOnlySpan<object?> arguments) =>
        Run(sql, arguments.ToArray(), command =>
        {
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        });

    /// <returns>The first row, or the default when there is none.</returns>
    public T? QueryOne<T>(string sql, Func<DbDataReader, T> readRow, params ReadOnlySpan<object?> arguments) =>
        Query(sql, readRow, arguments).FirstOrDefault();

    public bool HasColumn(string table, string column) => QueryOne(
        postgres is null
            ? "SELECT 1 FROM pragma_table_info($1) WHERE name = $2"
            : """
              SELECT 1 FROM information_schema.columns
              WHERE table_schema = current_schema() AND table_name = $1 AND column_name = $2
              """,
        _ => true, table, column);

    /// <summary>
    /// Runs the body as a whole: an exception undoes its writes. A nested call joins the outer one. On SQLite the body runs
    /// alone; on PostgreSQL it runs as if alone, and runs again when another server's transaction got in its way.
    /// </summary>
    public T InTransaction<T>(Func<T> body)
    {
        if (transaction.Value is not null)
            return body();
        if (sqlite is not null)
        {
            lock (gate)
                return Transact(sqlite, body);
        }

        for (var attempt = 1; ; attempt++)
        {
            using var connection = postgres!.OpenConnection();
            try
            {
                return Transact(connection, body);
            }
            catch (PostgresException error) when (error.IsTransient && attempt < TransactionTries)
            {
                // A little jitter, so that two servers that collided do not collide again at once.
                Thread.SpinWait(RandomNumberGenerator.GetInt32(1, 10_000 * attempt));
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
            sqlite?.Dispose();
        postgres?.Dispose();
        transaction.Dispose();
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

    [GeneratedRegex(@"\bINTEGER PRIMARY KEY\b|\bINTEGER\b|\bBLOB\b| COLLATE NOCASE\b")]
    private static partial Regex SqliteOnly();

    private static string ForPostgres(string sql) => SqliteOnly().Replace(sql, found => found.Value switch
    {
        "INTEGER PRIMARY KEY" => "BIGINT GENERATED BY DEFAULT AS IDENTITY PRIMARY KEY",
        "INTEGER" => "BIGINT",
        "BLOB" => "BYTEA",
        _ => "",
    });

    private T Transact<T>(DbConnection connection, Func<T> body)
    {
        using var started = connection.BeginTransaction(IsolationLevel.Serializable);
        transaction.Value = started;
        try
        {
            var result = body();
            started.Commit();
            return result;
        }
        finally
        {
            transaction.Value = null;
        }
    }

    private T Run<T>(string sql, object?[] arguments, Func<DbCommand, T> use)
    {
        if (sqlite is not null)
        {
            lock (gate)
            {
                using var command = new SqliteCommand(sql, sqlite, (SqliteTransaction?)transaction.Value);
                for (var i = 0; i < arguments.Length; i++)
                    command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
                return use(command);
            }
        }

        if (transaction.Value is NpgsqlTransaction open)
            return RunOnPostgres(open.Connection!, open, sql, arguments, use);

        using var connection = postgres!.OpenConnection();
        return RunOnPostgres(connection, null, sql, arguments, use);
    }

    private T RunOnPostgres<T>(
        NpgsqlConnection connection, NpgsqlTransaction? open, string sql, object?[] arguments, Func<DbCommand, T> use)
    {
        using var command = new NpgsqlCommand(translations.GetOrAdd(sql, ForPostgres), connection, open);
        // Its columns of truth are numbers, as in SQLite.
        foreach (var argument in arguments)
        {
            var value = argument switch { null => DBNull.Value, bool flag => flag ? 1L : 0L, _ => argument };
            command.Parameters.Add(new NpgsqlParameter { Value = value });
        }
        return use(command);
    }
}
