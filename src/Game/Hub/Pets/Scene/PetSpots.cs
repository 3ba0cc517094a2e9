/*
 * Sets up a pet, house, bowl, toys and countdown at each spot, and one food panel for them all.
 * The index of a spot selects its pet and becomes the bowl's id and its place in the scheduler, so
 * reordering Bowls moves saved feedings to other pets. Fixed shapes are placed as mesh recipes,
 * while the head, food, effects and clock are nodes, because they move or are switched at run
 * time. Buying runs from the panel's button through PetFoodUI to the bowl that opened it.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.Greeting;

namespace ZelboPark.Game.Hub.Pets.Scene;

/// <summary>The six pets beside the park's paths, each with its house and bowl, and the panel that sells their food.</summary>
public static class PetSpots
{
    public const float BowlRoom = 2.5f;

    /// <summary>Each faces a path and has <see cref="BowlRoom"/> metres of lawn around it for the pet.</summary>
    public static readonly IReadOnlyList<Spot> Bowls =
    [
        new(new(-18, 0, -6.5f), 0), new(new(19, 0, -6.5f), 0), new(new(7, 0, 19), -110),
        new(Vector3.FromYaw(68) * 44, 68), new(Vector3.FromYaw(236) * 44, 236), new(Vector3.FromYaw(298) * 44, 298),
    ];

    /// <summary>
    /// Must stay below Bowls: static fields are initialised in textual order, and this one reads
    /// Bowls[0].
    /// </summary>
    public static readonly ParkActivity Activity = new("Pets", Build)
    {
        Destinations = [new("To Pets", "🐶", Bowls[0])],
        Suggested = Activities.PetFood,
    };

    private const float ViewDistance = 45;

    private static readonly Phrase Title = new("Mama zamanı", "Dinner time", "وقت الطعام");
    /// <summary>
    /// Indexed by Species: meat for dogs, fish for cats, carrots for rabbits. The sign over the
    /// bowl, the clock and the panel's pictures all come from this list.
    /// </summary>
    private static readonly string[] Foods = ["🍖", "🐟", "🥕"];
    /// <summary>
    /// Relative to the spot, and used for both the bowl's mesh and the node that holds the food, so
    /// that the food stays inside the bowl when this changes.
    /// </summary>
    private static readonly Vector3 BowlAt = new(0, 0, 1.2f);
    private static readonly Vector3 HomeAt = new(1.3f, 0, -1);

    public static void Build(ParkSite park)
    {
        foreach (var (id, spot) in PetSpots.Bowls.Index())
            AddPet(park, spot, id, Pet.All[id]);
        park.Screens.Add(FoodPanel());
    }

    private static void AddPet(ParkSite park, Spot spot, int id, Pet pet)
    {
        park.Reserve(spot.Position, BowlRoom, "pet bowl");
        park.Pave(spot, b => b.Disc(new(0, 0, 0.5f), 1.4f, pet.Favourite.Lighter(0.6f)));
        park.Place(spot, pet.Body);
        park.Place(spot, pet.Home, HomeAt, yaw: -15);
        park.Place(spot, pet.Bowl, BowlAt);
        // The house's solid repeats the position and the yaw of -15 with which it was placed
        // above; change them together, or the child will bump into air.
        park.Block(spot, Solid.Post(Vector3.Zero, 0.45f, 1), Solid.Box(HomeAt, new(1.6f, 1.6f, 1.5f), yaw: -15));
        AddToys(park, spot, id);

        // The tag is how the avatar recognises a head, and the trigger's radius of 5 sets how near
        // it must come.
        var head = new Model(pet.HeadMesh, "Head")
        {
            Tag = HeadRotation.HeadTag,
            ViewDistance = ViewDistance,
            Components = [new SphereCollider { IsTrigger = true, Radius = 5 }, new HeadRotation()],
        };
        // The bobbing sits on the parent and the turning on the head, so the two do not write to
        // the same node.
        park.Add(spot, new Node("Pet") { LocalPosition = Pet.Neck, Components = [new Bob(0.02f, 2.4f)], Children = [head] });

        var symbol = Foods[(int)pet.Species];
        var clock = new Countdown(symbol, metres: 0.55f) { LocalPosition = new(-0.85f, 0.6f, 0) };
        // The hearts are placed relative to the bowl: z 1.2 - 1 = 0.2 at a height of 1.4 puts them
        // over the pet's head and not over the food.
        var bowl = new FoodBowl
        {
            bowl_id = id,
            foodType = (int)pet.Species,
            food = new Model(pet.FoodMesh, "Food") { ViewDistance = ViewDistance },
            heart = Bursts.Hearts().At(new(0, 1.4f, -1)),
            confetti = Bursts.Confetti(),
            foodTimer = clock.Timer,
        };
        // These nodes become children of the place at BowlAt, so their positions count from the
        // bowl and not from the spot.
        park.Add(spot, new Place(bowl, symbol, closedPictogram: "😋")
        {
            LocalPosition = BowlAt,
            IconHeight = 2.1f,
            Children = [bowl.food, bowl.heart, bowl.confetti, clock],
        });
        // The scheduler is handed the two methods that show and hide the food.
        park.Scheduler.petFoods[id] = new BowlSlot(bowl, clock, bowl.EnableFood, bowl.DisableFood);
    }

    /// <summary>Flowers behind the pet, and a ball and a bone on the lawn in front. They cost about 150 triangles.</summary>
    private static void AddToys(ParkSite park, Spot spot, int id)
    {
        // The x alternates between -1.45 and -1.3 while z runs 0.3, -0.25, -0.8, -1.35, a loose
        // row along the pet's side. Adding id starts each pet on a different flower, and the
        // modulo wraps round the list.
        for (var i = 0; i < 4; i++)
            park.Place(spot, Plants.Flowers[(id + i) % Plants.Flowers.Count], new(-1.45f + 0.15f * (i % 2), 0, 0.3f - 0.55f * i), 60 * i, 1.4f);
        park.Place(spot, Ball(Palette.Accent(id)), new(-1.2f, 0, 1.4f), 30 * id);
        park.Place(spot, Bone, new(1.1f, 0, 1.5f), 50 + 40 * id);
    }

    // Toys this small need few faces.
    private static Prop Ball(Color color) => b =>
    {
        // The lower detail holds until the end of this method, where the using disposes it.
        using var detail = b.Detailed(0.45f);
        b.Ball(Vector3.Up * 0.22f, 0.22f, Paint.Stripes(6, color, Palette.White, Palette.Sun));
    };

    private static void Bone(MeshBuilder b)
    {
        using var detail = b.Detailed(0.3f);
        b.Rod(new(-0.22f, 0.07f, 0), new(0.22f, 0.07f, 0), 0.05f, Palette.Cream);
        // Two knobs at each end, a little beyond the rod's ends at 0.22, give the bone its shape.
        foreach (var x in (float[])[-0.25f, 0.25f])
        {
            b.Ball(new(x, 0.07f, 0.05f), 0.075f, Palette.Cream);
            b.Ball(new(x, 0.07f, -0.05f), 0.075f, Palette.Cream);
        }
    }

    private static Canvas FoodPanel()
    {
        var dish = new Image(name: "Dish") { Size = new(150) };
        // The button has no sound of its own because PetFoodUI plays the purchase clip when a sale
        // goes through.
        var buy = new PillButton($"{FoodBowl.Price}", Icons.Coin) { Name = "Feed", Sound = null };
        var close = new BackButton();
        var wallet = new CounterPill(Icons.Coin, "Wallet") { Jumps = false, BlocksClicks = false };
        buy.ShortOf = wallet;
        var well = new Well { Size = new(340, 200), Children = [dish] };
        // Starts hidden; the animator's "Shown" state opens it.
        var panel = new Dimmer("Pet food")
        {
            Active = false,
            Children = [new Panel { Title = Title, Children = [new Column { Padding = 56, Children = [wallet, well, buy] }] }, close],
        };
        var canvas = new Canvas("Pet food") { SortingOrder = HubScreens.PanelOrder, Children = [panel] };
        // The rules take the finished widgets, and the two buttons get their handlers only
        // afterwards, since those are methods of the rules. The triggers "Enter" and "Exit" must
        // match those set by PetFoodUI.Show and FoodBowl.ClosePanel. In purchaseSprite the first
        // colour means that the child can pay, the second that the coins fall short.
        var rules = canvas.Attach(new PetFoodUI
        {
            source = canvas.Attach(new AudioSource { Clip = Sounds.Purchase }),
            foodType = [.. Foods.Select(food => (Picture)food)],
            typeImage = dish,
            purchaseButton = buy,
            purchaseSprite = [Palette.Mint, Palette.Stone],
            moneyText = wallet.Label,
            PetUIAnimator = canvas.Attach(new Animator
            {
                States =
                [
                    new("Hidden"),
                    new("Shown") { On = "Enter", Entered = _ => panel.Open() },
                    new("Leaving") { On = "Exit", Entered = _ => panel.Close() },
                ],
            }),
        });
        (buy.Clicked, close.Clicked) = (rules.PurchaseFetFood, rules.ExitUI);
        return canvas;
    }
}
