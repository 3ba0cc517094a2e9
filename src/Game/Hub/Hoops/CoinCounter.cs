namespace ZelboPark.Game.Hub.Hoops;

/// <summary>Counts a label up by one, for an animation's event.</summary>
public sealed class CoinCounter : Component
{
    public required Label text;

    public void Count() => text.Number++;
}
