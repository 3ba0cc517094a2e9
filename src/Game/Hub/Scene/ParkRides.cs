using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// What makes getting about fun: speed pads on the long paths, trampolines, bumpers, the roundabout and the zipline over the lake.
/// </summary>
public static class ParkRides
{
    /// <summary>Metres of lawn around a bumper, for the child that it throws back.</summary>
    private const float BumperRoom = 3;

    private const float PadLength = 9, PadWidth = 2;

    public static readonly Vector3 ZiplineStart = Lookout.Tower.ToWorld(new Vector3(-2.2f, Lookout.DeckHeight, 0));
    public static readonly Vector3 ZiplineEnd = new(-19, 0, 27);
    public static readonly Vector3 Roundabout = new(-9.5f, 0, -37);
    public static readonly IReadOnlyList<Vector3> Trampolines = [new(11.5f, 0, -8), new(8, 0, -35), new(11.5f, 0, -38)];
    public static readonly IReadOnlyList<Vector3> Bumpers = [new(15.5f, 0, -35), new(16, 0, -40.5f), new(12, 0, -42.5f)];

    public static readonly IReadOnlyList<Spot> SpeedPads =
    [
        new(new Vector3(0, 0, -38), 180),
        .. new[] { 34, 117, 238, 303 }.Select(bearing => Spot.Facing(bearing, ParkMap.RingRadius).At(0, 0, 90)),
    ];

    public static void Build(ParkSite park)
    {
        foreach (var spot in SpeedPads)
        {
            park.Add(spot, new SpeedPad(length: PadLength, width: PadWidth));
            park.Land.Reserve("speed pad", spot, PadWidth, PadLength);
        }

        foreach (var (index, position) in Trampolines.Index())
        {
            park.Scene.Add(new Trampoline(Palette.Accent(2 * index), force: 15 + 3 * index) { LocalPosition = position });
            park.Reserve(position, 2.8f, "trampoline");
        }

        foreach (var (index, position) in Bumpers.Index())
        {
            park.Scene.Add(new Bumper(Palette.Accent(2 * index + 1)) { LocalPosition = ParkMap.OnGround(position) });
            park.Reserve(position, BumperRoom, "bumper");
        }

        park.Scene.Add(new TurningPlatform { LocalPosition = Roundabout });
        park.Reserve(Roundabout, 4.6f, "roundabout");

        park.Scene.Add(new ZiplineRide(ZiplineStart, ZiplineEnd));

        // Wide enough for the camera, which rides beside the cable.
        for (var i = 0; i <= 12; i++)
            park.Reserve(Maths.Lerp(ZiplineStart, ZiplineEnd, i / 12f), 5, "zipline");
    }
}
