using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Guides;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>
/// The guide arrow with its three buttons, the badge that tells whether a round is on, and a sign at the start of each path.
/// </summary>
public static class IslandGuide
{
    private const float SignHeight = 2.9f;
    private const float SignSize = 150;
    private const float SignMetresPerUnit = 0.008f;
    private const float SignBesidePath = 2.8f;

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

        Sign(site, IslandMap.Races, "🏁", Palette.Coral);
        Sign(site, IslandMap.Runs, "🏃", Palette.Mint);
        Sign(site, IslandMap.Climbs, "🧗", Palette.Violet);
    }

    // The same picture as the guide's button, beside the path that leads there, turned to the child's camera.
    private static void Sign(OnlineSite site, Spot yard, string picture, Color color)
    {
        var way = yard.Position.WithY(0).Normalized;
        var foot = way * (IslandMap.PlazaRadius + 1.5f) + Vector3.Cross(way, Vector3.Up) * SignBesidePath;
        site.Land.Place(new Spot(foot), Post);

        // A canvas is read from behind, and its rig looks at the camera.
        var board = new Canvas("Sign")
        {
            Space = CanvasSpace.World,
            Size = new Vector2(SignSize),
            LocalEuler = new Vector3(0, 180, 0),
            LocalScale = new Vector3(SignMetresPerUnit),
        };
        board.Add(new Plate(color.Lighter(0.3f)) { Anchor = Anchor.Fill, Radius = Plate.Round });
        board.Add(new Pictogram(picture, SignSize * 0.66f));
        var face = new Node($"Sign {picture}") { LocalPosition = foot + Vector3.Up * SignHeight, Children = [board] };
        var rotator = face.Attach(new CanvasRotator());
        face.Attach(new CameraSubscriber { rotator = rotator, canvas = board });
        site.Land.Scene.Add(face);
        site.Land.Scene.Add(Solid.Post(foot, 0.12f, SignHeight));
    }

    private static RoundButton Destination(string picture, Color color) =>
        new(picture, color.Lighter(0.3f), 72) { Name = $"Guide {picture}" };

    private static Image Highlight() =>
        new(Icons.Ring, "Chosen") { Anchor = Anchor.Fill, Margin = -8, Tint = Palette.Sun, Active = false };

    private static void Post(MeshBuilder b)
    {
        b.Capsule(Vector3.Zero, Vector3.Up * SignHeight, 0.1f, Palette.Wood);
        b.Ball(Vector3.Up * (SignHeight - 0.6f), 0.16f, Palette.Sun);
    }

    private static void Arrow(MeshBuilder b)
    {
        // Its nose is raised, so that it still looks like an arrow from straight behind.
        using var raised = b.Tilted(Vector3.Zero, pitch: 52, roll: 90);
        using var light = b.Sunlit();
        b.Extrude(Vector3.Zero, Outline.Arrow(0.95f, 0.75f), 0.16f, Palette.Coral, bevel: 0.05f);
    }
}
