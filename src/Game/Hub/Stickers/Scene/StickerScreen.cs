/*
 * Lays the egg, album and skateboard pages on one strip and brings one into view by moving the
 * strip sideways. The constructor also hands the egg and album rules to the machine and its board,
 * which need them before a visit can start. The tabs slide the strip through TurnTo, the board's
 * Opened event jumps straight to the album, and switching the screen off puts it back at the egg.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>Three pages side by side, of which one is in view: the egg, the album and the skateboard.</summary>
internal sealed class StickerScreen : Dimmer
{
    // Wider than any window, in the canvas's units.
    private const float PageDistance = 3000;

    private readonly Widget strip = new("Pages") { Anchor = Anchor.Fill };
    private readonly DecalPage decals;

    /// <param name="keeper">A node that stays active while the screen comes and goes.</param>
    public StickerScreen(StickerMachine machine, Node keeper) : base("Sticker screen")
    {
        var exit = new BackButton(machine.ClosePanel);
        var toEgg = Tab("To the egg", "🥚", Anchor.Left, () => TurnTo(0));
        var toAlbum = Tab("To the album", "📒", Anchor.Right, () =>
        {
            // An egg opened since the panel appeared changes the answer, so the album's egg button
            // is settled before the page slides in.
            machine.CheckIfEggAvailable();
            TurnTo(1);
        });
        var (egg, album) = (new EggPage(machine, this, exit, toAlbum), new AlbumPage(toEgg));
        decals = new DecalPage(keeper);
        egg.Add(toAlbum);
        album.Add(toEgg);
        album.Add(Tab("To the skateboard", "🛹", Anchor.Right, () => TurnTo(2)));
        decals.Add(Tab("Back to the album", "📒", Anchor.Left, () => TurnTo(1)));
        // The pages stand at x = 0, 3000 and 6000, so moving the strip to -3000 shows the album.
        foreach (var (index, page) in new Widget[] { egg, album, decals }.Index())
            (strip.Add(page).Anchor, page.Offset) = (Anchor.Fill, new Vector2(index * PageDistance, 0));
        Clips = true;
        Add(strip);
        // Added beside the strip, not to it, so the button stays put while the pages slide.
        Add(exit);

        (machine.egg, machine.board.album) = (egg.Rules, album.Rules);
        machine.board.Opened += () => strip.Offset = new Vector2(-PageDistance, 0);
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!IsActive)
            (strip.Offset, Interactable, decals.Wheel.Enabled) = (Vector2.Zero, true, false);
    }

    private static RoundButton Tab(string name, string symbol, Anchor side, Action turn) =>
        new(symbol, Palette.Sun, 104) { Name = name, Anchor = side, Margin = 24, Clicked = turn };

    private void TurnTo(int page)
    {
        // The wheel reads the pointer directly, so it would turn on swipes over the other pages if
        // it stayed enabled.
        decals.Wheel.Enabled = page == 2;
        strip.SlideTo(new Vector2(-page * PageDistance, 0), 0.45f, Ease.InOutSine);
    }
}
