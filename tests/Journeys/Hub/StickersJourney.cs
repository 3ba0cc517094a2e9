/*
 * Starts from a child who has earned all stickers but one, cracks an egg for the last and sticks
 * it in the album. A second sitting finds the machine resting and the album as it was left, then
 * moves the clock on for another egg. Crack, TurnTo and Close are the shared moves, each waiting
 * long enough for the next to begin. Happiness is read before a visit and compared after it, since
 * the saved profile changes in between.
 */
using ZelboPark.Game.Hub.Stickers;
using ZelboPark.Game.Profile;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Stickers.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>
/// An egg cracked for the one missing sticker, which is stuck in the album; after a restart, the resting machine.
/// </summary>
public sealed class StickersJourney : Journey
{
    /// <summary>
    /// Must not be a multiple of 5, or the list of loose stickers that ComeBack expects would
    /// change, and must be at least 2, because the wrong drop aims two places lower.
    /// </summary>
    private const int Missing = 7;

    public override string Name => "stickers";

    public override Sitting[] Sittings => [Sitting.InPark(EarnTheLast, NearlyAll), Sitting.BackInPark(ComeBack)];

    private static StickerMachine Machine => The<StickerMachine>();

    private static StickerAlbum Album => The<StickerAlbum>();

    private static LocalData Saved => PreparedProfile.Saved();

    /// <summary>
    /// Leaves the missing sticker unearned and every fifth one earned but loose: 5 becomes (true,
    /// false), 6 (true, true) and 7 (false, false).
    /// </summary>
    private static void NearlyAll(UserData child)
    {
        for (var sticker = 0; sticker < child.isUnlocked.Length; sticker++)
            (child.isUnlocked[sticker], child.isPlaced[sticker]) = (sticker != Missing, sticker != Missing && sticker % 5 != 0);
    }

    private static void EarnTheLast(Player player)
    {
        var happiness = Saved.happiness;
        player.GoTo(StickerPlot.Plot);
        player.Wait(0.5f);
        player.Picture("machine");
        Crack(player);
        // The sticker is saved as earned as soon as the egg is done, before it is placed.
        Assert.Equal((Missing, true), (Machine.extraSticker, Saved.isUnlocked[Missing]));

        TurnTo(player, "To the album");
        Assert.Null(Shown("To the egg"));
        player.PictureInEveryShape("album");
        player.PictureInEveryLanguage("album");
        var bubble = (Widget)Album.bubbles.Single(bubble => bubble.Index == Missing).Node;
        // Dropped on the place of sticker 5 first, which must refuse it. The bubble's position is
        // read again for the second drag, as it may have moved.
        player.Drag(bubble.ScreenRect.Center, Album.blackStickers[Missing - 2].ScreenRect.Center);
        Assert.False(Saved.isPlaced[Missing]);
        player.Measure(() => player.Drag(bubble.ScreenRect.Center, Album.blackStickers[Missing].ScreenRect.Center));
        Assert.True(Saved.isPlaced[Missing]);

        TurnTo(player, "To the skateboard");
        var wheel = The<VerticalCarousel>();
        player.Drag(Screen.Size * new Vector2(0.7f, 0.3f), Screen.Size * new Vector2(0.7f, 0.6f));
        // The carousel must have come to rest with a decal selected, or the pictures would catch
        // it in motion.
        player.WaitUntil(() => wheel is { isMoving: false, selectedDecal: not null }, "the decal");
        player.PictureInEveryShape("skateboard");
        Close(player);
        // The visit with its egg and placed sticker brings 100; ComeBack expects nothing from
        // opening the album alone.
        Assert.Equal(happiness + 100, Saved.happiness);

        // The visit's seconds are counted from its own start, which opening the screen reported; both go through the server.
        player.Await(() => player.Log.Holds("Mini-game started.") && player.Log.Holds("Mini-game ended."), "the visit's timing");
    }

    private static void ComeBack(Player player)
    {
        var happiness = Saved.happiness;
        player.GoTo(StickerPlot.Plot);
        player.Use(Machine);
        player.Wait(0.4f);
        player.Picture("resting");
        // The clock was not moved between the sittings, so the machine still rests after the last
        // egg.
        Assert.True(Machine.inWarning && !Machine.isOpen);

        player.Use(The<StickerBoard>());
        player.Wait(0.6f);
        // These are the multiples of 5 that NearlyAll left loose. Sticker 7 is absent because it
        // was stuck in the first sitting.
        Assert.Equal([0, 5, 10, 15, 20, 25, 30], Album.boardIndex);
        Assert.Equal(Color.White, Album.blackStickers[Missing].Tint);
        Assert.Null(Shown("To the egg"));
        Close(player);
        Assert.Equal(happiness, Saved.happiness);

        // With all earned an egg still opens, and the machine rests again.
        player.Clock.Advance(TimeSpan.FromHours(3));
        player.WaitUntil(() => !Machine.notAccessable, "the next egg");
        Crack(player);
        Assert.True(player.Log.Holds("ALL UNLOCKED") && Machine.notAccessable);
    }

    /// <summary>An egg cracked at the machine, after letting it rest if it must, and a look at the album.</summary>
    public static void PlayOnce(Player player)
    {
        player.GoTo(StickerPlot.Plot);
        if (Machine.notAccessable)
        {
            player.Clock.Advance(TimeSpan.FromHours(3));
            player.WaitUntil(() => !Machine.notAccessable, "the next egg");
        }

        // Exactly one more must be owned afterwards, so this needs a child who still lacks a
        // sticker; an egg opened with all earned would fail the check.
        var owned = Saved.isUnlocked.Count(isOwned => isOwned);
        Crack(player);
        Assert.Equal(owned + 1, Saved.isUnlocked.Count(isOwned => isOwned));
        Close(player);

        player.Use(The<StickerBoard>());
        player.Wait(0.6f);
        Close(player);
    }

    /// <summary>
    /// Five taps fall on one spot, and the state is checked before each: the egg must be whole
    /// before taps 1 to 4 and cracked before tap 5, so the fourth breaks it and the fifth goes on
    /// from there. Pictures are taken after taps 3 and 5, and then only if extraSticker is 0 or 7.
    /// </summary>
    private static void Crack(Player player)
    {
        player.Use(Machine);
        player.Wait(0.6f);
        var egg = player.Find("Egg").ScreenRect.Center;
        for (var tap = 1; tap <= 5; tap++)
        {
            Assert.Equal(tap > 4, Machine.egg.isCracked);
            player.Click(egg);
            player.Wait(0.6f);
            if (tap is 3 or 5 && Machine.extraSticker is 0 or Missing)
                player.Picture($"tap-{tap}");
        }

        // "Back" appears once the card has gone, and callers need it there to close the screen.
        player.WaitUntil(() => Shown("Back") is not null, "the card to fly away");
    }

    private static void TurnTo(Player player, string page)
    {
        player.Click(page);
        player.Wait(0.8f);
    }

    /// <summary>
    /// Back is tapped twice, as an eager child would, and the extra tap must neither open the map
    /// nor leave the avatar held.
    /// </summary>
    private static void Close(Player player)
    {
        player.TapBackTwice();
        player.Wait(1.5f);
        player.ExpectNoMap();
        Assert.False(Avatar.disabled);
    }
}
