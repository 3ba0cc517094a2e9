using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>The child's house and the neighbours' street, as they stand in the park.</summary>
public static class HousePlots
{
    private const float OwnScale = 1.35f;

    public static void Build(ParkSite park)
    {
        BuildOwn(park, Plots.House.At(0, 1.5f));
        park.Pave(Plots.Street, b => b.Floor(new(0, 0, 5.4f), Plots.Street.Width - 4, 2.2f, Palette.Path));
        foreach (var (doorId, step) in Plots.NeighbourDoors.Index())
        {
            var color = NeighboursScene.ColorOf(doorId);
            AddCottage(park, step, Buildings.Cottage(color.Lighter(0.7f), color, Palette.Accent(doorId)), 1 + doorId % 2 * 0.12f);
            park.Pave(step, b => b.Floor(new(0, 0, 0.65f), 2, 1.3f, Palette.Path));
            park.Place(step, doorId % 2 == 0 ? Plants.RoseBush : Plants.BerryBush, new(4.3f, 0, -0.6f));
            park.Add(step, new Place(new NPCHouseEntryInteractable { doorId = doorId }, "🛎️"));
        }
    }

    private static void BuildOwn(ParkSite park, Spot step)
    {
        AddCottage(park, step, Buildings.Cottage(Palette.Cream, Palette.Coral, Palette.Teal), OwnScale);
        park.Place(step, Turret, new(-4.6f, 0, -2));
        park.Block(step, Solid.Post(new(-4.6f, 0, -2), 1.5f, 6));
        park.Pave(step, b => b.Floor(new(0, 0, 2.8f), 2.6f, 5.6f, Palette.Path));
        foreach (var side in new[] { -1, 1 })
        {
            var (from, to) = (new Vector3(side * 2.2f, 0, 4.8f), new Vector3(side * 6.5f, 0, 4.8f));
            park.Place(step, Furniture.Fence(from, to, Palette.White));
            park.Block(step, Solid.Wall(from, to, 0.95f));
            park.Place(step, Plants.FlowerBed(1.1f, Palette.Pink, Palette.Sun), new(side * 3.6f, 0, 2.4f));
        }

        var chimney = new Vector3(1.7f, 6.1f, -3.1f) * OwnScale;
        park.Add(step, new Node("Chimney") { LocalPosition = chimney, Children = [Plumes.Smoke()] });
        park.Add(step, new Place(new HouseEntryInteractable(), "🏠") { Reach = 4, IconHeight = 2.8f });
    }

    private static void AddCottage(ParkSite park, Spot step, Prop cottage, float scale)
    {
        var middle = Vector3.Back * Buildings.CottageSize.Z / 2 * scale;
        park.Place(step, cottage, middle, scale: scale);
        park.Block(step, Solid.Box(middle, Buildings.CottageSize.WithY(5.5f) * scale));
    }

    private static void Turret(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 1.5f, 6.4f, Palette.Sun.Lighter(0.55f));
        b.Cone(new(0, 6.3f, 0), 2, 2.8f, Paint.Bands(4, Palette.Teal, Palette.Teal.Lighter(0.3f)));
        b.Add(Buildings.RoundWindow, new(0, 4.8f, 1.47f));
        b.Extrude(new(0, 2.4f, 1.47f), Outline.Heart(0.55f), 0.2f, Palette.Coral);
        b.Add(Fairground.Flag(Palette.Pink, 1.4f), new(0, 8.9f, 0));
    }
}
