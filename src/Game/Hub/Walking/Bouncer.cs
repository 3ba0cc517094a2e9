using Strider;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>Pushes an avatar that bumps into it away sideways.</summary>
public sealed class Bouncer : Component
{
    private const float PushSpeed = 40;

    public required AudioSource audioSource;

    /// <summary>After each push, for the look of it.</summary>
    public Action? Bounced;

    protected override void OnContactStart(Contact contact)
    {
        if (contact.Other.Node.Get<AdvancedWalkerController>() is not { } walker)
            return;

        walker.AddMomentum((walker.Node.Position - Node.Position).WithY(0).Normalized * PushSpeed);
        audioSource.Stop();
        audioSource.Pitch = Rng.Shared.Range(0.75f, 1.1f);
        audioSource.Play();
        Bounced?.Invoke();
    }
}
