namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The order book: the open orders of all panels, oldest first, and the dish on the counter.</summary>
public static class Order
{
    public const string IdleState = "Restaurant_Product_Idle";
    public const string WrongState = "Restaurant_Product_Wrong";

    /// <summary>The ingredient ids on the dish, in the order added.</summary>
    public static readonly List<int> Product = [];

    // For each open order: its panel, its ingredient ids and its picture.
    public static readonly List<Panel> CustomerPanel = [];
    public static readonly List<int[]> CustomerOrder = [];
    public static readonly List<Node> CreatedOrders = [];

    /// <summary>One of <see cref="CookStates"/>.</summary>
    public static int CookState;

    public static Node CurrentProduct = null!;
    public static Template<Node>[] Ingradients = [];
    public static Template<Node> Base = null!;
    public static Template<Node> LastTouch = null!;
    public static float BaseHeight;

    public static void Init()
    {
        CustomerPanel.Clear();
        CustomerOrder.Clear();
        CreatedOrders.Clear();
        ClearCounter();
    }

    public static void SetIngradients(Template<Node>[] all) => Ingradients = [.. all.Take(Modification.MaxOrderVariation)];

    public static void CreateOrder(Panel panel, Node slot)
    {
        // The tutorial's dish holds ingredient 0 alone.
        var variation = RestaurantData.TutorialPhase ? Modification.MaxOrderVariation : 1;
        int[] ids = [.. Enumerable.Range(0, variation)];
        Rng.Shared.Shuffle(ids);
        if (Modification.MustIngradient)
            ids = [0, .. ids.Where(id => id != 0)];
        ids = ids[..Rng.Shared.Range(1, variation + 1)];

        var picture = Base.Spawn(slot);
        foreach (var id in ids)
            panel.stacking.Add(picture, Ingradients[id]);
        panel.stacking.Finish(picture, LastTouch);

        CustomerPanel.Add(panel);
        CustomerOrder.Add(ids);
        CreatedOrders.Add(picture);
    }

    /// <summary>Serves the dish to the oldest order for the same ingredients, and tells whether there was one.</summary>
    public static bool OrderMatch()
    {
        Log.Info("Order!!");
        for (var i = 0; i < CustomerOrder.Count; i++)
        {
            if (CustomerOrder[i].Length == Product.Count && CustomerOrder[i].All(Product.Contains))
            {
                Log.Info("Correct Match");
                CustomerPanel[i].CorrectMatch(i);
                RemoveOrder(i);
                ClearCounter();
                return true;
            }

            Log.Info("No match");
        }

        Log.Info("All False");
        AnimateCounter(WrongState);
        return false;
    }

    public static void RemoveOrder(int index)
    {
        CustomerPanel.RemoveAt(index);
        CustomerOrder.RemoveAt(index);
        CreatedOrders.RemoveAt(index);
    }

    public static void ClearCounter()
    {
        Product.Clear();
        CookState = CookStates.Empty;
    }

    public static void AnimateCounter(string state) => CurrentProduct.Parent!.Require<Animator>().Play(state, 0);
}
