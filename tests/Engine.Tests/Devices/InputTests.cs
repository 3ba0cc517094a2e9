/*
 * Raw device events go in through InputDevice, and each step of the world turns them into what
 * Input reports for that frame.
 */
namespace ZelboPark.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_click_within_one_frame_is_pressed_and_released_where_it_happened()
    {
        using var world = new TestWorld();
        InputDevice.MovePointer(new Vector2(10, 20));
        InputDevice.SetButton(true);
        InputDevice.SetButton(false);
        InputDevice.MovePointer(new Vector2(500, 500));

        world.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerPressed, Input.Pointer));
        world.Step();
        // The release waits a frame so that the press is seen first, and the pointer stays at the
        // click despite the later move.
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerReleased, Input.Pointer));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything()
    {
        using var world = new TestWorld();
        InputDevice.SetKey(Key.W, true);
        InputDevice.SetButton(true);
        world.Step();

        // No key or button is let go by hand, so the releases come from the focus alone.
        InputDevice.SetFocus(false);
        world.Step();

        Assert.True(Input.Released(Key.W) && Input.PointerReleased);
    }
}
