/*
 * Follows an ingredient from its crate to the dish. AddCrate gives the crate's RawIngradient two
 * templates, Cooking for the picture of the work and Prepared for the finished food with its own
 * button. A tap on the crate asks the manager to take the raw ingredient, and a tap on the food
 * goes through Use. The ingredient's index is its identity throughout: it picks the crate's place,
 * the kind of slot, the layer on the dish and the manager's operation.
 */
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Restaurant.Scene;

internal sealed partial class Kitchen
{
    private const float CookSeconds = 2.5f;
    private const float ChopSeconds = 1.2f;
    private const float RotSeconds = 18;

    private static readonly Mesh Knife = MeshBuilder.Build(Worktop.Knife, 1.5f);
    private static readonly Mesh Cloth = MeshBuilder.Build(Worktop.Cloth);

    private Node AddCrate(Ingredient ingredient, int id)
    {
        // The first of the diner's ingredients is the one that is cooked; reordering that list
        // changes which one sizzles.
        var isHot = id == 0;
        var model = new Model(MeshBuilder.Build(Worktop.Crate(ingredient, isHot ? diner.Trim : diner.Color), 1.6f));
        var bouncer = new Node("Bounce") { Children = [model] };
        root.Add(new Model(Cloth) { LocalPosition = Worktop.Crates[id] });
        var crate = root.Add(new Node("Crate") { LocalPosition = Worktop.Crates[id], Children = [bouncer] });
        // In SlotIndex the comparison < binds before ==, so the hot ingredient gets the slots
        // below HotSlots and the others get the rest. With four slots, two of them hot, that is 0
        // and 1 against 2 and 3.
        var raw = crate.Attach(new RawIngradient
        {
            toPlace = () => Cooking(ingredient, isHot),
            Prepared = () => Prepared(ingredient, id),
            SlotIndex = [.. Enumerable.Range(0, Worktop.Slots.Length).Where(slot => slot < Worktop.HotSlots == isHot)],
            PrepTimer = isHot ? CookSeconds : ChopSeconds,
            RotTimer = RotSeconds,
            anim = KitchenWidgets.Bouncer(bouncer),
            source = crate.Attach(new AudioSource { Clip = isHot ? RestaurantSounds.Sizzle : RestaurantSounds.Chop }),
        });
        // The tutorial field is still unset when crates are built, as the tutorial needs their
        // buttons; the lambda reads it only on a tap.
        KitchenWidgets.Over(crate, model, $"Raw {id}").Clicked = () => Advance(manager.RawIngredient(raw), tutorial.RawMust);
        return crate;
    }

    private static Node Cooking(Ingredient ingredient, bool isHot)
    {
        var food = new Model(ingredient.Raw.Mesh) { LocalScale = new(1.4f), Components = [new Sway(6, 0.3f)] };
        var picture = new Node("Cooking") { Active = false, Children = [food] };
        if (isHot)
            food.Attach(new Bob(0.03f, 0.25f));
        else
            picture.Add(new Model(Knife) { LocalPosition = new(0.3f, 0.38f, -0.15f), Components = [new Sway(28, 0.24f)] });
        return picture;
    }

    private PreparedIngradient Prepared(Ingredient ingredient, int id)
    {
        // The lift is measured from the mesh: one whose lowest point is at -0.19 goes up by 0.23,
        // so that its bottom ends at 0.04.
        var food = new Model(ingredient.Served.Mesh);

        // Toppings for pasta reach down its sides, below their own origin.
        food.LocalPosition = Vector3.Up * (0.04f - ingredient.Served.Mesh.Bounds.Min.Y);
        var holder = new Node("Food") { LocalScale = new(0.85f), Components = [new Bob(0.025f, 1)], Children = [food] };
        var glint = Bursts.Sparkle().At(new(0, 0.2f, 0), scale: 0.4f);
        glint.PlaysOnEnable = true;
        // Starts switched off, so the glint and the bubble sound, which play on enable, wait until
        // the food is shown.
        var node = new Node(ingredient.Name) { Active = false, Children = [holder, glint] };
        var prepared = node.Attach(new PreparedIngradient { ID = id, toPlace = ingredient.Served.OnLayer(id), source = placing });
        node.Attach(new Spoiling(food, manager._timersRot));
        node.Attach(new AudioSource { Clip = Sounds.Bubble, PlaysOnEnable = true });

        var button = KitchenWidgets.Over(node, holder, $"Ready {id}");
        button.Clicked = () => Advance(Use(prepared), tutorial.IngradientPlaceable);
        // The tutorial has a pointing hand of its own. The phase is read once, when this food is
        // made.
        if (!RestaurantData.TutorialPhase)
            button.Add(new PointingHand());
        return prepared;
    }

    /// <summary>
    /// A sandwich's ingredient 0 has no special operation and falls through to the general one.
    /// </summary>
    private bool Use(PreparedIngradient prepared) => prepared.ID switch
    {
        0 when diner == Diner.Burger => manager.BurgerMustIngradient(prepared),
        0 when diner == Diner.Pasta => manager.PastaBaseIngradient(prepared),
        _ => manager.PreparedIngradient(prepared),
    };
}
