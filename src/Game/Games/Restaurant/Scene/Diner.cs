using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>One of the three restaurants. Its first ingredient is cooked on the stove, and the others are chopped.</summary>
internal sealed record Diner(string Name, string Pictogram, Color Color, Color Trim, Piece Base, float BaseHeight, Piece Top)
{
    public static readonly Diner Burger =
        new("Hamburger", "🍔", Palette.Coral, Palette.Teal, new(Food.BunBottom), 0.17f, new(Food.BunTop))
        {
            Ingredients = [Ingredient.Patty, Ingredient.Cheese, Ingredient.Tomato, Ingredient.Lettuce, Ingredient.Onion],
        };

    public static readonly Diner Pasta = new("Pasta", "🍝", Palette.Mint, Palette.Coral, new(Food.Plate), 0.04f, new(Food.Fork))
    {
        Ingredients = [Ingredient.Spaghetti, Ingredient.Sauce, Ingredient.Broccoli, Ingredient.GratedCheese, Ingredient.Olives],
    };

    public static readonly Diner Sandwich =
        new("Sandwich", "🥪", Palette.Sky, Palette.Violet, new(Food.BreadBottom), 0.17f, new(Food.Bread))
        {
            Ingredients = [Ingredient.Egg, Ingredient.Lettuce, Ingredient.Tomato, Ingredient.Cheese, Ingredient.Cucumber],
        };

    /// <summary>By restaurant index.</summary>
    public static readonly IReadOnlyList<Diner> All = [Burger, Pasta, Sandwich];

    /// <summary>By ingredient id, which is also the layer.</summary>
    public required Ingredient[] Ingredients { get; init; }

    /// <summary>The dish with everything on it, for signs and tables.</summary>
    public void Showpiece(MeshBuilder b)
    {
        Base.Prop(b);
        var height = BaseHeight;
        foreach (var piece in Ingredients.Take(4).Select(ingredient => ingredient.Served))
        {
            b.Add(piece.Prop, Vector3.Up * height);
            height += piece.Height;
        }

        b.Add(Top.Prop, Vector3.Up * height);
    }
}
