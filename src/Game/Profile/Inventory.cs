namespace ZelboPark.Game.Profile;

/// <summary>A child's wallet.</summary>
public sealed class Inventory
{
    public const int HappinessPerHeart = 100;

    public int money;
    public int happiness;

    /// <summary>Hearts.</summary>
    public int health;

    // What was owned in the earlier shop.
    public bool[] heads = [];
    public bool[] tShirts = [];
    public bool[] shorts = [];
    public bool[] shoes = [];
    public bool[] accessories = [];
    public bool[] vehicles = [];

    /// <summary>Rubbish collected in the park and not yet sorted.</summary>
    public int garbageCount;
}
