namespace ZelboPark.Game.Hub.Walking;

/// <summary>How hard a piece of ground tagged <see cref="GroundTags.BouncePad"/> throws the avatar up.</summary>
public sealed class BouncePadForce : Component
{
    /// <summary>Metres a second.</summary>
    public required float force;

    /// <summary>Called as the pad throws somebody.</summary>
    public Action? Bounced { get; set; }
}
