namespace ZelboPark.Game.Art;

/// <summary>Invisible nodes that make scenery solid. All are placed by their foot; the tag chooses the sound of steps.</summary>
public static class Solid
{
    public const string Grass = "Grass";
    public const string Road = "Road";
    public const string Floor = "Floor";
    public const string Tree = "Tree";

    public static Node Box(Vector3 foot, Vector3 size, float yaw = 0, string tag = Floor) =>
        With(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 }, foot, yaw, tag);

    /// <summary>Upright sides to a height, under a round top that nobody can stay on.</summary>
    public static Node Post(Vector3 foot, float radius, float height, string tag = Floor) =>
        With(
            new CapsuleCollider { Radius = radius, Height = height + 2 * radius, Center = Vector3.Up * height / 2 },
            foot,
            0,
            tag);

    public static Node Wall(Vector3 from, Vector3 to, float height, float thickness = 0.3f) =>
        Box((from + to) / 2, new Vector3(thickness, height, Vector3.Distance(from, to)), (to - from).Yaw);

    /// <summary>The very triangles of a prop, so keep it plain.</summary>
    public static Node Surface(Prop prop, Vector3 at = default, float yaw = 0, string tag = Floor) =>
        With(new MeshCollider { Mesh = MeshBuilder.Build(prop) }, at, yaw, tag);

    /// <summary>A cylinder with a flat top to stand on.</summary>
    public static Node Drum(Vector3 foot, float radius, float height, string tag = Floor) =>
        Surface(b => b.Lathe(Vector3.Zero, [(radius, 0), (radius, height), (0, height)], Color.White, sides: 12), foot, 0, tag);

    private static Node With(Collider collider, Vector3 at, float yaw, string tag) =>
        new("Solid") { LocalPosition = at, LocalEuler = new Vector3(0, yaw, 0), Tag = tag, Components = [collider] };
}
