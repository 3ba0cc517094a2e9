namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Lets an animation's event put its node away.</summary>
public sealed class Destroy : Component
{
    public void SetActiveFalse() => Node.Active = false;
}
