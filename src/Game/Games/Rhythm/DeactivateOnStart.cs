namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Hides other objects each time its own is shown.</summary>
public sealed class DeactivateOnStart : Component
{
    public required IReadOnlyList<Node> objectsToDeactivate;

    protected override void OnEnable()
    {
        foreach (var other in objectsToDeactivate)
            other.Active = false;
    }
}
