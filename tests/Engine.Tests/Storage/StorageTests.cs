/*
 * Checks that files and settings survive restarts, damage and failing writes. A write goes to a
 * temporary file named after the target and the process id, so the tests make it fail by putting a
 * folder under that very name. Each test has its own TestWorld, whose log must be told which
 * errors to expect. Settings are saved by the world as time passes, so those tests play it forward
 * instead of writing directly.
 */
namespace ZelboPark.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void Settings_survive_a_restart_and_a_value_of_another_kind_reads_as_the_fallback()
    {
        using var world = new TestWorld();
        Settings.SetInt("visits", 3);
        Settings.SetFloat("x", 2);
        Settings.SetString("name", "Ayşe");

        world.Restart();

        Assert.Equal((3, 2f, "Ayşe"), (Settings.GetInt("visits"), Settings.GetFloat("x"), Settings.GetString("name")));
        // The key exists but holds a string, so reading it as a number gives the fallback and does
        // not throw.
        Assert.Equal(7, Settings.GetInt("name", 7));
    }

    /// <summary>
    /// The cases are an empty file, a cut-off object, an array at the top, a repeated key and half
    /// of a surrogate pair. Some contain a readable "a", yet none of it may be taken over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void Damaged_settings_start_afresh_and_are_kept(string content)
    {
        using var world = new TestWorld();
        File.WriteAllText(Storage.PathOf(Settings.FileName), content);

        world.Restart();

        Assert.False(Settings.Has("a"));
        Assert.Equal(content, File.ReadAllText(Storage.PathOf(Settings.FileName + ".damaged")));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file()
    {
        using var world = new TestWorld();
        world.Log.Expect("Could not save");
        var failed = new List<string>();
        Storage.WriteFailed += failed.Add;
        Storage.Write("/toy.dat", new byte[] { 1 });
        Directory.CreateDirectory(Storage.PathOf($"toy.dat.{Environment.ProcessId}.tmp"));

        Assert.False(Storage.Write("/toy.dat", new byte[] { 2 }));
        Storage.WriteFailed -= failed.Add;

        Assert.Equal([1], Storage.Read("toy.dat"));
        Assert.Single(world.Log.Errors);
        // The event passes on the path as the caller wrote it, slash included, although "toy.dat"
        // reads the same file.
        Assert.Equal(["/toy.dat"], failed);
    }

    [Fact]
    public void A_write_that_keeps_failing_is_logged_once_until_it_succeeds()
    {
        using var world = new TestWorld();
        world.Log.Expect("Could not save");
        var failed = 0;
        Storage.WriteFailed += _ => failed++;
        var obstacle = Directory.CreateDirectory(Storage.PathOf($"toy.dat.{Environment.ProcessId}.tmp"));

        for (var save = 0; save < 8; save++)
            Storage.Write("toy.dat", new byte[] { 1 });
        Storage.Write("other.dat", new byte[] { 1 });
        // Eight failures give one log entry but eight events. The other file has a temporary name
        // of its own and is saved without trouble.
        Assert.Equal((1, 1), (world.Log.Errors.Count(error => error.Contains("toy.dat")), world.Log.ErrorCount));
        Assert.Equal(8, failed);

        obstacle.Delete();
        Assert.True(Storage.Write("toy.dat", new byte[] { 2 }));
        // The success in between ends the silence, so the next failure is logged as a second one.
        obstacle.Create();
        Storage.Write("toy.dat", new byte[] { 3 });
        Assert.Equal(2, world.Log.Errors.Count(error => error.Contains("toy.dat")));
    }

    [Fact]
    public void Settings_that_could_not_be_saved_are_saved_once_the_disk_takes_them()
    {
        using var world = new TestWorld();
        world.Log.Expect("Could not save");
        var obstacle = Directory.CreateDirectory(Storage.PathOf($"{Settings.FileName}.{Environment.ProcessId}.tmp"));
        Settings.SetInt("visits", 3);
        world.Play(2);
        Assert.False(Storage.Exists(Settings.FileName));

        obstacle.Delete();
        Settings.SetInt("visits", 4);
        world.Play(2);
        // After a failure the next attempt waits for longer than these two seconds, and a new
        // change does not hurry it. When it comes, it writes the latest value, 4.
        Assert.False(Storage.Exists(Settings.FileName));
        world.Play(15);

        Assert.Contains("\"visits\": 4", File.ReadAllText(Storage.PathOf(Settings.FileName)));
        Assert.Single(world.Log.Errors);
    }

    [Fact]
    public void Unfinished_writes_are_removed_and_nothing_else()
    {
        using var world = new TestWorld();
        Storage.Write("/a/toy.dat", new byte[] { 1 });
        // Leftovers may carry any process id and lie in any subfolder, so one is placed at the top
        // and one beside the real file.
        File.WriteAllBytes(Storage.PathOf("toy.dat.4242.tmp"), [2]);
        File.WriteAllBytes(Storage.PathOf("a/toy.dat.4243.tmp"), [3]);

        Storage.RemoveUnfinishedWrites();

        Assert.Equal(["toy.dat"], Directory.GetFiles(Storage.Folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }
}
