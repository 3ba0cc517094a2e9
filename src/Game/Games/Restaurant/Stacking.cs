namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Piles pieces on a base, the same way on the counter and in an order's picture.</summary>
public sealed class Stacking
{
    /// <summary>The layers of the pieces on the dish, lowest first.</summary>
    private readonly List<int> _layerProduct = [];

    /// <summary>The height of the top of the stack above its base.</summary>
    public float currentHeight;

    public static Node CreateIngradient(Template<Node> template, Node parent) => template.Spawn(parent);

    /// <summary>Adds a piece by its layer and lays the whole stack out again.</summary>
    public void Add(Node dish, Template<Node> template)
    {
        var piece = CreateIngradient(template, dish);
        LayerOrderer(piece.Require<LayerHeight>().Layer, piece);
        IngradientPlacer(dish);
    }

    /// <summary>Adds the top piece, whatever its layer, and starts the next dish afresh.</summary>
    public void Finish(Node dish, Template<Node> top)
    {
        CreateIngradient(top, dish).LocalPosition = Vector3.Up * currentHeight;
        CleanLayers();
    }

    /// <summary>Puts a piece after every piece of its layer or a lower one.</summary>
    public void LayerOrderer(int layer, Node ingredient)
    {
        _layerProduct.Add(layer);
        _layerProduct.Sort();
        ingredient.SiblingIndex = _layerProduct.LastIndexOf(layer);
    }

    public void IngradientPlacer(Node dish)
    {
        currentHeight = Order.BaseHeight;
        foreach (var piece in dish.Children)
        {
            piece.LocalPosition = Vector3.Up * currentHeight;
            currentHeight += piece.Get<LayerHeight>()?.Height ?? 0;
        }
    }

    public void CleanLayers() => _layerProduct.Clear();
}
