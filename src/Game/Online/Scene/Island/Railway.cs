/*
 * Builds the island's railway: a closed track, three cars that follow it, and the visible rails
 * and rainbow arches. Build lays the scenery, plots one Bézier track and hands it to each AddCar
 * call, so the cars share a path and a speed and differ only in where they start. The coach
 * carries the seat and the network claim for riding. The visible rails come from IslandMap.Rails,
 * while the cars follow curves through IslandMap.RailAt, so a change of route must keep the two
 * together. The other methods shape meshes, with +z as the front.
 */
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Sync;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>The little train that circles the castle, with its rails and rainbows.</summary>
public static class Railway
{
    private const float Speed = 3.2f;
    /// <summary>
    /// Metres along the track between the middles of neighbouring cars. A chassis is 3 long, so 0.5
    /// is left between two of them.
    /// </summary>
    private const float CarLength = 3.5f;
    /// <summary>
    /// Metres from the middle of the track to either rail, so the rails lie 1.2 apart.
    /// </summary>
    private const float Gauge = 0.6f;

    /// <summary>How far a Bézier curve's handles reach, as a share of the radius, for a quarter of an ellipse.</summary>
    private const float HandleReach = 0.5523f;

    /// <summary>Metres along the track: a new match finds the train about to pass the plaza.</summary>
    private const float FirstPlace = 52;

    public static void Build(ParkSite land)
    {
        Lay(land);
        var track = AddTrack(land.Scene);
        var engine = AddCar(land, track, 0, Locomotive);
        engine.Add(Plumes.Smoke().At(new(0, 2.5f, 0.9f)));
        engine.Attach(new AudioSource { Clip = Sounds.TrainChuff, Loop = true, PlaysOnEnable = true, HearingDistance = 26 });
        var whistle = engine.Attach(new AudioSource { Clip = Sounds.TrainWhistle, HearingDistance = 60 });

        var coach = AddCar(land, track, 1, Coach);
        var claim = coach.Attach(new NetworkClaimable { AssetId = OnlineIds.TrainClaim });
        // The claim sits on the coach but the whistle on the engine, so the sound comes from the
        // front of the train.
        claim.OnClaim += _ => whistle.Play();
        var seat = coach.Add(new Node("Seat") { LocalPosition = new(0, 1.15f, -0.3f) });
        coach.Add(new Place(new TrainInteractable { anchor = seat, train = claim }, "🚂") { Reach = 7, IconHeight = 2.2f });
        AddCar(land, track, 2, Freight);
    }

    private static TrainCurveTool AddTrack(Engine.Scene scene)
    {
        var node = scene.Add(new Node("Track"));
        var track = node.Attach(new TrainCurveTool
        {
            curves = [.. Enumerable.Range(0, 4).Select(quarter => Quarter(90 * quarter))],
        });
        // AddCar asks the track for points by length, so the curves are plotted before the track
        // is handed out.
        track.PlotAllCurves();
        return track;

        TrainCurveTool.Curve Quarter(float bearing)
        {
            var (from, to, center) = (IslandMap.RailAt(bearing), IslandMap.RailAt(bearing + 90), IslandMap.RailCenter);
            // At the end of a quarter the ellipse runs parallel to the radius of the other end, so
            // each handle is shifted along that radius. On a circle of radius 10 around zero, from
            // (10, 0) to (0, 10), the handles are (10, 5.523) and (5.523, 10). Neighbouring
            // quarters then meet without a kink.
            return new(At(from), At(to), [At(from + (to - center) * HandleReach), At(to + (from - center) * HandleReach)], 400);
        }

        Node At(Vector3 point) => node.Add(new Node { LocalPosition = point });
    }

    private static Model AddCar(ParkSite land, TrainCurveTool track, int index, Prop shape)
    {
        // Engine, coach and freight car start at 52, 48.5 and 45, so a higher index rides further
        // back.
        var offset = FirstPlace - index * CarLength;
        var car = MeshBuilder.Model(shape, "Train");
        // The direction between two points a metre apart on the track turns the car along the
        // rails from the start.
        car.Forward = track.GetPointAtLength(offset + 1) - track.GetPointAtLength(offset);
        car.Add(new BlobShadow(1.5f) { FindsGround = false, ViewDistance = 30 });
        car.Attach(new CurveFollower { curve = track, moveSpeed = Speed, offset = offset });
        return land.Scene.Add(car);
    }

    private static void Lay(ParkSite land)
    {
        const int PointsInPiece = 6;
        // Each piece takes seven points and starts on the last point of the piece before, so the
        // ribbons join: 0 to 6, then 6 to 12. The number of points must be a multiple of six plus
        // one, or the last slice runs past the end of the array.
        for (var first = 0; first + 1 < IslandMap.Rails.Length; first += PointsInPiece)
        {
            var piece = IslandMap.Rails[first..(first + PointsInPiece + 1)];
            land.Scenery.PlaceGround(b => Rails(b, piece), Vector3.Up * 0.04f);
        }

        // The arches stand in two pairs, mirrored about bearing 0. Each takes its yaw from the
        // step to the rail point one degree on, so the train passes through it.
        foreach (var bearing in (int[])[62, 74, 286, 298])
            land.Scenery.Place(
                Rainbow, IslandMap.RailAt(bearing), (IslandMap.RailAt(bearing + 1) - IslandMap.RailAt(bearing)).Yaw);
    }

    private static void Rails(MeshBuilder b, Vector3[] piece)
    {
        b.Ribbon(piece, 2, Paint.Bands(30, Palette.Wood, Palette.Lip));
        // Lifts the iron above the sleepers, so that the two surfaces don't lie in one plane. The
        // offset holds until the method ends.
        using var above = b.At(Vector3.Up * 0.03f);
        b.Ribbon(piece, 0.16f, Palette.Iron, offset: Gauge);
        b.Ribbon(piece, 0.16f, Palette.Iron, offset: -Gauge);
    }

    private static void Rainbow(MeshBuilder b)
    {
        using var upright = b.Tilted(Vector3.Zero, pitch: -90);
        for (var i = 0; i < 3; i++)
            b.Torus(Vector3.Zero, 5.6f - 0.45f * i, 0.27f, Palette.Accent(i), arc: 180);
    }

    private static void Chassis(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.55f, 0), new(1.4f, 0.3f, 3), 0.1f, Palette.Iron);
        // The coupling ends at z -2, just where the next chassis begins: its middle is 3.5 back
        // and its front 1.5 ahead of that. Change it together with CarLength.
        b.Rod(new(0, 0.55f, -1.4f), new(0, 0.55f, -2), 0.08f, Palette.Ink);
        foreach (var _ in b.Mirrored())
        {
            foreach (var z in (float[])[-0.85f, 0.85f])
                b.Ellipsoid(new(0.72f, 0.45f, z), new(0.14f, 0.42f, 0.42f), Palette.Sun);
        }
    }

    private static void Locomotive(MeshBuilder b)
    {
        Chassis(b);
        b.Capsule(new(0, 1.25f, -0.2f), new(0, 1.25f, 0.9f), 0.62f, Palette.Coral);
        b.RoundedBox(new(0, 1.45f, -0.85f), new(1.45f, 1.6f, 1.2f), 0.2f, Palette.Sky);
        b.RoundedBox(new(0, 1.8f, -0.85f), new(1.5f, 0.5f, 0.7f), 0.1f, Palette.Cream);
        b.RoundedBox(new(0, 2.35f, -0.85f), new(1.75f, 0.25f, 1.5f), 0.12f, Palette.Sun);
        b.Cone(new(0, 1.7f, 0.9f), 0.17f, 0.75f, Palette.Iron, topRadius: 0.34f);
        foreach (var _ in b.Mirrored())
        {
            // The pupil's front reaches z 1.57 and the white's 1.54, so the pupil shows instead of
            // sinking in.
            b.Ball(new(0.22f, 1.42f, 1.38f), 0.16f, Palette.White);
            b.Ball(new(0.23f, 1.43f, 1.49f), 0.08f, Palette.Ink);
        }
    }

    private static void Coach(MeshBuilder b)
    {
        Chassis(b);
        // The top of this bench is at 0.9 + 0.25 = 1.15, the height of the Seat node in Build;
        // move both together.
        b.RoundedBox(new(0, 0.9f, -0.35f), new(1.2f, 0.5f, 0.8f), 0.15f, Palette.Pink);
        b.RoundedBox(new(0, 1.15f, -0.95f), new(1.5f, 1, 0.35f), 0.16f, Palette.Mint);
        b.RoundedBox(new(0, 1, 1.15f), new(1.5f, 0.7f, 0.35f), 0.16f, Palette.Mint);
        foreach (var _ in b.Mirrored())
            b.RoundedBox(new(0.72f, 0.95f, 0.1f), new(0.16f, 0.55f, 2.3f), 0.07f, Palette.Mint.Lighter(0.3f));
    }

    private static void Freight(MeshBuilder b)
    {
        Chassis(b);
        b.RoundedBox(new(0, 0.95f, 0), new(1.5f, 0.6f, 2.6f), 0.15f, Palette.Violet);
        b.Add(Present.Wrapped(Palette.Sky, Palette.White), new(0, 1.55f, 0.55f), yaw: 15);
        b.Add(Present.Wrapped(Palette.Sun, Palette.Pink), new(0, 1.45f, -0.6f), yaw: -20, scale: 0.8f);
    }
}
