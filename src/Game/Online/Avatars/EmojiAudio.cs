/*
 * Plays one emoji sound at a time on the player's node, which the spawn handler set up in OnStart
 * supplies; until then a request is only remembered in clip.
 */
namespace ZelboPark.Game.Online.Avatars;

/// <summary>Plays an emoji's sound on the child's avatar, cutting off the one before.</summary>
public sealed class EmojiAudio : Component
{
    public Clip? clip;
    public Node? player;
    public AudioGroup mixerGroup = Audio.Effects;

    private AudioSource? source;

    public void AttachAndPlay(Clip sound)
    {
        clip = sound;
        PlayEmojiAudio();
    }

    public void PlayEmojiAudio()
    {
        if (!player.IsAlive())
            return;

        if (source.IsAlive())
        {
            Log.Info("Destroying old audio source");
            // Removed at once, so the old sound cannot overlap the new source attached below.
            source.DestroyNow();
        }

        source = player.Attach(new AudioSource { Clip = clip, Group = mixerGroup });
        source.Play();
    }

    protected override void OnStart()
    {
        OnlineVisit.Keep(Node);
        OnlineVisit.Network?.OnNetworkObjectSpawned += spawned =>
        {
            // The latest spawned node with this tag replaces any earlier one.
            if (spawned.Node.Tag == PlayerContacts.PlayerTag)
                player = spawned.Node;
        };
    }
}
