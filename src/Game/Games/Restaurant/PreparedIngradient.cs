namespace ZelboPark.Game.Games.Restaurant;

/// <summary>An ingredient that lies ready in a slot. What it places is its piece of the dish.</summary>
public sealed class PreparedIngradient : IngredientIdentity
{
    /// <summary>Its place in the kitchen's list of ingredients.</summary>
    public required int ID;

    public required AudioSource source;
    public int SlotID;
}
