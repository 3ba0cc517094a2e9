namespace ZelboPark.Game.Hub.Sound;

/// <summary>Plays one of some clips when something with a tag enters or touches this node, unless one is still playing.</summary>
public sealed class PlayOnCollision : Component
{
    public required AudioSource source;
    public required IReadOnlyList<Clip> clips;
    public required string tag;
    public bool playDelayed;
    public float delay;

    protected override void OnTriggerEnter(Collider other) => Meet(other);

    protected override void OnContactStart(Contact contact) => Meet(contact.Other);

    private void Meet(Collider other)
    {
        if (other.Node.Tag != tag || source.IsPlaying || clips.Count == 0)
            return;

        var clip = Rng.Shared.Pick(clips);
        if (playDelayed)
            After(delay, () => source.PlayOneShot(clip));
        else
            source.PlayOneShot(clip);
    }
}
