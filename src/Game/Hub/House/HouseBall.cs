namespace ZelboPark.Game.Hub.House;

/// <summary>A ball that flies off when the avatar runs into it.</summary>
public sealed class HouseBall : Component
{
    public required Body rb;
    public required float force;

    protected override void OnContactStart(Contact contact)
    {
        if (contact.Other.Node.Tag == "Player")
            rb.AddImpulse((Node.Position - contact.Point) * force);
    }
}
