/*
 * Sets up the greeting board: a still frame in the scenery, a box collider, a reserved patch and a
 * world-space canvas with one plate for each language. All of them share one spot, so moving or
 * turning the spot moves the whole board. Heights and widths are given at full size and reduced by
 * Scale.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The board beside the plaza, which greets every child in all three languages at once.</summary>
public static class WelcomeBoard
{
    /// <summary>
    /// Canvas units to a metre of the board before Scale. A plate 236 units wide is about 1.82 m,
    /// which fits the 2.1 m panel, and ends up about 1.45 m wide in the park.
    /// </summary>
    private const float UnitsPerMetre = 130;
    private const float Scale = 0.8f;
    private const float Height = 1.75f;

    private static readonly Phrase Welcome = new("Hoş geldin", "Welcome", "أهلاً وسهلاً");
    private static readonly Spot Spot = new(new Vector3(-7.4f, 0, -6), 168);

    public static void Build(ParkSite park)
    {
        park.Place(Spot, Frame, scale: Scale);
        park.Block(Spot, Solid.Box(Vector3.Zero, new Vector3(2.3f, 2.6f, 0.3f) * Scale));
        park.Reserve(Spot.Position, 1.6f, "welcome board");
        // Add converts only position and rotation, so Scale has to be multiplied in by hand. The
        // depth of 0.12 puts the text 0.02 in front of the panel, whose face is at 0.1; any less
        // than 0.1 would bury it.
        park.Add(Spot, new Canvas("Welcome")
        {
            Space = CanvasSpace.World,
            LocalPosition = new Vector3(0, Height, 0.12f) * Scale,
            LocalEuler = new Vector3(0, 180, 0),
            LocalScale = new Vector3(Scale / UnitsPerMetre),
            Children =
            [
                Line(Welcome.Turkish, Palette.Coral, 60),
                Line(Welcome.English, Palette.Sky, 0),
                Line(Welcome.Arabic, Palette.Violet, -60),
            ],
        });
    }

    /// <summary>
    /// Plates are 58 units high and their middles 60 apart, which leaves a gap of 2 between lines.
    /// </summary>
    private static Plate Line(string text, Color color, float y) => new(color)
    {
        Size = new Vector2(236, 58),
        Offset = new Vector2(0, y),
        BlocksClicks = false,
        Children = [new Headline(text, 30) { Offset = new Vector2(0, 3) }],
    };

    private static void Frame(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Up * Height, new(2.1f, 1.65f, 0.2f), 0.1f, Palette.Cream);
        b.Extrude(new(0, Height + 0.7f, 0), Outline.Roof(2.8f, 0.55f, 0.2f), 0.6f, Palette.Coral, bevel: 0.05f);
        b.Extrude(new(0, Height + 0.75f, 0), Outline.Gable(2.2f, 0.5f), 0.16f, Palette.Sun);
        foreach (var _ in b.Mirrored())
        {
            b.Rod(new(1.08f, 0, 0), new(1.08f, Height + 0.9f, 0), 0.1f, Palette.Wood);
            b.Add(Plants.Flowers[0], new(0.7f, 0, 0.25f), scale: 1.2f);
        }
    }
}
