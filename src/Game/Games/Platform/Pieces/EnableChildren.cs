namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Brings every child back when its node is used again: the coins that were collected last time.</summary>
public sealed class EnableChildren : Component
{
    protected override void OnEnable()
    {
        foreach (var child in Node.Children)
            child.Active = true;
    }
}
