/*
 * Checks that the versions ModuleStorage hands out guard later writes and deletes. The test
 * follows one key through creation, replacement, refused changes and deletion, each step using the
 * versions returned before it. It runs on a fresh PostgreSQL schema if one is configured,
 * otherwise on a database in a temporary folder.
 */
using ZelboPark.Server.Realtime.Scripting;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Tests.Realtime;

/// <summary>The module's storage, on whichever database the tests run: what makes its seating atomic.</summary>
public sealed class ModuleStorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zelbo-storage-").FullName;
    private readonly Database database;
    private readonly ModuleStorage storage;

    public ModuleStorageTests()
    {
        database = TestDatabase.Fresh() is { } shared ? Database.Connect(shared) : Database.Open(folder);
        storage = new ModuleStorage(database);
    }

    [Fact]
    public void AWriteOrDeleteThatNamesAVersionHoldsOnlyOverThatVersion()
    {
        // Absent asks that the key hold nothing yet, so the same demand fails on the next line.
        var first = Write("1", ModuleStorage.Absent)!;
        Assert.Null(Write("2", ModuleStorage.Absent));
        var second = Write("2", first)!;
        Assert.Null(Write("3", first));
        Assert.False(storage.Delete("c", "k", first));
        Assert.Equal(new StoredValue("k", "2", second), storage.Read("c", "k"));

        // All or nothing.
        Assert.Null(storage.Write([("c", "other", "1", null), ("c", "k", "3", first)]));
        // The first entry named no version and would have passed alone; the outdated version in
        // the second kept both from being stored.
        Assert.Null(storage.Read("c", "other"));

        Assert.True(storage.Delete("c", "k", second));
        Assert.Null(storage.Read("c", "k"));
        // A null version sets no condition.
        Assert.NotNull(Write("4", null));
    }

    public void Dispose()
    {
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Writes a batch of one: gives its new version, or null when the batch was refused.
    /// </summary>
    private string? Write(string json, string? version) => storage.Write([("c", "k", json, version)])?[0];
}
