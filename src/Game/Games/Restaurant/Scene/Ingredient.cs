/*
 * Lists the ingredients as shared records that pair a raw look with the piece laid on a dish. The
 * number beside a served prop is how far it lifts the next piece, and should match the model: a
 * patty centred at 0.06 with a half height of 0.07 gives 0.13.
 */
namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>An ingredient as it comes, and as it lies on a dish.</summary>
internal sealed record Ingredient(string Name, Piece Raw, Piece Served)
{
    public static readonly Ingredient Patty = new("Patty", new(Produce.Mince), new(Food.Patty, 0.13f));
    public static readonly Ingredient Cheese = new("Cheese", new(Produce.Cheese), new(Food.CheeseSlice, 0.08f));
    public static readonly Ingredient Tomato = new("Tomato", new(Produce.Tomato), new(Food.TomatoSlices, 0.1f));
    public static readonly Ingredient Lettuce = new("Lettuce", new(Produce.Lettuce), new(Food.LettuceLeaves, 0.1f));
    public static readonly Ingredient Onion = new("Onion", new(Produce.Onion), new(Food.OnionRings, 0.09f));
    public static readonly Ingredient Egg = new("Egg", new(Produce.Egg), new(Food.FriedEgg, 0.13f));
    public static readonly Ingredient Cucumber = new("Cucumber", new(Produce.Cucumber), new(Food.CucumberSlices, 0.1f));
    public static readonly Ingredient Spaghetti = new("Spaghetti", new(Produce.Spaghetti), new(Food.Noodles, 0.24f));
    /// <summary>
    /// Must stand below Tomato: static fields are set in the order of the text, and copying a null
    /// record throws. The copy keeps Tomato's name and raw piece.
    /// </summary>
    public static readonly Ingredient Sauce = Tomato with { Served = new(Food.Sauce, 0.02f) };
    /// <summary>
    /// Without a height the piece adds 0, so whatever follows lies no higher.
    /// </summary>
    public static readonly Ingredient Broccoli = new("Broccoli", new(Produce.Broccoli), new(Food.Florets));
    public static readonly Ingredient GratedCheese = Cheese with { Served = new(Food.GratedCheese) };
    public static readonly Ingredient Olives = new("Olives", new(Produce.Olive), new(Food.Olives));
}
