using Strider;
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Tests.Hub.Walking;

/// <summary>The real avatar, standing at the origin of a wide lawn with the camera looking along +Z.</summary>
public abstract class WalkerFixture : IDisposable
{
    protected WalkerFixture()
    {
        World.WithChild();
        Lawn = World.Add(Solid.Box(Vector3.Down, new Vector3(200, 1, 200), tag: Solid.Grass));
        Rig = World.Add(new WalkerRig(WalkerControls.AddTo(World.Add(new HubScreens()))));
        World.Play(1);
    }

    protected TestWorld World { get; } = new();

    protected Node Lawn { get; }

    protected WalkerRig Rig { get; }

    protected AdvancedWalkerController Walker => Rig.Walker;

    public void Dispose() => World.Dispose();

    protected void Hold(Key key, float seconds)
    {
        InputDevice.SetKey(key, true);
        World.Play(seconds);
        InputDevice.SetKey(key, false);
    }

    /// <summary>The greatest height of the avatar's feet over some seconds.</summary>
    protected float Peak(float seconds, float frameTime = TestWorld.FrameTime)
    {
        var peak = float.MinValue;
        for (var time = 0f; time < seconds; time += frameTime)
        {
            World.Step(1, frameTime);
            peak = MathF.Max(peak, Rig.Position.Y);
        }

        return peak;
    }
}
