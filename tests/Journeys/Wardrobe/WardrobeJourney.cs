/*
 * Photographs characters and shop items in grids, one picture per grid. Light sets up an
 * orthographic camera; Leaf then calls Sheet for each grid, with Wearing, Riding and Head building
 * the models it lays out. Sheet destroys the sheet before it, so one grid stands in the scene at a
 * time. A single generator with a fixed seed runs through all of Leaf, so adding, removing or
 * reordering a random draw changes the outfits on the sheets that follow.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Journeys.Wardrobe;

/// <summary>Contact sheets of the characters: every item worn and as the shop shows it, hats on hair, and every pose.</summary>
public sealed class WardrobeJourney : Journey
{
    /// <summary>
    /// The view in world units. The camera takes only the height, so the width of 16 holds only for
    /// a picture of 16 to 9.
    /// </summary>
    private static readonly Vector2 View = new(16, 9);

    public override string Name => "wardrobe";

    public override Sitting[] Sittings => [new(Leaf) { Stage = Light }];

    private static void Light(Scene scene)
    {
        scene.Atmosphere.HasFog = false;
        scene.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = View.Y / 2,
            LocalPosition = new Vector3(0, 0, -12),
            Backdrop = Backdrop.Color,
            BackdropColor = Palette.Sky.Lighter(0.55f),
        });
    }

    private static void Leaf(Player player)
    {
        var rng = new Rng(4);
        var boy = Outfit.Of(hair: 2, top: 34, bottom: 18, shoes: 5).With(ItemType.Skin, 6).With(ItemType.Mouth, 2);
        Sheet(player, "friends", 3, [
            new Child(detail: Detail.Fine).Doing(Poses.Idle), new Zelbo().Doing(Poses.Wave), new Child(boy).Doing(Poses.Idle)]);

        foreach (var type in Enum.GetValues<ItemType>().Except([ItemType.Vehicle]))
        {
            // Either column count keeps a page within three rows: 32 items in 11 columns, or up to
            // 21 in 7.
            foreach (var page in Catalogue.Of(type).Chunk(32))
                Sheet(player, $"{type}-worn", page.Length > 21 ? 11 : 7, page.Select(item => Wearing(item, rng)));
        }

        Node[] riders = [Riding(Vehicles.Skateboard(), Poses.Skate), Riding(Vehicles.Scooter(), Poses.Scoot)];
        Sheet(player, "vehicles-ridden", 2, riders, yaw: 120);
        foreach (var page in Catalogue.All.Chunk(60))
            Sheet(player, "shelf", 10, page.Select(item => item.Preview()), height: 1.1f, middle: 0);

        var hairs = Catalogue.Of(ItemType.Hair);
        // For ids from 0 up, the hat runs from 1 to 19 and never hits the bare 0. Hair 20 wears
        // hat 2 here and hat 18 on the next sheet, so it is seen with two hats.
        Sheet(
            player, "hats-on-hair", 10, hairs.Select(hair => Head(hair, 1 + hair.id % 19)), height: 1.5f, middle: 1.4f, yaw: 140);
        Sheet(player, "hats-from-behind", 10, hairs.Select(hair => Head(hair, 19 - hair.id % 19)), 1.5f, 1.4f, yaw: 20);
        Sheet(player, "hair-from-behind", 10, hairs.Select(hair => Head(hair, 0)), height: 1.5f, middle: 1.4f, yaw: 40);

        // Reflection picks up the public fields of Poses that hold a Pose, so a new one joins both
        // sheets by itself.
        var poses = typeof(Poses).GetFields().Select(field => field.GetValue(null)).OfType<Pose>().ToList();
        Sheet(player, "poses", 12, poses.Select(pose => Child.Random(rng).Doing(pose, 0.2f)), yaw: 145);
        Sheet(player, "zelbo-poses", 12, poses.Select(pose => new Zelbo().Doing(pose, 0.2f)), yaw: 145);

        // The list is needed: a lazy query would make new children each time it is read, and the
        // changes below must reach those on the sheet.
        var crowd = Enumerable.Range(0, 25).Select(i => Child.Random(rng).Doing(Poses.Walk, i / 25f)).ToList();
        crowd.ForEach(child => child.FarDistance = 0);
        Sheet(player, "crowd-from-afar", 9, crowd);
        // No new sheet is laid out, so the same children stand in the same places in both
        // pictures.
        crowd.ForEach(child => child.FarMesh = null);
        player.Picture("crowd");
    }

    private static Figure Wearing(WardrobeItem item, Rng rng)
    {
        // The item goes on last, or clearing the hat and accessories would take off the very item
        // to be shown.
        var outfit = Outfit.Random(rng).With(ItemType.Hat, 0).With(ItemType.Accessories, 0).With(item);
        return new Child(outfit).Doing(item.IsOnBack ? Poses.Idle with { Apply = (f, _) => f.Tumble(0, 160) } : Poses.Idle);
    }

    private static Node Riding(Model vehicle, Pose pose)
    {
        vehicle.Child(Vehicles.Rider)!.Add(new Child().Doing(pose));
        return vehicle;
    }

    private static Child Head(WardrobeItem hair, int hat)
    {
        var child = new Child(Outfit.Standard.With(hair).With(ItemType.Hat, hat));
        // The hips shrink what hangs from them to almost nothing. The head moves out to the child
        // itself and keeps its local scale, so it alone stays at full size.
        child[Joint.Hips].LocalScale = new Vector3(0.01f);
        child[Joint.Head].SetParent(child, keepWorldPose: false);
        child[Joint.Head].LocalPosition = Vector3.Up * 1.26f;
        return child;
    }

    private static void Sheet(
        Player player, string name, int columns, IEnumerable<Node> models,
        float height = 2.15f, float middle = 1, float yaw = 168)
    {
        Scenes.Find("Sheet")?.DestroyNow();
        var (sheet, all) = (Scenes.Active.Add(new Node("Sheet")), models.ToList());
        // The cast makes a part-filled row count: 25 models in 9 columns need 3 rows, so a cell is
        // 1.78 by 3. At the default height the scale is then 1.4, the smaller of 3 / 2.15 and 1.78
        // / 1.1.
        var cell = View / new Vector2(columns, MathF.Ceiling((float)all.Count / columns));
        var scale = MathF.Min(cell.Y / height, cell.X / 1.1f);
        foreach (var (i, model) in all.Index())
        {
            // Rows fill from the top left. In that grid, model 10 is in column 1 of row 1, so its
            // centre is (-5.33, 0).
            var centre = new Vector2(i % columns + 0.5f, -(i / columns) - 0.5f) * cell + View * new Vector2(-0.5f, 0.5f);
            // Lowers the model so that its point at the height of middle, not its feet, lands on
            // the cell's centre.
            model.LocalPosition = (centre - Vector2.UnitY * middle * scale).AtDepth(0);
            model.LocalRotation = Quaternion.Euler(-6, 0, 0) * Quaternion.Euler(0, yaw, 0);
            model.LocalScale = new Vector3(scale);
            if (model is Figure figure)
                figure.Blinks = false;
            sheet.Add(model);
        }

        player.Step(2);
        player.Picture(name.ToLowerInvariant());
    }
}
