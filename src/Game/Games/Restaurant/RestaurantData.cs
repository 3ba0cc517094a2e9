namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The child's progress in the kitchen that is being visited.</summary>
public static class RestaurantData
{
    /// <summary>The settings key of the served counter.</summary>
    public static string TotalServedCustomer = "";

    /// <summary>True once the tutorial is over, or when it is not needed.</summary>
    public static bool TutorialPhase;

    public static void CustomerServed()
    {
        Settings.SetInt(TotalServedCustomer, Settings.GetInt(TotalServedCustomer) + 1);
        TutorialPhase = true;
    }

    public static void SetVariable(string key)
    {
        if (!Settings.Has(key))
            Settings.SetInt(key, 0);
    }
}
