using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Guides;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>The guide arrow with its three buttons, and the badge that tells whether a round is on.</summary>
public static class IslandGuide
{
    public static void Build(OnlineSite site)
    {
        var shape = MeshBuilder.Model(Arrow, "Shape");
        shape.Attach(new Bob(0.15f, period: 0.9f) { Direction = Vector3.Forward });
        var home = site.Land.Scene.Add(new Node("Guide") { Children = [new Node("Arrow") { Children = [shape] }] });
        RoundButton[] buttons =
            [Destination("🏁", Palette.Coral), Destination("🏃", Palette.Mint), Destination("🧗", Palette.Violet)];
        var pointer = home.Attach(new ArrowPointer
        {
            racePosition = IslandMap.Races.Position,
            parkourHPosition = IslandMap.Runs.Position,
            parkourVPosition = IslandMap.Climbs.Position,
            heightOffset = 2.7f,
            choosedImages = [.. buttons.Select(button => button.Add(Highlight()))],
        });
        foreach (var (index, button) in buttons.Index())
            button.Clicked = () => pointer.OnButtonClick(index + 1);

        site.WalkingUi.Add(new Column { Anchor = Anchor.TopLeft, Margin = new(28, 132), Gap = 14, Children = buttons });
        site.WalkingUi.Add(new RoundBadge { Anchor = Anchor.TopRight, Margin = 24 });
    }

    private static RoundButton Destination(string picture, Color color) =>
        new(picture, color.Lighter(0.3f), 72) { Name = $"Guide {picture}" };

    private static Image Highlight() =>
        new(Icons.Ring, "Chosen") { Anchor = Anchor.Fill, Margin = -8, Tint = Palette.Sun, Active = false };

    private static void Arrow(MeshBuilder b)
    {
        // Its nose is raised, so that it still looks like an arrow from straight behind.
        using var raised = b.Tilted(Vector3.Zero, pitch: 52, roll: 90);
        using var light = b.Sunlit();
        b.Extrude(Vector3.Zero, Outline.Arrow(0.95f, 0.75f), 0.16f, Palette.Coral, bevel: 0.05f);
    }
}
