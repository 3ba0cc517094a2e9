/*
 * Fills the greenhouse's interior: Furnish adds scenery, solids, planters and the exit under the
 * player's node, registers the seed panel and sets the Greenhouse's fields. BedAt gives the bed
 * positions for the drawn beds, the solids and the interactive planters alike, so they stay
 * together. AddPlanter stores each holder and timer in the park's scheduler, which is why Furnish
 * updates the plants only at the end.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using static ZelboPark.Game.Hub.Garden.Scene.GlassHouse;

namespace ZelboPark.Game.Hub.Garden.Scene;

/// <summary>The inside of the greenhouse: two rows of six planters, seen from the south, and the door behind them.</summary>
internal static class GreenhouseHall
{
    private const int PerRow = 6;
    private const int PlanterCount = 2 * PerRow;
    private const float PlanterReach = 1.9f;

    private const float TableX = 9.35f, TableZ = -3.1f;

    private static readonly Lazy<Mesh> BasketMesh = new(() => MeshBuilder.Build(HangingBasket));
    private static readonly Lazy<Mesh> CanMesh = new(() => MeshBuilder.Build(WateringCan));
    private static readonly Lazy<Mesh> ArrowMesh =
        new(() => MeshBuilder.Build(b => b.Extrude(default, Outline.Arrow(1.1f, 0.9f), 0.3f, Palette.Sun, 0.06f)));

    public static void Furnish(ParkSite park, Greenhouse game)
    {
        var (inside, exit) = (game.player, new PlantEntry { exit = true });
        inside.Add(SceneryShelf.Get("Greenhouse", Bake).ToNode());
        inside.Add(Skyline.Ring(radius: 70));
        inside.Add(new Node("Walls") { Children = [.. Solids()] });
        inside.Add(new Node("Baskets") { Children = [.. Baskets()] });
        inside.Add(new Place(exit, "🚪") { LocalPosition = new(0, 0, HallBack), Reach = 2 });
        inside.Add(new Canvas("Way out") { Children = [new BackButton(Leave)] });

        game.exit = exit;
        // The exit must exist by now, as each plant is given it. The array's order is the planter
        // id that PlantUI looks up.
        game.planters = [.. Enumerable.Range(0, PlanterCount).Select(id => AddPlanter(park, inside, id, exit))];
        game.arrow = inside.Add(new Model(ArrowMesh.Value, "Arrow")
        {
            Active = false,
            LocalPosition = BedAt(Greenhouse.TutorialPlanter) + Vector3.Up * 1.9f,
            LocalEuler = new(0, 0, -90),
            Components = [new Bob(0.25f, 0.9f)],
        });
        park.Screens.AddPanel(PanelNumbers.Seeds, new SeedPanel(game, inside.Add(Bursts.Confetti())));
        park.Scheduler.UpdatePlants();

        // Leaves as if the child had used the door, but does nothing while the exit is locked.
        void Leave()
        {
            if (!exit.LockInteraction)
                exit.TransactionSuccessful();
        }
    }

    /// <summary>
    /// Centres each row on x = 0, from -8.25 to 8.25, with ids 0 to 5 in the front row and 6 to 11
    /// in the back. Id 8 is third in its row: (2 - 2.5) * 3.3 = -1.65, at z = 3.6.
    /// </summary>
    private static Vector3 BedAt(int id) => new((id % PerRow - (PerRow - 1) / 2f) * 3.3f, 0, id < PerRow ? -0.6f : 3.6f);

    /// <summary>Hung from the top rail of each side, they swing a little, each in its own time.</summary>
    private static IEnumerable<Node> Baskets() =>
        from side in (float[])[-1, 1]
        from z in (float[])[-2.6f, 1.5f, 4.6f]
        select new Model(BasketMesh.Value, "Basket")
        {
            LocalPosition = new(side * (HallWidth / 2 - 0.7f), 4.5f, z),
            Components = [new Sway(4, period: 3.2f + z * 0.2f + side * 0.3f)],
        };

    /// <summary>
    /// The walls join each corner to the next, and the remainder takes the last corner back to the
    /// first, which closes the front too. The floor box starts at -1 and is 1.03 high, so its top
    /// meets the checked floor at 0.03.
    /// </summary>
    private static IEnumerable<Node> Solids()
    {
        const float side = HallWidth / 2 - 0.6f;
        Vector3[] corners =
            [new(-side, 0, HallFront), new(-side, 0, HallBack - 0.4f), new(side, 0, HallBack - 0.4f), new(side, 0, HallFront)];
        return
        [
            Solid.Box(Vector3.Down, new(HallWidth + 4, 1.03f, 20)),
            .. corners.Select((corner, i) => Solid.Wall(corner, corners[(i + 1) % corners.Length], height: 10)),
            .. Enumerable.Range(0, PlanterCount).Select(id => Solid.Box(BedAt(id), BedSize)),
            Solid.Box(new(-TableX, 0, TableZ), new(1, 1, 1.9f)),
            Solid.Box(new(TableX, 0, TableZ), new(1, 1, 1.9f)),
        ];
    }

    /// <summary>
    /// Builds one bed with its empty planter and a hidden plant for each seed. Planter.EnablePlant
    /// finds seed k as child k + 1 of the holder, so the planter must come first and the plants
    /// follow in the order of Seed.All. The plants share one clock, one sparkle and one can, as
    /// EnablePlant shows just one of them.
    /// </summary>
    private static Planter AddPlanter(ParkSite park, Node inside, int id, PlantEntry exit)
    {
        var clock = new Countdown("💧", metres: 0.6f) { LocalPosition = new(0.75f, 0.5f, -0.9f) };
        var (sparkle, can) = (Bursts.Sparkle().At(Vector3.Up), Can());
        var planter = new Planter { planterId = id, timer = clock };
        var holder = new Node($"Planter {id}")
        {
            Children = [new Place(planter, "🌱") { Reach = PlanterReach, IconHeight = 1.4f }],
        };
        foreach (var seed in Seed.All)
        {
            var model = new Model(name: "Plant") { LocalPosition = Vector3.Up * SoilHeight, Components = [new Sway(3)] };
            var plant = new Plant
            {
                planterId = id,
                stages = seed.Stages,
                render = model,
                returnValue = seed.Coins,
                xpAmount = seed.Xp,
                exit = exit,
                waterCan = can,
                planterTimer = clock.Timer,
                particle = sparkle,
            };
            plant.Harvested += () =>
            {
                Audio.Play(Sounds.Success);
                // The wallet's counter shows the new amount at once: these coins only bump it.
                Rewards.Fly(Camera.Main!.WorldToScreen(model.Position).XY, park.Bars.Coins, seed.Coins, countsUp: false);
            };
            holder.Add(new Place(plant, "🧺") { Active = false, Reach = PlanterReach, IconHeight = 1.9f, Children = [model] });
        }

        // The clock, sparkle and can stand beside the holder and not in it, which keeps them out
        // of the child positions that the plants are found by.
        inside.Add(new Node("Bed") { LocalPosition = BedAt(id), Children = [holder, clock, sparkle, can.Node] });
        (park.Scheduler.plantParents[id], park.Scheduler.planterTimers[id]) = (holder, clock);
        return planter;
    }

    /// <summary>
    /// The can stays hidden until "Water" is triggered, pours for 1.8 seconds and hides again. The
    /// drops hang beside the can and not in it, so its tilting and growing don't move them.
    /// </summary>
    private static Animator Can()
    {
        var drops = Bursts.Splash().At(new(-0.1f, -0.9f, 0), scale: 0.5f);
        var can = new Model(CanMesh.Value, "Can") { LocalPosition = new(0.6f, 1.6f, 0) };
        var holder = new Node("Watering")
        {
            Children = [can, new Node { LocalPosition = Vector3.Up * 1.6f, Children = [drops] }],
        };
        return holder.Attach(new Animator
        {
            States =
            [
                new("Away", 0, _ => can.Visible = false),
                new("Pouring", 1.8f, Pour) { On = "Water", Then = "Away", Events = [(0.3f, drops.Play), (0.6f, drops.Play)] },
            ],
        });

        void Pour(float t)
        {
            // Here t runs from 0 to 1. Three times the sine, capped at 1, brings the can to full
            // size by about t = 0.11 and shrinks it again from 0.89, while the tilt peaks at 55
            // degrees halfway.
            var shown = MathF.Min(1, 3 * Maths.Sin(180 * t));
            (can.Visible, can.LocalScale, can.LocalEuler) =
                (true, new Vector3(shown), new Vector3(0, 0, 55 * Maths.Sin(180 * t)));
        }
    }

    private static BakedScenery Bake()
    {
        // The fixed seed gives the same trees on each bake. A Range call takes the next number, so
        // adding or removing one moves the plants drawn after it.
        var (scenery, rng) = (new Scenery { FarDistance = 26 }, new Rng(4));
        scenery.PlaceGround(HallFloor);
        scenery.Place(GlassHouse.Hall, Vector3.Zero);
        scenery.Place(HallGlass, Vector3.Zero, material: Material.Glass);
        for (var id = 0; id < PlanterCount; id++)
            scenery.Place(Bed(Palette.Accent(id + id / PerRow * 3)), BedAt(id));

        // The near edge, outside where the child can walk: troughs of flowers with a gap on the way in, and tables of seedlings.
        foreach (var side in (float[])[-1, 1])
        {
            scenery.Place(Trough(6.6f, side > 0 ? 3 : 0), new(side * 6.4f, 0, HallFront - 0.75f));
            scenery.Place(PottingTable, new(side * TableX, 0, TableZ), yaw: side * 90 + 90);
            scenery.Place(Plants.Rock, new(side * 3.1f, 0, HallFront - 1.1f), 70 * side, scale: 0.5f);
            // Twelve flowers, from z = -3.7 to 4.55. Adding 4 keeps the index from going negative,
            // and its fraction near 0.4 keeps small rounding errors in z from repeating or
            // skipping a flower.
            for (var z = -3.7f; z < HallBack - 1; z += 0.75f)
                scenery.Place(Plants.Flowers[(int)((z + 4) / 0.75f) % Plants.Flowers.Count], new(side * 10.05f, 0, z), 40 * z, scale: 1.5f);
        }

        Prop[] pots = [Pot(Plants.RoseBush), Pot(Plants.Bush), Pot(Plants.BerryBush)];
        for (var gap = 1; gap < PerRow; gap++)
        {
            // Gap 3 is the aisle between beds 2 and 3, so no pot stands in it.
            if (gap != PerRow / 2)
                scenery.Place(pots[gap % pots.Length], (BedAt(gap - 1) + BedAt(gap)) / 2 + Vector3.Back * 0.3f, 50 * gap, scale: 0.85f);
        }

        Prop[] trees = [Trees.Apple, Trees.Blossom, Trees.Lime, Trees.Oak];
        for (var i = 0; i < 12; i++)
        {
            scenery.Place(pots[i % pots.Length], new(Maths.Sign(i - 6) * (1.9f + 1.6f * (i % 6)), 0, HallBack - 0.75f));
            // These trees run from x = -25 to 25.6, behind the rose bushes, and both lie beyond
            // the back wall at z = 6.
            scenery.Place(trees[i % trees.Length], new(4.6f * i - 25, 0, rng.Range(11f, 17f)), rng.Range(0f, 360f));
            scenery.Place(Plants.RoseBush, new(3.4f * i - 19, 0, rng.Range(7.6f, 9f)));
            scenery.Place(trees[i % trees.Length], new(Maths.Sign(i - 6) * rng.Range(14f, 19f), 0, 3 * (i % 6) - 7), scale: 0.8f);
        }

        return scenery.Bake();
    }
}
