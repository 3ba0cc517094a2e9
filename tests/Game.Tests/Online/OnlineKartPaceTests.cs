using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Game.Tests.Online;

public sealed class OnlineKartPaceTests
{
    // A slow laptop, the usual rate and a fast screen.
    private static readonly int[] FrameRates = [20, 60, 144];

    [Fact]
    public void Held_pedal_and_steering_take_the_kart_to_the_same_place_at_any_frame_rate()
    {
        var ends = FrameRates.Select(Drive).ToList();

        // Some 60 m of road: what is left is the last frame's share of a step, not a rate's own speed or turn.
        foreach (var end in ends)
            Assert.InRange(Vector3.Distance(end, ends[1]), 0, 1.5f);
        Assert.InRange(Vector3.Distance(ends[1], NetworkManagerSubscriber.KartStart), 50, 70);
    }

    /// <summary>Three seconds straight on and two held in a right-hand bend, at so many frames a second.</summary>
    private static Vector3 Drive(int framesPerSecond)
    {
        using var world = new TestWorld();
        world.Add(Solid.Box(NetworkManagerSubscriber.KartStart + Vector3.Down * 2, new(400, 1, 400)));
        var kart = world.Add(OnlineKarts.OwnTemplates.First()().Node);
        var controls = world.Attach(new KartControls());
        world.Play(1);

        controls.SetAccel();
        Play(world, 3, framesPerSecond);
        controls.SetDirection(1);
        Play(world, 2, framesPerSecond);
        controls.ResetAccel();
        controls.ResetDirection(1);
        return kart.Position;
    }

    private static void Play(TestWorld world, float seconds, int framesPerSecond) =>
        world.Step((int)MathF.Round(seconds * framesPerSecond), 1f / framesPerSecond);
}
