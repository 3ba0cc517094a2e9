/*
 * Button changes are read from an X server, past the window's own events, and clicks that the
 * window missed are counted from them. The first test runs the reader against a private Xvfb
 * display with clicks made by xdotool, so both programs must be installed. The second needs no
 * display and checks the counting alone.
 */
using System.Diagnostics;
using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests;

public sealed class RawButtonsTests
{
    [Fact]
    public void ClicksQuickerThanAFrameReachTheGameWholeAndInOrder()
    {
        using var screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "640x480x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            // With -displayfd 1, Xvfb picks a free display and writes its number to standard
            // output once it is ready, so this read also waits for the server.
            var display = $":{screen.StandardOutput.ReadLine()}";
            using var buttons = RawButtons.TryOpen(display);
            Assert.NotNull(buttons);

            // Each click is a press and a release sent together, as a touchpad's tap comes.
            Xdotool(display, "click", "1");
            Xdotool(display, "click", "3");
            Xdotool(display, "mousedown", "1");

            var seen = new List<(int, bool)>();
            var patience = Stopwatch.StartNew();
            // Changes may arrive over several drains; the time limit turns a lost one into a
            // failed assertion, not a hang.
            while (seen.Count < 5 && patience.Elapsed < TimeSpan.FromSeconds(10))
            {
                buttons.Drain((button, isDown) => seen.Add((button, isDown)));
                Thread.Sleep(20);
            }

            Assert.Equal([(1, true), (1, false), (3, true), (3, false), (1, true)], seen);
        }
        finally
        {
            screen.Kill();
            screen.WaitForExit();
        }
    }

    [Theory]
    [InlineData(false, "", 0)]
    [InlineData(false, "1v 1^", 1)]
    [InlineData(false, "1v 3v 3^ 1^ 1v 1^", 2)]
    [InlineData(false, "1^ 1v", 0)]
    [InlineData(false, "3v 3^", 0)]
    [InlineData(true, "1^ 1v", 1)]
    [InlineData(true, "1v", 0)]
    public void OnlyWholeClicksThatTheWindowCouldNotSeeAreAdded(bool isHeld, string changes, int clicks)
    {
        // "3^" becomes (3, false). A held button's "1^ 1v" counts as one click, but the same
        // changes count as none when it is not held.
        var record = changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(change => (change[0] - '0', change[1] == 'v'));
        Assert.Equal(clicks, WindowInput.UnseenClicks(record, RawButtons.Left, isHeld));
    }

    private static void Xdotool(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = display } };
        using var process = Process.Start(start)!;
        // Waiting for the exit keeps the clicks in the order of the calls.
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
