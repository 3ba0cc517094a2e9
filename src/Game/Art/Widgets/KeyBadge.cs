/*
 * Picks a drawn sign for arrows and the space bar and a short text for other keys, then sizes the
 * cap around it.
 */
namespace ZelboPark.Game.Art.Widgets;

/// <summary>A small key cap that tells which key presses a button.</summary>
public class KeyBadge : Plate
{
    private const float Side = 34;

    public KeyBadge(Key key) : base(Palette.White, "Key")
    {
        (Radius, BlocksClicks) = (11, false);
        var sign = key switch
        {
            Key.Left => Icons.Left,
            Key.Right => Icons.Right,
            Key.Up => Icons.Up,
            Key.Down => Icons.Down,
            Key.Space => SpaceBar,
            _ => null,
        };
        Widget legend = sign is null ? new Caption(Legend(key), 16) : new Pictogram(sign, 20) { Tint = Palette.Ink };
        Add(legend).Offset = new Vector2(0, 1);
        // Text gets 8 on either side but never less than a square cap: a width of 30 gives 46, one
        // of 10 gives 34. Space is fixed at 51.
        Size = new Vector2(key == Key.Space ? Side * 1.5f : MathF.Max(Side, legend.Width + 16), Side);
    }

    private static Sprite SpaceBar => field ??= Icons.Sign("Space", "M10 40 V64 H90 V40");

    /// <summary>
    /// Digits rely on Zero to Nine being consecutive: Key.Three - Key.Zero is 3. Keys without a
    /// case show their enum name.
    /// </summary>
    private static string Legend(Key key) => key switch
    {
        >= Key.Zero and <= Key.Nine => $"{key - Key.Zero}",
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        _ => key.ToString(),
    };
}
