namespace ZelboPark.Game.Online.Courses;

/// <summary>Switches a node on when it starts.</summary>
public sealed class ActivateobjectTemp : Component
{
    public required Node activateObject;

    public void ActivateObject() => activateObject.Active = true;

    protected override void OnStart() => ActivateObject();
}
