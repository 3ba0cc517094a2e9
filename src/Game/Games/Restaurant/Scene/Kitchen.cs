/*
 * Assembles one diner's kitchen in a single constructor run. The order there matters: the slots
 * come before the manager that receives them, and the tutorial comes last because it needs the
 * buttons of the dish, supplies and crates. Taps go to the manager, and Advance passes its answer
 * on to the matching tutorial step. Handlers read the manager and tutorial fields when tapped, so
 * they can be wired before these are set.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Builds one diner's kitchen, and wires its buttons to the rules and to the tutorial.</summary>
internal sealed partial class Kitchen
{
    private const float DishScale = 1.15f;

    private readonly Diner diner;
    private readonly Node root;
    private readonly IngredientManager manager;
    private readonly TutorialVisualisation tutorial;
    private readonly AudioSource placing;

    private Kitchen(Diner diner)
    {
        this.diner = diner;
        root = new Node($"{diner.Name} kitchen");
        // One source for several uses: the manager plays it for the last touch, and each prepared
        // ingredient receives it too.
        placing = root.Attach(new AudioSource { Clip = Sounds.Pop });

        var counter = root.Add(new Node("Counter") { LocalPosition = Worktop.Dish });
        var bouncer = counter.Add(new Node("Bounce"));
        // The dish's scale needs a node of its own, since the bouncer sets the scale of its node
        // back to one at rest and would wipe it out.
        var dishes = bouncer.Add(new Node("Dishes") { LocalScale = new(DishScale) });
        var discardHint = new DiscardHint();
        KitchenWidgets.Refuser(dishes, discardHint);
        var dishButton = new Button("Dish") { Size = new(190, 210) };
        counter.Add(KitchenWidgets.Stand(new(0, 0.3f, 0), dishButton, discardHint));

        // Pasta brings its own plate.
        var hasBases = diner != Diner.Pasta;
        // Both supplies stand at Worktop.Bases, so only one may be active at first: the bases, or
        // for pasta the top.
        var (bases, baseButton) = AddSupply("Base", diner.Base, Lay);
        var (tops, topButton) = AddSupply("Top", diner.Top, Finish);
        (bases.Active, tops.Active) = (hasBases, !hasBases);

        Node[] slots = [.. Worktop.Slots.Select(at => root.Add(new Node("Slot") { LocalPosition = at }))];
        // Clocks and steam are made by running through the slots in order, so entry i of each
        // timer array belongs to slot i. The manager gets no base button for pasta, whose base
        // supply stays unused.
        manager = root.Attach(new IngredientManager
        {
            _counterCenter = counter,
            _productParent = dishes,
            _doubleTapFreq = 0.3f,
            _baseButton = hasBases ? bases : null,
            _lastTouchButton = tops,
            baseAnim = KitchenWidgets.Bouncer(bouncer),
            lastTouchSource = placing,
            _slots = slots,
            _timers = [.. slots.Select(slot => KitchenWidgets.Clock(slot, Palette.Mint, "⏳"))],
            _timersRot = [.. slots.Select(slot => KitchenWidgets.Clock(slot, Palette.Coral, "🗑️"))],

            // Only the operations that start a dish put the steam out, and a sandwich's egg is laid by neither.
            _cookingParti = diner == Diner.Sandwich ? [] : [.. slots.Take(Worktop.HotSlots).Select(AddSteam)],
            _puuf = Bursts.Poof,
            puffSource = root.Attach(new AudioSource { Clip = Sounds.Poof }),
        });

        // An ingredient's position in the diner's list becomes its id and the index into
        // Worktop.Crates, so a diner may have no more ingredients than there are places. The array
        // also makes sure that each crate is built just once, although it is used several times
        // below.
        Node[] crates = [.. diner.Ingredients.Select(AddCrate)];
        // The result cannot be null here, since AddCrate puts a button on each crate.
        Button[] crateButtons = [.. crates.Select(crate => crate.GetBelow<Button>(includeInactive: true)!)];
        // An unseen spot that gives the tutorial something to point at in slot 0, which belongs to
        // the first ingredient.
        var firstSlot = new Widget("First slot") { Size = new(10) };
        slots[0].Add(KitchenWidgets.Stand(new(0, 0.1f, 0), firstSlot));
        // Without bases, the steps for the base point at the first crate instead. That crate is
        // the raw target as well, so the list of further ingredient buttons starts at the second.
        tutorial = Spotlight.AddTo(root, (shadows, hand) => new TutorialVisualisation
        {
            _shadowImages = shadows,
            _pointer = hand,
            _baseTarget = hasBases ? baseButton : crateButtons[0],
            _baseButton = hasBases ? baseButton : crateButtons[0],
            _rawTarget = crateButtons[0],
            _rawButton = crateButtons[0],
            _slotTarget = firstSlot,
            _lastTouchTarget = topButton,
            _lastTouchButton = topButton,
            _productTarget = dishButton,
            _productButton = dishButton,
            _productScale = 1.2f,
            _ingradientButtons = crateButtons[1..],
        });
        dishButton.Clicked = () => Advance(manager.ServeProduct(), tutorial.Serve);

        // The served pieces get the same layer numbers as in Prepared, so both stack alike; keep
        // the two in step. The served and tutorial names are made from diner.Name and change with
        // it.
        root.Attach(new RestaurantType
        {
            difficultyManagement = Levels(),
            baseHeight = diner.BaseHeight,
            _ingradients = [.. diner.Ingredients.Select((ingredient, id) => ingredient.Served.OnLayer(id))],
            _base = diner.Base.OnLayer(),
            _lastTouch = diner.Top.OnLayer(),
            _mustIngradient = diner != Diner.Sandwich,
            _ingradientMap = crates,
            _totalServedCustomer = $"{diner.Name}Served",
            _tutorialPhase = $"{diner.Name}Tutorial",
        });
    }

    /// <summary>
    /// Each run of the template builds a new kitchen. Only the root is handed out; the Kitchen
    /// object lives on through the handlers that refer to it.
    /// </summary>
    public static Template<Node> Of(Diner diner) => () => new Kitchen(diner).root;

    // The tutorial teaches one dish, so the first level must ask for no more.
    private static DifficultyManagement Levels() => new()
    {
        _customerWaitTimes = [50, 50, 45],
        _maxCounterSlots = [1, 1, 1],
        _maxOrderAmount = [1, 2, 2],
        _maxOrderVarition = [3, 4, 5],
        _customerSpawnFreq = [1.5f, 1.2f, 1],
        _customerAmountPerLevel = [3, 4, 5],
        _customerLevelCount = [5, 15, 30],
    };

    /// <summary>The tutorial moves on only after a tap that the kitchen took.</summary>
    private static void Advance(bool wasTaken, Action step)
    {
        // The manager's operation has already run by now, as it was evaluated for the argument, so
        // a step sees its outcome.
        if (wasTaken)
            step();
    }

    private static Node AddSteam(Node slot)
    {
        var steam = Plumes.Smoke().At(new(0, 0.15f, 0.2f), scale: 0.3f);
        (steam.Active, steam.StartsWarm) = (false, false);
        return slot.Add(steam);
    }

    private (Node Supply, Button Button) AddSupply(string name, Piece piece, Action<IngredientIdentity> use)
    {
        // Piece is a plain class, so this compares references: the larger scale applies only to
        // the very object that Diner.Pasta holds as its top.
        var model = new Model(piece.Mesh) { LocalScale = new(piece == Diner.Pasta.Top ? 1.2f : 0.85f) };
        var supply = root.Add(new Node($"{name} supply") { LocalPosition = Worktop.Bases, Children = [model] });
        var identity = supply.Attach(new IngredientIdentity { toPlace = piece.OnLayer() });
        var button = KitchenWidgets.Over(supply, model, name);
        button.Clicked = () => use(identity);
        return (supply, button);
    }

    /// <summary>
    /// Burgers have their own operation for the base. Pasta does not come this way while its base
    /// supply is inactive.
    /// </summary>
    private void Lay(IngredientIdentity bread) => Advance(
        diner == Diner.Burger ? manager.BurgerBaseIngradient(bread) : manager.BaseIngredient(bread), tutorial.BaseBread);

    private void Finish(IngredientIdentity top) => Advance(manager.LastTouch(top), tutorial.LastTouch);
}
