namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Anything in the kitchen that puts something down when it is tapped.</summary>
public class IngredientIdentity : Component
{
    public required Template<Node> toPlace;
}
