/*
 * Sets the child's house and a street of four neighbours into the park. Build is handed to the
 * park through Activity and runs when it is given a ParkSite. Positions are given from a doorstep,
 * with +Z towards the visitor and the house behind at -Z. What is drawn and what blocks the way
 * are added by separate calls, so the two must be kept in step by hand. A cottage is placed by
 * AddCottage in both cases, and the entrances are Places that hold an interactable.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>The child's house and the neighbours' street, as they stand in the park.</summary>
public static class HousePlots
{
    /// <summary>
    /// Both plots must stay above the doors and the activity, which read them: static fields are
    /// set in the order of the text.
    /// </summary>
    public static readonly Plot House = Plots.ByRing("House", bearing: 290, width: 14, depth: 14, setBack: 7);
    public static readonly Plot Street = Plots.ByRing("Street", bearing: 316, width: 36, depth: 12, setBack: 9);

    /// <summary>The doorsteps on the street. Each house has 9 m of front and 9 m of depth behind its door.</summary>
    public static readonly IReadOnlyList<Spot> NeighbourDoors =
        [Street.At(-13.5f, 3), Street.At(-4.5f, 3), Street.At(4.5f, 3), Street.At(13.5f, 3)];

    public static readonly ParkActivity Activity = new("House", Build)
    {
        Plots = [House, Street],
        Paths = [new(3, Street.At(-16, 6).Position, Street.At(16, 6).Position)],
        Destinations = [Destinations.To(Street, "🔑"), Destinations.To(House, "🏠", "HouseIconClicked")],
    };

    /// <summary>
    /// Applies to the cottage and the chimney smoke only. Turret, fence and path are given in their
    /// final size.
    /// </summary>
    private const float OwnScale = 1.35f;

    public static void Build(ParkSite park)
    {
        BuildOwn(park, HousePlots.House.At(0, 1.5f));
        // This pavement covers 4.3 to 6.5 in front of the plot's middle. The doorsteps are at 3
        // and their own paths are 1.3 long, so they end just where it begins.
        park.Pave(HousePlots.Street, b => b.Floor(new(0, 0, 5.4f), HousePlots.Street.Width - 4, 2.2f, Palette.Path));
        // A door's place in the list is its number, which also picks colour, size and plants and
        // goes to the interactable. A new order of doors would therefore change who lives where.
        foreach (var (doorId, step) in HousePlots.NeighbourDoors.Index())
        {
            // The scene of the neighbours decides the colour, so the house outside follows the one
            // used there.
            var color = NeighboursScene.ColorOf(doorId);
            AddCottage(park, step, Buildings.Cottage(color.Lighter(0.7f), color, Palette.Accent(doorId)), 1 + doorId % 2 * 0.12f);
            park.Pave(step, b => b.Floor(new(0, 0, 0.65f), 2, 1.3f, Palette.Path));
            park.Place(step, doorId % 2 == 0 ? Plants.RoseBush : Plants.BerryBush, new(4.3f, 0, -0.6f));
            AddFrontGarden(park, step, color, doorId);
            park.Add(step, new Place(new NPCHouseEntryInteractable { doorId = doorId }, "🛎️"));
        }
    }

    private static void BuildOwn(ParkSite park, Spot step)
    {
        AddCottage(park, step, Buildings.Cottage(Palette.Cream, Palette.Coral, Palette.Teal), OwnScale);
        park.Place(step, Turret, new(-4.6f, 0, -2));
        // The post repeats the turret's place and radius, so the avatar stops at the wall that is
        // seen.
        park.Block(step, Solid.Post(new(-4.6f, 0, -2), 1.5f, 6));
        park.Pave(step, b => b.Floor(new(0, 0, 2.8f), 2.6f, 5.6f, Palette.Path));
        foreach (var side in new[] { -1, 1 })
        {
            // The two fences leave a gap of 4.4 for the path, which is 2.6 wide.
            var (from, to) = (new Vector3(side * 2.2f, 0, 4.8f), new Vector3(side * 6.5f, 0, 4.8f));
            park.Place(step, Furniture.Fence(from, to, Palette.White));
            park.Block(step, Solid.Wall(from, to, 0.95f));
            park.Place(step, Plants.FlowerBed(1.1f, Palette.Pink, Palette.Sun), new(side * 3.6f, 0, 2.4f));
        }

        // The point is measured on the cottage at its plain size. As the house grows from the
        // doorstep, the same factor brings the smoke to about (2.3, 8.2, -4.2), on the larger
        // roof.
        var chimney = new Vector3(1.7f, 6.1f, -3.1f) * OwnScale;
        park.Add(step, new Node("Chimney") { LocalPosition = chimney, Children = [Plumes.Smoke()] });
        park.Add(step, new Place(new HouseEntryInteractable(), "🏠") { Reach = 4, IconHeight = 2.8f });
    }

    /// <summary>A low fence with a gap for the path, flowers behind it, a letterbox and a lamp at the corner.</summary>
    private static void AddFrontGarden(ParkSite park, Spot step, Color color, int doorId)
    {
        const float fenceZ = 1.7f;
        foreach (var side in new[] { -1, 1 })
        {
            var (from, to) = (new Vector3(side * 1.35f, 0, fenceZ), new Vector3(side * 3.6f, 0, fenceZ));
            park.Place(step, Furniture.Fence(from, to, Palette.White, height: 0.7f));
            park.Block(step, Solid.Wall(from, to, 0.7f));
            for (var i = 0; i < 3; i++)
            {
                // The right side starts three kinds further on, and each door one further than the
                // last. Door 1 has kinds 1, 2, 3 on the left and 4, 5, 6 on the right, wrapped at
                // the end of the list.
                var flower = Plants.Flowers[(i + doorId + (side > 0 ? 3 : 0)) % Plants.Flowers.Count];
                park.Place(step, flower, new(side * (1.8f + 0.75f * i), 0, fenceZ - 0.45f - 0.2f * (i % 2)), 70 * i, 1.7f);
            }
        }

        // The slot is drawn on the -Z side, so half a turn makes it face the street.
        park.Place(step, Letterbox(color), new(-1.75f, 0, fenceZ + 0.45f), 180);
        // Only doors 1 and 3 get a lamp, 4.5 to the side, which is the border with the house
        // before. On the street these are -9 and 9.
        if (doorId % 2 == 1)
        {
            park.Place(step, Furniture.Lamp, new(-4.5f, 0, fenceZ + 0.3f));
            park.Block(step, Solid.Post(new(-4.5f, 0, fenceZ + 0.3f), 0.2f, 4));
        }
    }

    /// <summary>
    /// Returns the drawing, not a mesh; it keeps the colour until a builder runs it.
    /// </summary>
    private static Prop Letterbox(Color color) => b =>
    {
        b.Rod(Vector3.Zero, Vector3.Up * 1, 0.05f, Palette.Wood.Darker(0.2f));
        b.RoundedBox(new(0, 1.12f, 0), new(0.34f, 0.3f, 0.5f), 0.12f, color);
        b.RoundedBox(new(0, 1.12f, -0.26f), new(0.2f, 0.06f, 0.02f), 0.01f, Palette.Ink);
        b.Rod(new(0.19f, 1.05f, 0.1f), new(0.19f, 1.4f, 0.1f), 0.02f, Palette.Coral);
        b.RoundedBox(new(0.19f, 1.34f, 0.19f), new(0.03f, 0.12f, 0.18f), 0.02f, Palette.Coral);
    };

    private static void AddCottage(ParkSite park, Spot step, Prop cottage, float scale)
    {
        // The cottage is drawn around its middle, so it moves back by half its scaled depth and
        // its front meets the doorstep. The collider uses the same middle and scale, with 5.5 as
        // the height before scaling.
        var middle = Vector3.Back * Buildings.CottageSize.Z / 2 * scale;
        park.Place(step, cottage, middle, scale: scale);
        park.Block(step, Solid.Box(middle, Buildings.CottageSize.WithY(5.5f) * scale));
    }

    private static void Turret(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 1.5f, 6.4f, Palette.Sun.Lighter(0.55f));
        // The roof starts 0.1 below the top of the wall and ends at 9.1; the flag starts at 8.9,
        // inside the tip. These overlaps keep the joints closed.
        b.Cone(new(0, 6.3f, 0), 2, 2.8f, Paint.Bands(4, Palette.Teal, Palette.Teal.Lighter(0.3f)));
        b.Add(Buildings.RoundWindow, new(0, 4.8f, 1.47f));
        b.Extrude(new(0, 2.4f, 1.47f), Outline.Heart(0.55f), 0.2f, Palette.Coral);
        b.Add(Fairground.Flag(Palette.Pink, 1.4f), new(0, 8.9f, 0));
    }
}
