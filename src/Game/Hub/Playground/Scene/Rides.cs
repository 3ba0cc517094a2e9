/*
 * Builds each ride as a fixed frame, some nodes and a `Move` function that holds on to those nodes
 * and poses them for a time from 0 to 1. `All` makes new nodes on every call, while `Part` shares
 * the meshes of moving parts through a cache. Seats are children of a moving part, or on the slide
 * are moved themselves, so whatever sits on them follows the ride. Parts are drawn around their
 * own pivots, so the numbers in the drawing methods, the seats and `Move` have to agree.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Playground.Scene;

/// <summary>The four rides.</summary>
internal static class Rides
{
    /// <summary>
    /// At rest a swing's seat hangs 3.9 - 3.2 = 0.7 above the ground.
    /// </summary>
    private const float SwingHeight = 3.9f;
    private const float SwingRope = 3.2f;
    private const float PlankHeight = 0.85f;
    private const float SlideTop = 2.6f;

    /// <summary>
    /// Both the drawn slide and the riders' path come from this one curve, so reshaping it keeps
    /// them together. It lies at z = 0, and each lane is offset from it.
    /// </summary>
    private static readonly Spline Chute =
        new(
            [
                new(-1.6f, SlideTop, 0), new(-0.7f, SlideTop - 0.1f, 0), new(0.6f, 1.4f, 0), new(1.9f, 0.45f, 0),
                new(3.1f, 0.3f, 0),
            ]);

    /// <summary>
    /// Keyed by name alone: two different props under one name would both get the mesh that was
    /// built first.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Meshes = [];

    public static Ride[] All() => [Swings(), Slide(), SeeSaw(), Carousel()];

    /// <summary>Swells from nothing and dies away again.</summary>
    private static float Swell(float t) => MathF.Min(1, 2.2f * Maths.Sin(180 * t));

    /// <summary>
    /// Yaw 0 looks along +Z, 90 along +X, and 180 towards the watcher at -Z.
    /// </summary>
    private static Node Seat(Vector3 at, float yaw) => new("Seat") { LocalPosition = at, LocalEuler = new(0, yaw, 0) };

    private static Model Part(string name, Prop prop, Vector3 at, params Node[] seats)
    {
        if (!Meshes.TryGetValue(name, out var mesh))
            Meshes[name] = mesh = MeshBuilder.Build(prop);
        return new Model(mesh, name) { LocalPosition = at, ViewDistance = 45, Children = seats };
    }

    private static Ride Swings()
    {
        // The swing's origin is at the beam, so turning the part carries ropes, plank and rider
        // round together.
        Node[] seats = [Seat(Vector3.Down * SwingRope, 180), Seat(Vector3.Down * SwingRope, 180)];
        Node[] swings =
        [
            Part("Swing", Swing, new(-0.95f, SwingHeight, 0), seats[0]),
            Part("Swing", Swing, new(0.95f, SwingHeight, 0), seats[1]),
        ];
        return new Ride
        {
            Symbol = "🙌",
            At = new(-4.2f, 0, 4.2f),
            Frame = SwingFrame,
            Solids = [Solid.Box(new(-2.2f, 0, 0), new(0.3f, 3, 2.2f)), Solid.Box(new(2.2f, 0, 0), new(0.3f, 3, 2.2f))],
            Moving = swings,
            Seats = seats,
            Pose = "Swing",
            Seconds = 8,
            Beats = 7,
            CountsSwings = true,
            Move = t =>
            {
                // 1260 degrees are three and a half cycles, which makes the seven swings of
                // `Beats`; change both together. `Swell` reaches its full 1 at about t = 0.15 and
                // leaves it at 0.85, so the swing starts and stops hanging straight.
                swings[0].LocalEuler = new(34 * Swell(t) * Maths.Sin(1260 * t), 0, 0);
                // Trails the first swing by 70 degrees. The lag causes no jump at the start,
                // because `Swell` is 0 there.
                swings[1].LocalEuler = new(34 * Swell(t) * Maths.Sin(1260 * t - 70), 0, 0);
            },
            Eye = new(2.2f, 2.2f, -6.4f),
            Focus = Vector3.Up * 1.9f,
        };
    }

    private static Ride Slide()
    {
        // Both stay at the ride's origin until `Move` first puts them on the chute.
        Node[] seats = [Seat(Vector3.Zero, 90), Seat(Vector3.Zero, 90)];
        return new Ride
        {
            Symbol = "🛝",
            At = new(4, 0, 4.8f),
            Frame = SlideTower,
            Solids = [Solid.Box(new(-1.2f, 0, 0), new(3.6f, 3, 2.2f))],
            Moving = seats,
            Seats = seats,
            Pose = "Whee",
            Seconds = 4,
            Beats = 2,
            Move = t =>
            {
                // Each rider takes half of the ride's time, the second starting 0.2 later. At t =
                // 0.4 the first is halfway down and the second has only just set off.
                Glide(seats[0], Maths.InverseLerp(0.15f, 0.65f, t), -0.55f);
                Glide(seats[1], Maths.InverseLerp(0.35f, 0.85f, t), 0.55f);
            },
            Eye = new(5.2f, 3, -5.6f),
            Focus = new(0.2f, 2, 0),
        };

        // Stops 0.3 short of the chute's end, so the rider comes to rest still on it.
        static void Glide(Node seat, float t, float lane) =>
            seat.LocalPosition = Chute.At(Ease.InOutSine.At(t) * (Chute.Length - 0.3f)).WithZ(lane);
    }

    private static Ride SeeSaw()
    {
        Node[] seats = [Seat(new(-1.8f, 0.14f, 0), 115), Seat(new(1.8f, 0.14f, 0), -115)];
        // The pivot is the plank's middle, 0.85 up. At the full 16 degrees an end 2.2 out sinks by
        // about 0.6 and still clears the ground. The 1440 degrees in `Move` are four cycles, or
        // eight tilts, one for each beat.
        var plank = Part("Plank", Plank, Vector3.Up * PlankHeight, seats);
        return new Ride
        {
            Symbol = "⚖️",
            At = new(-5, 0, -3),
            Frame = b =>
            {
                b.Extrude(Vector3.Zero, Outline.Arch(1.2f, PlankHeight + 0.2f), 0.9f, Coral, bevel: 0.08f);
                b.Extrude(Vector3.Up * 0.6f, Outline.Star(0.26f), 1, White);
            },
            Solids = [Solid.Box(Vector3.Zero, new(4.4f, 0.9f, 0.6f))],
            Moving = [plank],
            Seats = seats,
            Pose = "Ride",
            Seconds = 7,
            Beats = 8,
            Move = t => plank.LocalEuler = new(0, 0, 16 * Swell(t) * Maths.Sin(1440 * t)),
            Eye = new(0, 2.3f, -5.4f),
            Focus = Vector3.Up * 1.4f,
        };
    }

    private static Ride Carousel()
    {
        // The seats share the horses' distance of 1.25 from the pole, and their yaws follow the
        // heads: +Z on the right, -Z on the left.
        Node[] seats = [Seat(new(-1.25f, 1.02f, 0), 180), Seat(new(1.25f, 1.02f, 0), 0)];
        // `Move` turns the deck by a negative yaw, which carries the right-hand horse towards +Z,
        // head first. A positive one would run them backwards.
        var deck = Part("Carousel", CarouselDeck, Vector3.Zero, seats);
        return new Ride
        {
            Symbol = "🎠",
            At = new(4.6f, 0, -2.6f),
            Frame = b => b.Cylinder(Vector3.Zero, 2.25f, 0.14f, White, bevel: 0.04f),
            Solids = [Solid.Post(Vector3.Zero, 1.9f, 2)],
            Moving = [deck],
            Seats = seats,
            Pose = "Ride",
            Seconds = 8,
            Beats = 4,
            Move = t => deck.LocalEuler = new(0, -720 * Ease.InOutSine.At(t), 0),
            Eye = new(-1, 2.3f, -6.2f),
            Focus = Vector3.Up * 2,
        };
    }

    private static void SwingFrame(MeshBuilder b)
    {
        b.Capsule(new(-2.4f, SwingHeight, 0), new(2.4f, SwingHeight, 0), 0.14f, Sun);
        foreach (var side in b.Mirrored())
        {
            b.Rod(new(2.3f, 0, 1.2f), new(2.1f, SwingHeight, 0), 0.12f, side > 0 ? Sky : Coral);
            b.Rod(new(2.3f, 0, -1.2f), new(2.1f, SwingHeight, 0), 0.12f, side > 0 ? Sky : Coral);
            b.Ball(new(2.1f, SwingHeight, 0), 0.3f, White);
        }
    }

    private static void Swing(MeshBuilder b)
    {
        // Half the plank's thickness is added to the rope, so its upper face lies exactly at the
        // seat's height.
        b.RoundedBox(Vector3.Down * (SwingRope + 0.07f), new(1.1f, 0.14f, 0.5f), 0.06f, Violet);
        foreach (var _ in b.Mirrored())
            b.Rod(new(0.56f, 0, 0), new(0.5f, -SwingRope, 0), 0.03f, White);
    }

    private static void SlideTower(MeshBuilder b)
    {
        var chute = Chute.Points(b.IsFar ? 5 : 10);
        // Two ribbons 1.1 wide, offset by 0.55, meet in the middle and end at the outer rails at
        // 1.1. `Glide` uses the same offsets.
        foreach (var (lane, color) in new[] { (-0.55f, Sun), (0.55f, Mint) })
            b.Ribbon(chute, 1.1f, color, offset: lane);
        foreach (var z in new[] { -1.1f, 0, 1.1f })
            b.Tube([.. chute.Select(point => point.WithZ(z))], z == 0 ? 0.07f : 0.15f, z == 0 ? White : Coral);

        // Spans -0.05 to 2.55 in height: sunk a little into the ground, and just below the start
        // of the chute.
        b.RoundedBox(new(-1.9f, SlideTop / 2 - 0.05f, 0), new(2.1f, SlideTop, 2.3f), 0.2f, Sky);
        b.Extrude(new(-1.9f, 0, 0), Outline.Arch(1.1f, 1.6f), 2.36f, Ink.Lighter(0.2f));
        // A first yaw of 45 puts the posts over the corners, about 0.99 from the middle along each
        // axis, so they stand on the tower.
        foreach (var _ in b.Around(4, new(-1.9f, 0, 0), firstYaw: 45))
            b.Rod(new(0, SlideTop - 0.1f, 1.4f), new(0, SlideTop + 2, 1.4f), 0.07f, White);
        b.Cone(new(-1.9f, SlideTop + 2, 0), 1.75f, 1.2f, Paint.Stripes(8, Coral, White));
        b.Add(Fairground.Flag(Sun, 1), new(-1.9f, SlideTop + 3.1f, 0));
        // Steps rise by 0.52, a fifth of `SlideTop`, so the tower's top serves as the fifth. Lower
        // steps stand further out.
        for (var step = 1; step <= 4; step++)
            b.RoundedBox(new(-3.05f - 0.12f * (4 - step), step * 0.52f, 0), new(0.4f, 0.12f, 1.2f), 0.05f, Wood);
    }

    private static void Plank(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Zero, new(4.4f, 0.16f, 0.5f), 0.07f, Sun);
        foreach (var side in b.Mirrored())
        {
            b.Cylinder(new(1.8f, 0.05f, 0), 0.38f, 0.09f, side > 0 ? Mint : Pink, bevel: 0.03f);
            b.Rod(new(1.3f, 0, 0), new(1.3f, 0.5f, 0), 0.04f, White);
            b.Capsule(new(1.3f, 0.5f, -0.25f), new(1.3f, 0.5f, 0.25f), 0.05f, Coral);
        }
    }

    private static void CarouselDeck(MeshBuilder b)
    {
        // Starts at 0.1, inside the fixed base that reaches 0.14, so no gap shows beneath the
        // turning deck.
        b.Cylinder(Vector3.Up * 0.1f, 2.1f, 0.18f, Paint.Stripes(12, Pink, Cream), bevel: 0.05f);
        b.Cylinder(Vector3.Zero, 0.2f, 3.2f, Paint.Bands(8, White, Sun));
        b.Lathe(Vector3.Up * 3.1f, [(0, 0), (2.3f, 0), (2.3f, 0.25f), (0.9f, 0.8f), (0, 1.5f)], Paint.Stripes(12, Violet, White));
        b.Ball(Vector3.Up * 4.65f, 0.22f, Sun);
        // Draws one horse at +X and repeats it half a turn round, where the other seat is.
        foreach (var i in b.Around(2))
        {
            var coat = i == 0 ? White : Pink.Lighter(0.4f);
            b.Ellipsoid(new(1.25f, 0.74f, 0), new(0.3f, 0.3f, 0.58f), coat);
            b.Capsule(new(1.25f, 0.85f, 0.42f), new(1.25f, 1.25f, 0.62f), 0.15f, coat);
            b.Ellipsoid(new(1.25f, 1.3f, 0.76f), new(0.17f, 0.17f, 0.3f), coat);
            b.Ellipsoid(new(1.25f, 1.3f, 0.5f), new(0.08f, 0.25f, 0.14f), Accent(i + 2));
            b.Capsule(new(1.25f, 0.85f, -0.55f), new(1.25f, 0.55f, -0.75f), 0.09f, Accent(i + 2));
            b.Rod(new(1.25f, 0.2f, 0), new(1.25f, 0.6f, 0), 0.07f, Sun);
            b.Rod(new(1.1f, 1.36f, 0.8f), new(1.4f, 1.36f, 0.8f), 0.035f, Ink);
        }
    }
}
