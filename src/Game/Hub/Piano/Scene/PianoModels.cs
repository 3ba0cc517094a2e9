/*
 * Draws the giant piano, its songbird and the ground before it, all from one set of key
 * measurements. PianoPlot hands these methods to the park or to MeshBuilder, and builds the
 * colliders from the same constants, so a changed size moves the drawn shape and the solid one
 * together. Nothing here keeps state: each method only adds shapes to the builder it is given.
 * Keys are numbered from 0, and that number picks both place and colour.
 */
using ZelboPark.Game.Art.Props;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Piano.Scene;

/// <summary>The giant toy piano. A child who comes from the path looks along -Z, so the lowest key lies at +X.</summary>
internal static class PianoModels
{
    public const int KeyCount = 7;
    public const float KeyWidth = 1.4f;
    public const float KeyLength = 3.6f;
    public const float KeyHeight = 0.16f;
    public const float CabinetFront = -KeyLength / 2;
    public const float PerchHeight = 1.05f;

    public static readonly Vector3 CabinetSize = new(KeyCount * KeyWidth + 1.2f, 2.8f, 2);
    /// <summary>
    /// Indexed by key number, so it needs at least KeyCount entries.
    /// </summary>
    public static readonly Color[] KeyColors = [Coral, Orange, Sun, Mint, Sky, Violet, Pink];

    /// <summary>
    /// The division is between integers: 7 / 2 gives 3, so key 0 lies at x = 4.2, key 3 at 0 and
    /// key 6 at -4.2. Only an odd KeyCount keeps the row centred.
    /// </summary>
    public static Vector3 KeyPosition(int key) => Vector3.Right * (KeyCount / 2 - key) * KeyWidth;

    public static void Terrace(MeshBuilder b)
    {
        using (b.Tilted(new(0, 0, 0.6f), pitch: -90))
            b.Decal(Vector3.Zero, Outline.RoundedRect(13.6f, 9.8f, 2, steps: 4), Violet.Lighter(0.72f));
        for (var line = 0; line < 5; line++)
            b.Floor(new(0, 0.01f, 2.8f + 0.42f * line), 11, 0.07f, White);
        // One dot for each key climbs the staff from z = 4.5 to 2.94, a little above the lines so
        // that the two surfaces do not coincide.
        for (var key = 0; key < KeyCount; key++)
            b.Disc(KeyPosition(key) + new Vector3(0, 0.02f, 4.5f - 0.26f * key), 0.28f, KeyColors[key]);
    }

    public static void Keyboard(MeshBuilder b)
    {
        for (var key = 0; key < KeyCount; key++)
        {
            b.RoundedBox(
                KeyPosition(key), new(KeyWidth - 0.07f, 2 * KeyHeight - 0.06f, KeyLength), 0.1f, KeyColors[key].Lighter(0.15f));
            using (b.Tilted(KeyPosition(key) + new Vector3(0, KeyHeight - 0.02f, 1.1f), pitch: -90))
                b.Decal(Vector3.Zero, key % 2 == 0 ? Outline.Star(0.42f) : Outline.Heart(0.36f), White);

            // No black key follows the third and the last.
            if (key is not (2 or KeyCount - 1))
                b.RoundedBox(KeyPosition(key) + new Vector3(-KeyWidth / 2, 0.08f, -1.1f), new(0.55f, 0.3f, 1.4f), 0.1f, Ink);
        }
    }

    /// <summary>
    /// Reaches up to 0.22, over the key's top at 0.13 and its sign at 0.14, so a lit key vanishes
    /// under the glow while the black keys, at 0.23, still show.
    /// </summary>
    public static void KeyLight(MeshBuilder b) =>
        b.RoundedBox(Vector3.Up * 0.06f, new(KeyWidth, 0.32f, KeyLength + 0.1f), 0.12f, White);

    /// <summary>Stands on the middle of its front.</summary>
    public static void Cabinet(MeshBuilder b)
    {
        var middle = new Vector3(0, CabinetSize.Y / 2, -CabinetSize.Z / 2);
        b.RoundedBox(middle, CabinetSize, 0.35f, Paint.Gradient(Sky, Sky.Lighter(0.25f)));
        b.RoundedBox(middle.WithY(CabinetSize.Y), new(CabinetSize.X + 0.5f, 0.4f, CabinetSize.Z + 0.5f), 0.18f, White);
        b.Extrude(new(0, 1.6f, 0), Outline.RoundedRect(CabinetSize.X - 1.6f, 1.6f, 0.4f), 0.12f, Cream);
        b.RoundedBox(new(0, PerchHeight - 0.1f, 0.3f), new(1.8f, 0.2f, 1), 0.09f, Wood);
        foreach (var side in b.Mirrored())
        {
            b.RoundedBox(
                new(CabinetSize.X / 2 - 0.25f, 0.1f, KeyLength / 2 - 0.2f), new(0.5f, 0.6f, KeyLength + 0.4f), 0.2f, Sky);
            b.Add(Fairground.Flag(side > 0 ? Coral : Sun, 2), new(CabinetSize.X / 2 - 0.5f, CabinetSize.Y, -1));
        }

        // Key 3 is left out because the bird's perch juts out above it.
        foreach (var key in new[] { 0, 1, 2, 4, 5, 6 })
            b.Add(Quaver(KeyColors[key]), KeyPosition(key) + new Vector3(0.1f, 1.2f + 0.1f * (key % 3), 0.1f), scale: 0.5f);
        b.Add(Quaver(Coral), new(1.3f, CabinetSize.Y + 0.6f, -1), scale: 1.4f);
        b.Add(Quaver(Sun), new(-0.9f, CabinetSize.Y + 0.7f, -1), scale: 1.7f);
    }

    /// <summary>A plump bird with a play sign on its breast.</summary>
    public static void Songbird(MeshBuilder b)
    {
        b.Ellipsoid(new(0, 0.62f, 0), new(0.62f, 0.64f, 0.55f), Paint.Gradient(Sun, Sun.Lighter(0.3f)));
        b.Ellipsoid(new(0, 0.42f, 0.36f), new(0.34f, 0.32f, 0.22f), White);
        // The tip points to -X, which is to the right for a child who faces the piano.
        b.Extrude(new(0, 0.42f, 0.56f), [new(0.11f, -0.16f), new(0.11f, 0.16f), new(-0.18f, 0)], 0.08f, Mint);
        b.Rod(new(0, 0.82f, 0.48f), new(0, 0.8f, 0.74f), 0.1f, Orange, endRadius: 0.01f);
        b.Capsule(new(0, 1.2f, 0), new(0, 1.42f, -0.08f), 0.07f, Coral);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.21f, 0.95f, 0.4f), 0.09f, Ink);
            b.Ball(new(0.23f, 0.98f, 0.47f), 0.03f, White);
            b.Ellipsoid(new(0.38f, 0.78f, 0.38f), new(0.1f, 0.06f, 0.05f), Pink);
            b.Capsule(new(0.55f, 0.6f, 0), new(0.82f, 0.8f, 0), 0.16f, Orange, endRadius: 0.09f);
        }
    }

    /// <summary>
    /// The origin is the middle of the note's head, so callers place the head and the stem rises
    /// from there.
    /// </summary>
    private static Prop Quaver(Color color) => b =>
    {
        b.Ellipsoid(Vector3.Zero, new(0.38f, 0.3f, 0.2f), color);
        b.Tube([new(-0.3f, 0, 0), new(-0.3f, 1.3f, 0), new(-0.6f, 1.1f, 0), new(-0.75f, 0.8f, 0)], 0.09f, color);
    };
}
