using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Crowd;
using ZelboPark.Game.Hub.Mascot;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>Zelbo in the park. He meets the child on the plaza, and strolls there and along the avenues.</summary>
public static class ParkMascot
{
    public static readonly Spot Home = new(new Vector3(2.8f, 0, -6.2f), 200);

    // Metres between his middle and the child's: he is the rounder of the two.
    private const float GiveWayRoom = 1.1f;

    public static void Build(ParkSite park)
    {
        var figure = park.Mascot = new Zelbo { Children = [new BlobShadow(0.7f)] };
        var (place, navigator) = (new ZelboInteract(), new Navigator { Grid = ParkFooting.Grid });
        figure.Stepped += figure.Attach(Steps(figure)).FootSteps;
        park.Add(Home, new Place(place, "💖")
        {
            Name = "Zelbo Karakter",
            Reach = 7,
            IconHeight = 2,
            Children = [figure],
            Components =
            [
                navigator,

                // He stands aside as the child passes, so that he is never drawn over it from the camera's side.
                new GiveWay { grid = ParkFooting.Grid, room = GiveWayRoom },
                new ZelboMan
                {
                    ai = navigator,
                    anim = ZelboAnimator.AddTo(figure),
                    interaction = place,
                    hearts = figure.Add(Bursts.Hearts().At(Vector3.Up * 1.3f, scale: 1.4f)),
                    voice = figure.Attach(new AudioSource { Clip = Sounds.Success, NearDistance = 3, HearingDistance = 20 }),
                    areas =
                    [
                        Area(park, 0, 0, 14, 14),
                        Area(park, 0, -16, 5, 20),
                        Area(park, 0, -1, 40, 5),
                        Area(park, 0, 12, 6, 16),
                    ],
                    waveDist = 5.5f,
                    summonDist = 7,
                    actionUpdateFrequency = 1,
                    idleTime = 5,
                    rotationSpeed = 6,
                    moveSpeed = 1.6f,
                },
            ],
        });
    }

    // He keeps to the paved plaza and avenues. Two sources let one step ring out under the next.
    private static MoveSound Steps(Zelbo figure) => new()
    {
        sources =
        [
            .. Enumerable.Range(0, 2)
                .Select(_ => figure.Attach(new AudioSource { Volume = 0.4f, NearDistance = 2, HearingDistance = 12 })),
        ],
        vehicle = Sounds.Rolling,
        footSteps = Sounds.RoadSteps,
    };

    private static Node Area(ParkSite park, float x, float z, float width, float depth) =>
        park.Scene.Add(new Node("Zelbo's area") { LocalPosition = new(x, 0, z), LocalScale = new(width, 1, depth) });
}
