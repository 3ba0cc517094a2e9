/*
 * Goes from the park to the kart picker by pointer taps on the play button that the race station
 * shows once its transaction succeeds. Both scenes are registered with the world, so the load
 * really takes place. A handler counts loads of the picker, and the usage count is compared with
 * its value from before the taps.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

public sealed class RaceStationTests : IDisposable
{
    private readonly TestWorld world =
        new(new SceneRecipe(ParkScene.Name, ParkScene.Build), new SceneRecipe(PickerScene.Name, PickerScene.Build));

    public void Dispose() => world.Dispose();

    /// <summary>The curtain falls on the first tap and takes the second, and the park takes its entry with it when it unloads.</summary>
    [Fact]
    public void A_quick_double_tap_on_play_counts_reports_and_loads_the_race_once()
    {
        PreparedProfile.Write(child => Array.Fill(child.tutorialStates, true));
        Scenes.Load(ParkScene.Name);
        world.Play(1);
        var keys = world.Attach(new InteractionKeys());
        var station = Scenes.All<Race_Interactable>()[0];
        station.TransactionSuccessful();
        world.Play(1);
        // Found by its handler, and Single fails unless exactly one visible pill leads to
        // EnterRace.
        var play = Scenes.All<PillButton>().Single(button => button.IsShown && button.Clicked == station.EnterRace);
        var loads = 0;
        Scenes.Loaded += scene => loads += scene.Name == PickerScene.Name ? 1 : 0;
        var entries = keys.GetGameInteractionCount(UsageSlot.KartRace);

        InputDevice.MovePointer(play.ScreenRect.Center);
        for (var tap = 0; tap < 2; tap++)
        {
            InputDevice.SetButton(true);
            world.Step();
            InputDevice.SetButton(false);
            // Four frames with the button up make the next round a press of its own.
            world.Step(4);
        }

        world.PlayUntil(() => Scenes.Active.Name == PickerScene.Name);
        // Two more seconds give a second load the time to show up in the count.
        world.Play(2);
        Assert.Equal((1, entries + 1), (loads, keys.GetGameInteractionCount(UsageSlot.KartRace)));
    }
}
