using Npgsql;

namespace ZelboPark.Server.Tests;

/// <summary>
/// Where a test server keeps its data: a SQLite file by default, or a fresh schema of the PostgreSQL database that the
/// environment variable names, as <c>./check</c> runs the server tests a second time.
/// </summary>
public static class TestDatabase
{
    public const string Variable = "ZELBO_TEST_POSTGRES";

    public static string? Shared => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given ? given : null;

    /// <returns>A connection string for <see cref="ServerOptions.Database"/>, or null for SQLite.</returns>
    public static string? Fresh() => Shared is { } shared ? FreshSchema(shared) : null;

    private static string FreshSchema(string shared)
    {
        var schema = $"test_{Guid.NewGuid():N}";
        using (var source = NpgsqlDataSource.Create(shared))
        using (var command = source.CreateCommand($"CREATE SCHEMA {schema}"))
            command.ExecuteNonQuery();
        return new NpgsqlConnectionStringBuilder(shared) { SearchPath = schema }.ConnectionString;
    }
}

/// <summary>A test that needs PostgreSQL, and is skipped without one.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (TestDatabase.Shared is null)
            Skip = $"{TestDatabase.Variable} names no PostgreSQL database.";
    }
}
