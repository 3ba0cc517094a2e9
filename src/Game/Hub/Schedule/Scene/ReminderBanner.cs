/*
 * Builds the canvas for reminders with its banner hidden, and hands the banner and both captions
 * to the Notification that fills, shows and hides them.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Schedule.Scene;

/// <summary>The banner on which a reminder appears, over any scene. Clicks go through it.</summary>
public static class ReminderBanner
{
    private const int AbovePanels = 800;

    public static Node Create()
    {
        // The pictogram ends at 14 + 92 = 106, so the margin of 112 keeps both captions clear of
        // it.
        var title = new Caption("", 26) { Anchor = Anchor.AcrossTop, Height = 42, Margin = new(112, 0, 24, 10) };
        var text = new Caption("", 19) { Anchor = Anchor.Fill, Margin = new(112, 14, 24, 50) };
        var banner = new Plate(name: "Reminder")
        {
            Active = false,
            BlocksClicks = false,
            Anchor = Anchor.Top,
            Margin = 104,
            Size = new(600, 128),
            Components = [new PopsIn()],
            Children = [new Pictogram(ZelboBadge.Sprite, 92) { Anchor = Anchor.Left, Offset = new(14, 2) }, title, text],
        };
        // Notification sits on the canvas, not on the banner, so hiding the banner leaves its own
        // node active.
        return new Canvas("Reminders")
        {
            SortingOrder = AbovePanels,
            Components = [new Notification { banner = banner, title = title, text = text }],
            Children = [banner],
        };
    }
}
