namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Piles pieces on a base, the same way on the counter and in an order's picture.</summary>
public static class Stacking
{
    /// <summary>Adds a piece by its layer and lays the whole stack out again.</summary>
    public static void Add(Node dish, Template<Node> template)
    {
        var piece = template.Spawn(dish);
        var layer = piece.Require<LayerHeight>().Layer;
        piece.SiblingIndex = dish.Children.Count(child => child.Require<LayerHeight>().Layer <= layer) - 1;
        Place(dish);
    }

    /// <summary>Adds the top piece, whatever its layer.</summary>
    public static void Finish(Node dish, Template<Node> top)
    {
        top.Spawn(dish);
        Place(dish);
    }

    private static void Place(Node dish)
    {
        var height = Order.BaseHeight;
        foreach (var piece in dish.Children)
        {
            piece.LocalPosition = Vector3.Up * height;
            height += piece.Get<LayerHeight>()?.Height ?? 0;
        }
    }
}
