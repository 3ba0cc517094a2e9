/*
 * Builds the airship's meshes and moves it. The node itself stays at its berth, while the animator
 * moves only Ship, which carries the hull, the balloon and the propeller, so whatever is added to
 * Ship flies along. The animator bobs Ship in "Moored" until the "Leave" trigger starts "Flying",
 * whose path Fly computes. The hull's two meshes are built on first use and shared by all
 * airships.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The airship, which floats at its mast with its nose along +X until it is told to "Leave".</summary>
public sealed class Airship : Node
{
    /// <summary>
    /// A point in Ship's own space, 0.55 below the disc that closes the hull, so a passenger put
    /// here stands partly inside it.
    /// </summary>
    public static readonly Vector3 Deck = Vector3.Up * 0.45f;

    /// <summary>
    /// The animation is 2 seconds longer than the wait in MultiplayerEntry, so the airship is still
    /// under way, at t = 0.8, when the transition begins.
    /// </summary>
    private const float FlightSeconds = MultiplayerEntry.FlightSeconds + 2;
    private const float BalloonHeight = 6.4f;

    private static readonly Lazy<(Mesh Near, Mesh Far)> Hull =
        new(() => (MeshBuilder.Build(Draw), MeshBuilder.Build(Draw, MeshBuilder.FarDetail)));

    public Airship() : base("Airship")
    {
        var propeller = new Model(MeshBuilder.Build(Propeller), "Propeller")
        {
            LocalPosition = new(-2.9f, 1, 0),
            ViewDistance = 50,
        };
        var spin = propeller.Attach(new Spin(pitch: 120));
        var motor = Attach(new AudioSource { Clip = Sounds.Motor, Loop = true, Volume = 0.6f, Pitch = 0.7f });
        Ship = Add(new Model(Hull.Value.Near, "Ship") { FarMesh = Hull.Value.Far, FarDistance = 40, Children = [propeller] });
        Animator = Attach(new Animator
        {
            States =
            [
                new("Moored", 4, t => Ship.LocalPosition = Vector3.Up * (0.5f + 0.12f * Maths.Sin(360 * t))) { Loops = true },
                new("Flying", FlightSeconds, Fly)
                {
                    On = "Leave",
                    Entered = _ =>
                    {
                        // The blades go from 120 to 960 degrees a second.
                        spin.DegreesPerSecond *= 8;
                        motor.Play();
                        Audio.Play(Sounds.Fanfare);
                    },
                },
            ],
        });
    }

    /// <summary>The part that moves.</summary>
    public Node Ship { get; }

    public Animator Animator { get; }

    private void Fly(float t)
    {
        // At t = 0 this is the height of 0.5 about which the moored ship bobs. The square makes it
        // climb before the cubes carry it away: at t = 0.5 it is at (3.25, 6, -1.75), at the end
        // at (26, 22.5, -14).
        Ship.LocalPosition = new Vector3(26 * t * t * t, 0.5f + 22 * t * t, -14 * t * t * t);
        Ship.LocalEuler = new Vector3(0, 28 * t * t, 7 * Maths.Sin(180 * t));
    }

    private static void Draw(MeshBuilder b)
    {
        Balloon(b);
        var planks = Paint.Bands(4, Palette.Wood, Palette.Wood.Lighter(0.2f));
        b.Superellipsoid(new(0, 1.1f, 0), new(2.6f, 1.1f, 1.3f), 0.75f, planks, toLatitude: 0);
        // Stretches the round rim and floor from 1.3 to 2.6 along X, to match the hull's
        // half-length.
        using (b.Scaled(2, 1, 1))
        {
            b.Torus(new(0, 1.1f, 0), 1.3f, 0.1f, Palette.Sky);
            b.Disc(new(0, 1, 0), 1.3f, Palette.Bark);
        }

        // Two turns with two mirrored sides give four ropes and four hearts, but only two stars,
        // as the star is outside the inner loop.
        foreach (var _ in b.Around(2))
        {
            foreach (var side in b.Mirrored())
            {
                b.Rod(new(1.8f, 1.1f, 0.95f), new(2.6f, BalloonHeight - 1.8f, 1.3f), 0.04f, Palette.Cream);
                b.Decal(new(0.9f, 0.72f, 1.31f), Outline.Heart(0.22f), Palette.Coral);
            }

            b.Extrude(new(0, BalloonHeight, 2.75f), Outline.Star(1.1f), 0.3f, Palette.Sun, bevel: 0.1f);
        }
    }

    private static void Balloon(MeshBuilder b)
    {
        // Lays the lathe's upright axis along X, so heights in the profile become lengths: the
        // tail is at -6.4, and the nose at 5.5, where the ball sits.
        using var lying = b.Tilted(Vector3.Up * BalloonHeight, pitch: 90, yaw: 90);
        b.Lathe(
            Vector3.Zero,
            [(0, -6.4f), (0.9f, -5.6f), (1.9f, -3.8f), (2.6f, -1.4f), (2.8f, 0.8f), (2.5f, 2.9f), (1.4f, 4.8f), (0, 5.5f)],
            Paint.Stripes(16, Palette.Coral, Palette.Cream));
        b.Ball(new(0, 5.5f, 0), 0.45f, Palette.Sun);
        foreach (var i in b.Around(4))
            b.Ellipsoid(new(0, -5.2f, 1.7f), new(0.16f, 1.15f, 1.3f), i % 2 == 0 ? Palette.Sky : Palette.Teal);
    }

    private static void Propeller(MeshBuilder b)
    {
        // The hub reaches from the propeller's place at x = -2.9 to -2.4, inside the hull's end at
        // -2.6. The crossed blades are thin along X, the axis that they turn about.
        b.Capsule(Vector3.Zero, Vector3.Right * 0.5f, 0.14f, Palette.Coral);
        b.Ellipsoid(Vector3.Zero, new(0.05f, 0.85f, 0.17f), Palette.Sun);
        b.Ellipsoid(Vector3.Zero, new(0.05f, 0.17f, 0.85f), Palette.Sun);
    }
}
