using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>A banner for a lost connection, under which play goes on. It starts hidden; the backend's monitor switches it.</summary>
public sealed class ConnectionWarning : Plate
{
    public ConnectionWarning() : base(name: "ConnectionWarning")
    {
        (Active, Anchor, Margin, Size, Radius) = (false, Anchor.Top, 120, new Vector2(680, 96), Round);
        Attach(new PopsIn());
        Add(new Pictogram("📶", 60)
        {
            Anchor = Anchor.Left,
            Offset = new(32, 3),
            Children = [new Pictogram("❌", 34) { Anchor = Anchor.At(0.95f, 0.15f), Components = [new Bobbing { Height = 3 }] }],
        });
        Add(new Caption(CloudTexts.NoConnection, 26) { Anchor = Anchor.Fill, Margin = new(116, 14, 32, 8), Wraps = false });
    }
}
