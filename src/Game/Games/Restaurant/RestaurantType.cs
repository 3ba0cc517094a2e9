using ZelboPark.Game.Profile;
using OrderBook = ZelboPark.Game.Games.Restaurant.Order;

namespace ZelboPark.Game.Games.Restaurant;

/// <summary>One kitchen's set-up: the child's keys, the day's level and the order book's pictures.</summary>
public sealed class RestaurantType : Component
{
    public required DifficultyManagement difficultyManagement;
    public required float baseHeight;

    /// <summary>The pictures for orders, by ingredient id.</summary>
    public required Template<Node>[] _ingradients;

    public required Template<Node> _base;
    public required Template<Node> _lastTouch;
    public bool _mustIngradient;

    /// <summary>The ingredient buttons, by ingredient id.</summary>
    public required Node[] _ingradientMap;

    // The prefixes of the two settings keys.
    public required string _totalServedCustomer;
    public required string _tutorialPhase;

    public RestaurantType() => Order = RestaurantSetter.SetUpOrder;

    public static Dictionary<UserData, string> KeyValues(string prefix) =>
        DataManager.instance.users.Index().ToDictionary(slot => slot.Item, slot => $"{prefix}{slot.Index + 1}");

    /// <summary>Hides the ingredients that the day's level does not use.</summary>
    public void MapSetter()
    {
        foreach (var ingredient in _ingradientMap.Skip(Modification.MaxOrderVariation))
            ingredient.Active = false;
    }

    protected override void OnCreate()
    {
        var servedKey = KeyValues(_totalServedCustomer)[DataManager.currentUser];
        var tutorialKey = KeyValues(_tutorialPhase)[DataManager.currentUser];
        RestaurantData.TutorialPhase = Settings.Has(tutorialKey);
        RestaurantData.SetVariable(servedKey);
        RestaurantData.SetVariable(tutorialKey);
        RestaurantData.TotalServedCustomer = servedKey;

        difficultyManagement.ModificationInit(difficultyManagement.LevelIndex(Settings.GetInt(servedKey)));
        Modification.MustIngradient = _mustIngradient;

        OrderBook.Init();
        OrderBook.SetIngradients(_ingradients);
        (OrderBook.BaseHeight, OrderBook.Base, OrderBook.LastTouch) = (baseHeight, _base, _lastTouch);
    }

    protected override void OnStart() => MapSetter();
}
