/*
 * Opens a data folder that others may read, one that is already held and one that cannot be made,
 * and checks how DesktopGame.Open answers.
 */
using ZelboPark.App;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Journeys;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests
{
    [Fact]
    public void TheFolderIsItsUsersAloneAndAFolderHeldOrUnusableIsRefused()
    {
        using var scratch = new ScratchFolder();
        var path = Path.Combine(scratch.Path, "data");
        Directory.CreateDirectory(path);
        // Mode 755 lets others read and enter, which Open must take away.
        File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);

        var (folder, hold, refusal) = DesktopGame.Open(path);
        using (hold)
        {
            Assert.Null(refusal);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            // Asked while the first hold is still open.
            Assert.Equal(StartRefusal.InUse, DesktopGame.Open(path).Refusal);
        }

        // A plain file stands where the parent folder would have to be.
        File.WriteAllText(Path.Combine(scratch.Path, "a file"), "");
        Assert.Equal(StartRefusal.Unusable, DesktopGame.Open(Path.Combine(scratch.Path, "a file", "data")).Refusal);
    }
}
