namespace ZelboPark.Game.Games.Restaurant;

/// <summary>A piece of a dish: where in the stack it goes, and how much it adds to it.</summary>
public sealed class LayerHeight : Component
{
    /// <summary>Lower is nearer the base.</summary>
    public int Layer;

    public float Height;
}
