/*
 * Tests the banner that tells the player of trouble with the machine, such as a failed save or a
 * port in use. Failures are provoked through Storage or sent with MachineNotice.Show, and the
 * banner is read after the world has stepped.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Tests.Art.Widgets;

public sealed class MachineNoticeTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Node banner;
    private readonly Label text;

    public MachineNoticeTests()
    {
        // The failed saves below are logged, so the message is announced before any test runs.
        world.Log.Expect("Could not save");
        Languages.Current = Languages.English;
        var notice = world.Add(MachineNotice.Create()).Get<MachineNotice>()!;
        (banner, text) = (notice.banner, notice.text);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFailedSaveIsToldOverEveryScene()
    {
        // A directory in the place of the temporary file makes the write fail.
        Directory.CreateDirectory(Storage.PathOf($"toy.dat.{Environment.ProcessId}.tmp"));
        Storage.Write("toy.dat", new byte[] { 1 });
        world.Step();

        Assert.True(banner.Active);
        Assert.Equal(MachineNotice.NotSaved.English, text.Text);
        Assert.Equal(Scenes.Lasting, banner.Scene);
    }

    [Fact]
    public void EachNoticeWaitsItsTurnAndARepeatWithinAMinuteIsLeftOut()
    {
        Directory.CreateDirectory(Storage.PathOf($"toy.dat.{Environment.ProcessId}.tmp"));
        Storage.Write("toy.dat", new byte[] { 1 });
        // Show is called from another thread, and joining it puts this notice in the queue before
        // the next step.
        var server = new Thread(() => MachineNotice.Show(MachineNotice.PortTaken.With(7350)));
        server.Start();
        server.Join();
        world.Step();
        Storage.Write("toy.dat", new byte[] { 2 });

        // The first notice has had its time and the port's has taken its place. The second failed
        // save, made meanwhile, is never shown.
        world.Play(9);
        Assert.Equal(("Another program uses port 7350, so other computers cannot find this game's server.", true), (text.Text, banner.Active));
        world.Play(9);
        Assert.False(banner.Active);

        // 9 + 9 + 45 seconds make 63, so the minute is over and the same notice may appear again.
        world.Play(45);
        Storage.Write("toy.dat", new byte[] { 3 });
        world.Step();
        Assert.Equal((MachineNotice.NotSaved.English, true), (text.Text, banner.Active));
    }
}
