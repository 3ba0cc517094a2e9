namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Lets a button or an animation hide this object.</summary>
public sealed class DeactivateObject : Component
{
    public void DeactivateGameObject() => Node.Active = false;
}
