using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The runner's one theme: through the town and out to the fair, on a sunny day.</summary>
public static class DayTheme
{
    // One obstacle a segment leaves four seconds between two at first, and two at the top speed.
    private const float Midway = 0.5f;

    // A runaway sets off from far back, so that it never meets the character at the obstacle before it.
    private const float FarBack = 0.85f;

    private static readonly Streetscape[] Streets =
    [
        TownStreets.Shops(), TownStreets.Cottages(), TownStreets.Square(),
        FairStreets.Tents(), FairStreets.Orchard(), FairStreets.Windmills(),
    ];

    // Two crossed, since the track turns a cloud any way.
    private static readonly Mesh CloudMesh = MeshBuilder.Build(b =>
    {
        Skyline.Cloud(b);
        b.Add(Skyline.Cloud, Vector3.Zero, yaw: 90, scale: 0.9f);
    }, detail: 0.7f);

    private static readonly Material CloudMaterial = Material.Glow with { TakesFog = false };

    public static readonly Mesh StartBalloons = MeshBuilder.Build(b =>
    {
        foreach (var _ in b.Mirrored())
            b.Add(Fairground.Balloons, new(2.3f, 0, 2.4f), scale: 0.9f);
    });

    public static readonly ThemeData Data = Create();

    /// <summary>The road before the first segment, which the camera sees from behind the start.</summary>
    public static Node Approach()
    {
        var street = Streets[2].Build();
        street.LocalPosition = Vector3.Back * (Streetscape.Length + 2);
        street.Attach(new LeftBehind());
        return street;
    }

    private static ThemeData Create()
    {
        Parallel.ForEach(Streets, street => street.Bake());
        return new ThemeData
        {
            themeName = PlayerData.DefaultTheme,
            zones =
            [
                new(40,
                [
                    Segment(0, Midway, Obstacles.Cones, Obstacles.Presents, Obstacles.Hurdle),
                    Segment(1, Midway, Obstacles.Cones, Obstacles.Hurdle, Obstacles.Banner, Obstacles.Duck),
                    Segment(2, Midway, Obstacles.Presents, Obstacles.Banner),
                    Segment(2, FarBack, Obstacles.ToyCar),
                ]),
                new(140,
                [
                    Segment(3, Midway, Obstacles.Presents, Obstacles.Banner, Obstacles.Hurdle),
                    Segment(4, Midway, Obstacles.Duck, Obstacles.Hurdle, Obstacles.Cones),
                    Segment(5, Midway, Obstacles.Duck, Obstacles.Banner, Obstacles.Presents),
                    Segment(4, FarBack, Obstacles.ToyCar),
                ]),
            ],
            coinCollectiblePrefab = Pickups.Coin,
            cloudPrefabs = [() => new Model(CloudMesh, "Cloud") { Material = CloudMaterial, LocalScale = new(2.2f) }],
            cloudMinimumDistance = new(0, 27, 19),
            cloudSpread = new(90, 8, 4),
            skyMesh = MeshBuilder.Build(Horizon),
            UIGroundMesh = MeshBuilder.Build(StartMat, 1.5f),
            fogColor = Color.Hex(0xCDEBFF),
        };
    }

    private static Template<TrackSegment> Segment(int street, float position, params Obstacle[] obstacles) => () =>
    {
        var exit = new Node("Exit") { LocalPosition = Vector3.Forward * Streetscape.Length };
        var path = new Node("Path") { Children = [new Node("Entry"), exit] };
        var segment = new Node("Segment") { Children = [path, Streets[street].Build()] };
        return segment.Attach(new TrackSegment
        {
            pathParent = path,
            possibleObstacles = obstacles,
            obstaclePositions = [position],
        });
    };

    /// <summary>Hills that travel with the character, raised by about as much as the bend lowers them.</summary>
    private static void Horizon(MeshBuilder b)
    {
        var rng = new Rng(8);
        for (var i = -5; i <= 5; i++)
        {
            var color = Maths.Lerp(Color.Hex(0x62C56A), Palette.Teal, i % 2 == 0 ? 0.4f : 0);
            var height = i == 0 ? 17 : rng.Range(20f, 30f);
            b.Add(Skyline.Hill(46, height, color, sides: 10), new(i * 36, 2, i % 2 == 0 ? 14 : 0));
        }

        using (b.Sunlit())
        using (b.Tilted(new(0, 10, 24), pitch: -90))
        {
            Color[] rainbow = [Palette.Violet, Palette.Sky, Palette.Mint, Palette.Sun, Palette.Coral];
            for (var i = 0; i < rainbow.Length; i++)
                b.Ring(Vector3.Zero, 24 + 2 * i, 26 + 2 * i, rainbow[i], arc: 190);
        }
    }

    private static void StartMat(MeshBuilder b)
    {
        b.Ring(Vector3.Up * 0.012f, 1.1f, 1.5f, Paint.Stripes(16, Palette.Coral, Palette.White));
        b.Disc(Vector3.Up * 0.009f, 1.15f, Palette.Sun);
    }

    /// <summary>Goes once it is out of sight, before the world is shifted back over it.</summary>
    private sealed class LeftBehind : Component
    {
        protected override void OnUpdate()
        {
            if (TrackManager.instance.worldDistance > Streetscape.Length)
                Node.Destroy();
        }
    }
}
