using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>
/// The two things to ride, standing on their origin and facing +Z. Each is named after the trigger that poses its rider, and
/// has a child "Rider" where the rider's soles go.
/// </summary>
public static class Vehicles
{
    public const string Rider = "Rider";

    /// <summary>The skateboard's child on whose -Z side a decal about 0.3 m across lies on the deck, 0.03 m out.</summary>
    public const string Decal = "Decal";

    private const float DeckHeight = 0.17f;

    // Every avatar carries both, and a full match has two dozen avatars: they share their meshes.
    private static readonly Lazy<Mesh> SkateboardMesh = new(() => Sculpt.Build(Detail.Normal, DrawSkateboard));
    private static readonly Lazy<Mesh> ScooterMesh = new(() => Sculpt.Build(Detail.Normal, DrawScooter));

    internal static WardrobeItem[] Items => [new(250, (s, _) => DrawSkateboard(s)), new(400, (s, _) => DrawScooter(s))];

    public static Model Skateboard()
    {
        var board = Build("Skateboard", SkateboardMesh.Value);
        board.Add(new Node(Decal) { LocalPosition = new Vector3(0, DeckHeight - 0.024f, 0), LocalEuler = new Vector3(90, 0, 0) });
        return board;
    }

    public static Model Scooter() => Build("Scooter", ScooterMesh.Value);

    private static Model Build(string name, Mesh mesh) => new(mesh, name)
    {
        Children = [new Node(Rider) { LocalPosition = new Vector3(0, DeckHeight, 0) }],
    };

    private static void DrawSkateboard(Sculpt sculpt)
    {
        Surface plank = (yaw, down) =>
        {
            var point = Surfaces.Ball(new Vector3(21, 58, 2.6f), 0.55f)(yaw, down);
            return point with { Z = point.Z - MathF.Pow(MathF.Max(MathF.Abs(point.Y) - 32, 0), 2) / 70 };
        };
        var deck = sculpt.At(0, 14.4f, 0).Turned(90);
        deck.Lay(plank, 12, 12, Faded(Violet, Sky));
        foreach (var end in new[] { sculpt, sculpt.Turned(0, 180) })
        {
            end.At(0, 18.6f, 43).Turned(-108).Token(Outlines.Star, 7, Sun);
            end.Tube(Stone, (-17, 7, 32, 2), (0, 10, 32, 3.5f), (17, 7, 32, 2));
            foreach (var side in end.BothSides)
                Wheel(side.At(18, 6.5f, 32), 6.5f, Sun, Coral);
        }
    }

    private static void DrawScooter(Sculpt sculpt)
    {
        sculpt.At(0, 13, -2).Ball(15, 4, 40, Mint, 0.5f);
        sculpt.Tube(Mint, (0, 30, 46, 4), (0, 20, 40, 4.5f), (0, 13, 30, 4.5f));
        sculpt.Tube(White, (0, 93, 37, 2.8f), (0, 12, 49, 3.2f));
        sculpt.Tube(White, (-24, 93, 37, 2.4f), (24, 93, 37, 2.4f));
        sculpt.At(0, 80, 43).Token(Outlines.Heart, 10, Coral);
        sculpt.At(9, 98, 37).Ball(4.2f, Sun);
        Wheel(sculpt.At(0, 11, -46), 11, Coral, Cream);
        foreach (var side in sculpt.BothSides)
        {
            side.At(24, 93, 37).Ball(8.5f, 4, 4, Coral);
            Wheel(side.At(8, 12, 49), 12, Coral, Cream);
        }
    }

    private static void Wheel(Sculpt place, float radius, Color tyre, Color hub)
    {
        var axle = place.Turned(0, 0, 90);
        axle.Lay(Surfaces.Ball(new Vector3(radius, 4.5f, radius), 0.85f), 12, 4, tyre);
        axle.Lay(Surfaces.Ball(new Vector3(radius / 2, 5.4f, radius / 2)), 8, 4, hub);
    }
}
