/*
 * Shoves this kart directly away from another kart on first contact, harder the faster they meet,
 * but only along the plane across its own up direction.
 */
namespace Skidwell;

/// <summary>Pushes a kart away from another that it touches.</summary>
public sealed class KartBump : Component
{
    public float bumpFactor = 1;
    public float minBumpMagnitude = 2;
    public float maxBumpMagnitude = 5;

    public void Bump(Vector3 force)
    {
        var kart = Node.Require<Kart>();
        // With the default limits, a closing speed of 1 is raised to 2 and one of 8 is cut to 5.
        var strength = Maths.Clamp(force.Length() * bumpFactor, minBumpMagnitude, maxBumpMagnitude);
        kart.rb.AddVelocity((force.Normalized * strength).OnPlane(kart.upDir));
    }

    protected override void OnContactStart(Contact contact)
    {
        if (F.IsKart(contact.Other))
            Bump((Node.Position - contact.Other.Node.Position).Normalized * contact.RelativeVelocity.Length());
    }
}
