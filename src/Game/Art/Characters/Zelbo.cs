/*
 * Builds the mascot's meshes and hands them to the base figure. Draw places each part on its
 * joint, and runs once per level of detail; the results are kept in static fields that every Zelbo
 * shares. The Head and Body surfaces serve both as skin and as the ground for what is put on them,
 * so a change of shape carries the face along.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Characters;

/// <summary>Zelbo, the mascot: a teal fellow with orange ears and feet and a sprout on his head.</summary>
public sealed class Zelbo : Figure
{
    private static readonly Surface Head = Surfaces.Ball(new Vector3(46, 38, 39), 0.88f);
    private static readonly Surface Body = Surfaces.Lathe((0, 46), (21, 41), (30, 27), (35, 10), (33, -6), (22, -17), (0, -20));
    private static readonly Surface Paw = Surfaces.Ball(new Vector3(9.8f, 14, 9.8f));
    private static readonly Lazy<Mesh> Near = new(() => Sculpt.Build(Detail.Close, Draw));
    /// <summary>
    /// Drawn at normal detail rather than Detail.Far, so brows and other thin lines are kept.
    /// </summary>
    private static readonly Lazy<Mesh> Far = new(() => Sculpt.Build(Detail.Normal, Draw));

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public Zelbo(string name = "Zelbo") : base(Physique.Mascot, name)
    {
        Mesh = Near.Value;
        FarMesh = Far.Value;
        FarDistance = 8;
    }

    private static void Draw(Sculpt sculpt)
    {
        DrawHead(sculpt.On(Joint.Head) with { Uplift = Features.Uplift });
        DrawSprout(sculpt.On(Joint.Crest));

        var chest = sculpt.On(Joint.Chest);
        // The cream belly patch that follows is scaled to 1.02 and 0.9 against the body's 1 and
        // 0.88, so it stands just proud of the skin. Change the two together.
        chest.Lay(Body.Scaled(1, 1, 0.88f), 12, 6, Teal);
        (chest with { Uplift = Features.Uplift }).Scaled(1.02f, 1, 0.9f).Lay(Body.Patch(0, 0.53f, 36, 0.2f), 16, 2, Cream);
        // The body's back is at about -29 here, so the tail is partly sunk into it and leaves no
        // gap.
        chest.At(0, -4, -32).Ball(8.5f, Orange);
        chest.At(0, 38, 0).Scaled(1, 1, 0.92f).Ring(24, 5, Coral);
        chest.At(0, 31, 25.5f).Turned(-20).Token(Outlines.Star, 7, Sun);

        foreach (var arm in sculpt.OnBoth(Joint.LeftArm))
            arm.Limb(15, 8.5f, 8.5f, Teal);
        // Lit like Barrel, as the arm's limb is, so the two meet without a crease.
        foreach (var forearm in sculpt.OnBoth(Joint.LeftForearm))
            forearm.At(0, -7, 0).Lay(Paw, 8, 6, Teal, Surfaces.Barrel);

        foreach (var leg in sculpt.OnBoth(Joint.LeftLeg))
            leg.Limb(11, 11, 9.5f, Teal);
        foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
            shin.At(1, -12, 6).Turned(0, 12).Ball(12.5f, 8.5f, 17, Orange);
    }

    private static void DrawHead(Sculpt head)
    {
        head.Lay(Head, 18, 11, new Cloth(Teal.Lighter(0.14f), Teal, Weave.Fade));
        Features.Eyes(head, Head, Color.Hex(0x7A55D8), new Vector2(8.2f, 10));
        Features.Cheeks(head, Head, Color.Hex(0xFF9AA8), Color.Hex(0xFFB3BA));
        Features.Mouth(head, Head, Features.Lash).Line(-7, 0.5f, 7, 0.5f, 3.8f, 2, Features.Lash);
        head.At(Head(0, 0.595f)).Ball(4.4f, 3.2f, 3.4f, Orange);
        foreach (var side in head.BothSides)
        {
            var ear = side.At(43, 27, -2).Turned(0, 12, -35);
            ear.Ball(15, 16, 9, Orange);
            // Reaches 6 + 4 = 10 forward against the ear's 9, so it shows through the front.
            ear.At(0, 1.5f, 6).Ball(8.8f, 8.8f, 4, Sun.Lighter(0.35f));
            // Yaw 25 serves both brows, because the mirrored place flips the second one. The
            // negative sag arches them.
            side.PrintOn(Head, 25, 0.42f).Line(-3.5f, 0.4f, 3.5f, -0.4f, -1.3f, 2, Teal.Darker(0.35f));
        }
    }

    private static void DrawSprout(Sculpt crest)
    {
        crest.Tube(Leaves, (0, 17, 0, 1.8f), (-1, 9, 0, 2), (0, -2, 0, 3));
        // Zip gives the first leaf size 1.1 and its mirror image 0.85, so the sprout is uneven.
        foreach (var (side, size) in crest.At(0, 15, 0).BothSides.Zip([1.1f, 0.85f]))
        {
            var leaf = new Cloth(LightGrass, Leaves, Weave.Fade);
            side.Turned(-25, 0, -58).Scaled(size, size, size * 0.4f).Lathe(leaf, (0, 27), (5, 22), (8.5f, 14), (6.5f, 6), (0, 0));
        }
    }
}
