/*
 * Walks the avatar straight at the big wheel's fence in the park scene, from the front and from
 * the back, and measures where it comes to rest.
 */
using Strider;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Tests.Hub;

public sealed class BigWheelTests : IDisposable
{
    // Metres from the middle of the stand to the fence's line, and the avatar's half thickness.
    private const float FenceLine = 2.4f;
    private const float AvatarRadius = 0.38f;

    private readonly TestWorld world = new(new SceneRecipe(ParkScene.Name, ParkScene.Build));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_avatar_stops_against_the_fence_round_the_wheels_legs(float side)
    {
        PreparedProfile.Write(child => Array.Fill(child.tutorialStates, true));
        Scenes.Load(ParkScene.Name);
        world.Play(1);
        var (plot, walker) = (BigWheel.Plot, AdvancedWalkerController.PlayerController!);
        var orbit = Scenes.All<ThirdPersonCameraController>()[0];
        // The walk starts at local Z of 5 times side, so the way to the stand points along minus Z
        // for side 1 and plus Z for side -1.
        var towards = (plot.Rotation * Vector3.Back * side).Yaw;
        walker.Node.Position = plot.ToWorld(new Vector3(0, 0.6f, 5 * side));
        world.Play(0.5f);

        InputDevice.SetKey(Key.W, true);
        for (var frame = 0; frame < 90; frame++)
        {
            // W walks where the camera looks, so the camera is turned back to the stand before
            // every step to keep the path straight.
            orbit.SetRotationAngles(10, towards);
            world.Step();
        }

        InputDevice.SetKey(Key.W, false);
        // Turns the position into the plot's own axes; multiplying by side makes the distance
        // positive on both sides. It must lie between 2.4 + 0.38 = 2.78 and 2.98: less means the
        // avatar got into the fence, more that it stopped short.
        var reached = (Quaternion.Inverse(plot.Rotation) * (walker.Node.Position - plot.Position)).Z * side;
        Assert.InRange(reached, FenceLine + AvatarRadius, FenceLine + AvatarRadius + 0.2f);
    }
}
