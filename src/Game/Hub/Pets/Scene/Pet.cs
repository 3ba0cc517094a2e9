/*
 * Holds the look of each pet as a species and three colours, and turns it into geometry. Body,
 * Home and Bowl draw into a builder that the caller supplies, while the head and food meshes are
 * built on first use and kept, since they belong to nodes that turn or are switched. Coordinates
 * are local to each part, with the front at +Z; those of the head start from Neck.
 */
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Pets.Scene;

/// <summary>The kinds of pet, in the order of their foods.</summary>
internal enum Species
{
    /// <summary>
    /// The values are cast to int to index the food symbols and the panel's pictures, so a new
    /// order here needs the same order there.
    /// </summary>
    Dog,
    Cat,
    Rabbit,
}

/// <summary>A sitting pet, facing +Z. Its head is a model of its own, so that it can turn.</summary>
internal sealed record Pet(Species Species, Color Coat, Color Patch, Color Favourite)
{
    /// <summary>
    /// The body's top is at 0.42 + 0.45 = 0.87 and the head's underside at 0.95 + 0.12 - 0.38 =
    /// 0.69, so they overlap and no gap opens as the head turns.
    /// </summary>
    public static readonly Vector3 Neck = new(0, 0.95f, 0.12f);

    /// <summary>
    /// The position is the bowl's id, under which its feeding is saved. PetSpots needs one entry
    /// here for each of its spots.
    /// </summary>
    public static readonly Pet[] All =
    [
        new(Species.Dog, Color.Hex(0xF2B46B), Bark, Coral),
        new(Species.Cat, Color.Hex(0xB9B4DC), White, Pink),
        new(Species.Rabbit, White, Pink.Lighter(0.3f), Mint),
        new(Species.Dog, Cream, Ink.Lighter(0.25f), Sky),
        new(Species.Cat, Orange, Cream, Violet),
        new(Species.Rabbit, Color.Hex(0xD9A679), Cream, Sun),
    ];

    public Mesh HeadMesh => field ??= MeshBuilder.Build(Head, detail: 1.2f);

    public Mesh FoodMesh => field ??= MeshBuilder.Build(Food);

    public void Body(MeshBuilder b)
    {
        b.Ellipsoid(new(0, 0.42f, -0.05f), new(0.36f, 0.45f, 0.38f), Coat);
        b.Ellipsoid(new(0, 0.42f, 0.17f), new(0.22f, 0.3f, 0.19f), Cream);
        b.Torus(new(0, 0.72f, 0.02f), 0.24f, 0.055f, Favourite);
        foreach (var _ in b.Mirrored())
        {
            b.Capsule(new(0.17f, 0.45f, 0.22f), new(0.17f, 0.1f, 0.3f), 0.1f, Coat);
            b.Ellipsoid(new(0.33f, 0.16f, 0.02f), new(0.15f, 0.17f, 0.26f), Coat);
        }

        if (Species == Species.Rabbit)
            b.Ball(new(0, 0.2f, -0.45f), 0.16f, White);
        else
            b.Tube(
                [new(0, 0.15f, -0.35f), new(0.3f, 0.2f, -0.5f), new(0.5f, 0.6f, -0.45f)],
                0.08f,
                Species == Species.Dog ? Patch : Coat);
    }

    /// <summary>A little house with its door to the front.</summary>
    public void Home(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.55f, 0), new(1.6f, 1.3f, 1.5f), 0.1f, Cream);
        b.Extrude(new(0, 1.15f, 0), Outline.Gable(1.55f, 0.7f), 1.45f, Cream);
        b.Extrude(new(0, 0.98f, 0), Outline.Roof(2.1f, 0.95f, 0.2f), 1.8f, Favourite, bevel: 0.05f);
        // The wall's front is at 1.5 / 2 = 0.75, so the door at 0.77 lies just before it and is
        // not hidden in the wall.
        b.Decal(new(0, 0, 0.77f), Outline.Arch(0.9f, 1), Ink.Lighter(0.15f));
        b.Decal(new(0, 1.35f, 0.75f), Outline.Heart(0.16f), Favourite);
    }

    /// <summary>
    /// The profile pairs are radius and height: up the outside to the rim at 0.22, then down inside
    /// to a floor at 0.08.
    /// </summary>
    public void Bowl(MeshBuilder b) =>
        b.Lathe(Vector3.Zero, [(0.46f, 0), (0.38f, 0.22f), (0.32f, 0.22f), (0.28f, 0.08f), (0, 0.08f)], Favourite, sides: 12);

    private void Food(MeshBuilder b)
    {
        var color = Species switch { Species.Dog => Bark, Species.Cat => Coral.Lighter(0.3f), _ => Orange };
        b.Dome(Vector3.Up * 0.16f, new(0.32f, 0.14f, 0.32f), color);
        // The distance from the middle grows with i, so the pieces wind outwards instead of
        // forming an even ring.
        foreach (var i in b.Around(5))
            b.Ball(new(0, 0.28f, 0.06f + 0.03f * i), 0.07f, color.Lighter(0.25f));
    }

    private void Head(MeshBuilder b)
    {
        b.Ellipsoid(new(0, 0.12f, 0), new(0.44f, 0.38f, 0.38f), Coat);
        b.Ellipsoid(new(0, 0, 0.29f), new(0.19f, 0.13f, Species == Species.Dog ? 0.19f : 0.12f), White);
        // The nose sits at the tip of the muzzle: a dog's ends at 0.29 + 0.19 = 0.48 and has its
        // nose at 0.46, the others' at 0.41 with the nose at 0.39.
        b.Ball(new(0, 0.07f, Species == Species.Dog ? 0.46f : 0.39f), 0.05f, Species == Species.Dog ? Ink : Pink);
        foreach (var _ in b.Mirrored())
        {
            b.Ellipsoid(new(0.17f, 0.19f, 0.32f), new(0.07f, 0.09f, 0.05f), Ink);
            b.Ball(new(0.19f, 0.23f, 0.36f), 0.025f, White);
            b.Ellipsoid(new(0.29f, 0.04f, 0.26f), new(0.07f, 0.045f, 0.04f), Pink);
            Ear(b);
        }
    }

    private void Ear(MeshBuilder b)
    {
        switch (Species)
        {
            case Species.Dog:
                b.Capsule(new(0.34f, 0.36f, 0), new(0.5f, 0.02f, 0.03f), 0.1f, Patch, endRadius: 0.14f);
                break;
            case Species.Cat:
                b.Rod(new(0.23f, 0.36f, 0), new(0.36f, 0.7f, 0), 0.17f, Coat, endRadius: 0.02f);
                b.Rod(new(0.24f, 0.39f, 0.08f), new(0.34f, 0.63f, 0.04f), 0.1f, Pink, endRadius: 0.01f);
                break;
            default:
                b.Ellipsoid(new(0.18f, 0.76f, 0), new(0.11f, 0.38f, 0.07f), Coat);
                // The inner ear reaches z 0.04 + 0.05 = 0.09, past the outer ear's 0.07, so it
                // shows from the front only.
                b.Ellipsoid(new(0.18f, 0.76f, 0.04f), new(0.06f, 0.28f, 0.05f), Patch);
                break;
        }
    }
}
