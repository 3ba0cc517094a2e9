/*
 * Checks the way from a key through the on-screen race buttons and the mobile input to the kart's
 * steering and hop. The constructor builds ground, kart and buttons once per test, and Keys
 * changes the keys and then steps the world so that the change can reach the kart.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

public sealed class DrivingInputTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Skidwell.Kart kart = new();
    private readonly DrivingScreen buttons = new(hasPedals: false);

    public DrivingInputTests()
    {
        world.Add(Solid.Box(Vector3.Down * (1 + KartRig.RideHeight), new(600, 1, 600)));
        world.Add(KartRig.Build(kart, car: 0, new Child(), variant: 0)).Attach(new KartInputMobile());
        world.Add(new Canvas("Race") { Children = [buttons] });
        world.Step(2);
    }

    public void Dispose()
    {
        // The mobile input is static and would otherwise carry a held button into the next test.
        InputManager.MobileInput = default;
        world.Dispose();
    }

    [Fact]
    public void The_race_buttons_steer_the_kart_and_both_held_is_straight_on()
    {
        Keys((Key.A, true), (Key.D, true));
        Assert.Equal(0, kart.steerInput);
        Keys((Key.D, false));
        Assert.Equal(-1, kart.steerInput);

        // Hidden while held, as by the pause, the button never hears its release.
        buttons.Active = false;
        // The key comes up while the buttons are inactive, so they must drop the held state
        // themselves or the kart would go on steering left.
        Keys((Key.A, false));
        buttons.Active = true;
        world.Step(2);
        Assert.Equal(0, kart.steerInput);
        Keys((Key.D, true));
        Assert.Equal(1, kart.steerInput);
    }

    [Fact]
    public void The_hop_button_hops_once_for_one_press()
    {
        var hops = 0;
        kart.jumpEvent += () => hops++;
        Keys((Key.Space, true));
        // The key stays down for many frames, yet only the press may count.
        world.Play(0.5f);
        Keys((Key.Space, false));
        Assert.Equal(1, hops);
    }

    private void Keys(params (Key Key, bool IsDown)[] keys)
    {
        foreach (var (key, isDown) in keys)
            InputDevice.SetKey(key, isDown);
        world.Step(3);
    }
}
