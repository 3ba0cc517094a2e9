/*
 * Builds a pad centred on its node from one length and width: a tagged strip with a thin solid
 * collider, a taller trigger for the wind, and a glowing model for the arrows. The arrows' meshes
 * are built once in the constructor, one for each phase, and a looping animator state swaps them,
 * so the wave needs no building while it runs.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>
/// A strip along its node's Z axis on which the avatar runs twice as fast. A wave of light runs down its arrows.
/// </summary>
public sealed class SpeedPad : Model
{
    private const float Thickness = 0.09f;
    private const float ArrowSpacing = 1.25f;
    private const int Phases = 3;

    /// <summary>How high over the pad the avatar still counts as on it, for its wind.</summary>
    private const float WindHeight = 1.6f;

    public SpeedPad(float length = 10, float width = 2.2f) : base(MeshBuilder.Build(b => Strip(b, length, width)), "Speed pad")
    {
        Tag = GroundTags.SpeedPad;
        FarMesh = MeshBuilder.Build(b => Strip(b, length, width), MeshBuilder.FarDetail);
        Attach(new BoxCollider { Size = new(width, Thickness, length), Center = Vector3.Up * Thickness / 2 });
        Add(new Node("Wind")
        {
            Components =
            [
                new BoxCollider { IsTrigger = true, Size = new(width, WindHeight, length), Center = Vector3.Up * WindHeight / 2 },
                new SpeedPadWind(),
            ],
        });

        Mesh[] frames = [.. Enumerable.Range(0, Phases).Select(phase => MeshBuilder.Build(b => Arrows(b, length, width, phase)))];
        var arrows = Add(new Model(frames[0], "Arrows") { Material = Material.Glow, ViewDistance = 50 });
        // Halfway through the loop 1.5 is cut to frame 1; the remainder takes the loop's very end,
        // 3, back to frame 0 instead of past the array.
        var running = new AnimatorState("Running", 0.5f, t => arrows.Mesh = frames[(int)(t * Phases) % Phases]) { Loops = true };
        Attach(new Animator { States = [running] });
    }

    private static void Strip(MeshBuilder b, float length, float width)
    {
        // Twice the thickness around the origin leaves the upper half above the ground, level with
        // the collider's top.
        b.RoundedBox(Vector3.Zero, new(width, 2 * Thickness, length), Thickness, Palette.Violet.Darker(0.12f));
        foreach (var _ in b.Mirrored())
        {
            var end = new Vector3(width / 2, 0.07f, length / 2 - 0.1f);
            // Setting the lowest bit makes the number of bands odd, 11 for a length of 10, so both
            // ends of the rail get the same colour.
            b.Rod(end.WithZ(-end.Z), end, 0.11f, Paint.Bands((int)length | 1, Palette.White, Palette.Pink));
            b.Ball(end, 0.19f, Palette.Sun);
            b.Ball(end.WithZ(-end.Z), 0.19f, Palette.Sun);
        }
    }

    private static void Arrows(MeshBuilder b, float length, float width, int phase)
    {
        var (reach, count) = (width * 0.33f, (int)(length / ArrowSpacing));
        for (var i = 0; i < count; i++)
        {
            // Phase 0 lights arrows 0, 3 and 6, phase 1 lights 1, 4 and 7, so the light moves
            // towards positive Z.
            var color = i % Phases == phase ? Palette.White : Palette.Sun;
            // A length of 10 gives 8 arrows, centred from -4.375 to 4.375. The small lift keeps
            // them clear of the strip's surface.
            using var arrow = b.At(new Vector3(0, Thickness + 0.012f, (i - (count - 1) / 2f) * ArrowSpacing));
            foreach (var _ in b.Mirrored())
                b.Quad(new(0, 0, 0.05f), new(0, 0, 0.48f), new(reach, 0, -0.05f), new(reach, 0, -0.48f), color);
        }
    }
}
