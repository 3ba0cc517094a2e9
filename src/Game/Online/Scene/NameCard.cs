/*
 * Shows one display name as a button whose picture and colours follow the state of its
 * OnlineNamePanel, which is polled on each frame. Template builds a card and returns the panel
 * attached to it, not the card.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Entry;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The button of one display name: green while it is the child's, grey while it is somebody else's.</summary>
public sealed class NameCard : PlateButton
{
    private readonly Pictogram picture = new("❔", 44) { Anchor = Anchor.Left, Offset = new(11, 3) };
    private readonly OnlineNamePanel panel;
    /// <summary>
    /// Null until the first frame, so even id 0 counts as a change and loads its picture; later the
    /// picture is replaced only when the id changes.
    /// </summary>
    private int? shownId;

    private NameCard() : base(Palette.White, "Name card")
    {
        Size = new Vector2(158, 72);
        Face.Add(picture);
        Face.Add(new Caption("", 22) { Anchor = Anchor.Fill, Margin = new(56, 12, 10, 6), Wraps = false });
        panel = Attach(new OnlineNamePanel { AssetId = 0, saveButton = this });
    }

    public static OnlineNamePanel Template() => new NameCard().panel;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (shownId != panel.AssetId)
            (shownId, picture.Sprite) = (panel.AssetId, Pictograms.Get(DisplayNames.All[panel.AssetId].Picture));

        var isOwn = panel is { IsClaimed: true, IsOwner: true };
        // A card that can't be pressed is dimmed, except the child's own, which stays bright.
        Color = isOwn ? Palette.Mint : Palette.White;
        (Face.Tint, Face.Opacity) = isOwn || Interactable ? (Color.White, 1) : (Face.Tint, 0.45f);
    }
}
