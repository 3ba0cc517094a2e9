using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Courses;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>
/// The giant steps behind the climbing yard: one jump a step up to a flag, where the first climb of a visit to the island pays
/// the course prize. Nobody races here, so there is no rank.
/// </summary>
public static class IslandClimb
{
    public const int Count = 6;

    /// <summary>Metres: one jump clears it with room to spare.</summary>
    public const float Rise = 0.8f;

    public const float Depth = 3.2f;

    private const float Width = 2.2f;

    /// <summary>Behind the climbing yard, the fronts of the steps towards it.</summary>
    public static readonly Spot Foot = IslandMap.Climbs.At(0, -12);

    /// <summary>The middle of a step's top, on the stairs' own spot; the lowest is step 0.</summary>
    public static Vector3 Top(int step) => new(Width * (Count - 1) / 2 - Width * step, Rise * (step + 1), 0);

    public static void Add(OnlineSite site)
    {
        var foot = Foot;
        site.Land.Place(foot, Steps);
        for (var i = 0; i < Count; i++)
            site.Land.Block(foot, Solid.Box(Top(i).WithY(0), new Vector3(Width, Top(i).Y, Depth)));

        var summit = Top(Count - 1);
        var finish = new ParkourOfflineCheckpoint { leaderboard = site.Shared.Leaderboard };
        site.Land.Add(foot, new Node("Top of the steps")
        {
            LocalPosition = summit,
            Components = [new BoxCollider { IsTrigger = true, Size = new(Width, 2.4f, Depth), Center = Vector3.Up * 1.2f }, finish],
        });
        site.Land.Add(foot, new SpriteModel(Pictograms.Get("🎁"))
        {
            Width = 1.4f,
            LocalPosition = summit + Vector3.Up * 2.2f,
            LocalEuler = new(0, 180, 0),
            ViewDistance = 60,
            Components = [new Bob(0.15f), new GoneOnceClaimed { finish = finish }],
        });
    }

    private static void Steps(MeshBuilder b)
    {
        for (var i = 0; i < Count; i++)
        {
            var top = Top(i);
            b.RoundedBox(top with { Y = top.Y / 2 }, new(Width, top.Y, Depth), 0.3f, Palette.Accent(i + 1).Lighter(0.15f));
            b.Decal(new(top.X, top.Y - 0.45f, Depth / 2 + 0.03f), Outline.Star(0.3f), Palette.White);
        }

        b.Add(Fairground.Flag(Palette.Coral, 3.4f), Top(Count - 1) + new Vector3(-Width / 2 + 0.3f, 0, -Depth / 2 + 0.3f));
    }

    /// <summary>The present over the top waits there until it has been won.</summary>
    private sealed class GoneOnceClaimed : Component
    {
        public required ParkourOfflineCheckpoint finish;

        protected override void OnUpdate()
        {
            if (finish.rankClaimed)
                Node.Active = false;
        }
    }
}
