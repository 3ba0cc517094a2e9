using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys.Faults;

/// <summary>The disk fills while a child plays: a notice says so, the file stays whole, and the child plays on the next day.</summary>
public sealed class FullDiskJourney : Journey
{
    private const int Coins = 77;

    public override string Name => "full-disk";

    public override Sitting[] Sittings =>
        [Sitting.InPark(SaveOnAFullDisk, child => child.inventory.money = Coins), Sitting.BackInPark(FindEverythingKept)];

    // A folder where the save writes its next file stands in for the missing room, as far as the game can tell.
    private static string Blocker => Storage.PathOf($"{ProfileSlots.SaveFile(0)}.{Environment.ProcessId}.tmp");

    private static void SaveOnAFullDisk(Player player)
    {
        player.Log.Expect("Could not save");
        var before = PreparedProfile.Saved().saveTime;
        Directory.CreateDirectory(Blocker);

        player.Tap(Key.K);
        player.ExpectText(MachineNotice.NotSaved);
        player.Wait(0.5f);
        player.PictureInEveryShape("not-saved");
        Assert.Equal(before, PreparedProfile.Saved().saveTime);

        // The stamp card's button comes while the notice is shown, and the notice makes way for it.
        var done = player.Find("Stamp done");
        player.Wait(1);
        Assert.False(player.Find("Notice").ScreenRect.Overlaps(done.ScreenRect), "The notice lies over the stamp card's button.");
        player.Picture("not-saved-moved");

        Directory.Delete(Blocker);
        player.Wait(9);
        player.ExpectGone("Notice");
    }

    private static void FindEverythingKept(Player player)
    {
        Assert.Equal((PreparedProfile.Name, Coins), (DataManager.currentUser.playerName, DataManager.currentUser.inventory.money));
        player.Wait(1);
        Assert.Null(Player.Shown("Notice"));
    }
}
