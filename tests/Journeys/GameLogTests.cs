/*
 * Writes some 3.5 million characters through a GameLog into a scratch folder, then checks what is
 * left on disk.
 */
using Microsoft.Extensions.Logging;
using ZelboPark.App;

namespace ZelboPark.Journeys;

public class GameLogTests
{
    [Fact]
    public void The_file_loses_its_colour_tags_and_debug_lines_and_never_outgrows_its_limit()
    {
        using var folder = new ScratchFolder();
        // The log is closed before its files are read, so that the last lines are on disk.
        using (var log = new GameLog(folder.Path, TimeProvider.System, TextWriter.Null))
        {
            for (var line = 0; line < 3500; line++)
                log.LogInformation("{Filler}", new string('x', 1000));
            log.LogDebug("Every frame");
            log.LogWarning("<color=red>Look out</color>");
        }

        Assert.EndsWith("Warning: Look out", File.ReadLines(Path.Combine(folder.Path, GameLog.FileName)).Last());
        Assert.DoesNotContain("Every frame", File.ReadAllText(Path.Combine(folder.Path, GameLog.FileName)));
        // With a limit of 1,000,000 bytes, say, all files together may hold 2,010,000.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 0, 2.01 * GameLog.SizeLimit);
    }
}
