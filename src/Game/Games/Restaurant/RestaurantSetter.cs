namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Builds the kitchen that the child walked into, and shows its dining room.</summary>
public sealed class RestaurantSetter : Component
{
    public const string SceneName = "Restaurant";
    public const string TypeKey = "Type";

    /// <summary>The day's settings must stand before anything else in the scene reads them.</summary>
    internal const int SetUpOrder = -100;

    public required Node _parent;
    public required Template<Node>[] _restaurants;
    public required Node[] _backGrounds;
    public bool manualSetterActivation;
    public int restaurantIndex;

    public RestaurantSetter() => Order = SetUpOrder;

    protected override void OnCreate()
    {
        if (!manualSetterActivation)
            restaurantIndex = Settings.GetInt(TypeKey);

        // Only the park writes the key, so another value comes from a damaged or edited settings file.
        if (restaurantIndex < 0 || restaurantIndex >= _restaurants.Length)
        {
            Log.Warning($"There is no kitchen {restaurantIndex}: the first one opens instead.");
            restaurantIndex = 0;
        }

        var kitchen = _restaurants[restaurantIndex].Spawn(Vector3.Zero, Quaternion.Identity, _parent);
        kitchen.SiblingIndex = Math.Max(_parent.Children.Count - 2, 0);
    }

    protected override void OnStart() => _backGrounds[restaurantIndex].Active = true;
}
