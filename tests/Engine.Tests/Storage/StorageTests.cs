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
        Assert.Equal(7, Settings.GetInt("name", 7));
    }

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
        Storage.Write("/toy.dat", new byte[] { 1 });
        Directory.CreateDirectory(Storage.PathOf($"toy.dat.{Environment.ProcessId}.tmp"));

        Assert.False(Storage.Write("/toy.dat", new byte[] { 2 }));

        Assert.Equal([1], Storage.Read("toy.dat"));
        Assert.Single(world.Log.Errors);
    }
}
