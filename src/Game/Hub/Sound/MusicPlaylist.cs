using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Hub.Sound;

/// <summary>The online scenes' music: a random clip when the first player appears, and then the rest in order.</summary>
public sealed class MusicPlaylist : Component
{
    private const string PlayerTag = "Player";

    /// <summary>Any manager here, even a scene's discarded copy, makes the playlist listen to the lasting one.</summary>
    public NetworkManager? networkManager;

    public required IReadOnlyList<Clip> musicClips;

    /// <summary>Seconds until the next clip. The first comes after a minute even if no player has appeared.</summary>
    public float timeRemaining = 60;

    public bool playerSpawned;

    private AudioSource? audioSource;
    private int randIndex;

    internal void OnNetworkObjectSpawned(NetworkObject? spawned)
    {
        if (playerSpawned || !spawned.IsAlive() || spawned.Node.Tag != PlayerTag)
            return;

        playerSpawned = true;
        randIndex = Rng.Shared.Range(0, musicClips.Count);
        PlayNext();
    }

    protected override void OnStart()
    {
        audioSource = Node.Require<AudioSource>();
        if (networkManager is null)
            return;

        networkManager = NetworkManager.Instance;
        networkManager?.OnNetworkObjectSpawned += OnNetworkObjectSpawned;
    }

    protected override void OnUpdate()
    {
        timeRemaining -= Time.Delta;
        if (timeRemaining <= 0)
            PlayNext();
    }

    protected override void OnDestroy()
    {
        networkManager?.OnNetworkObjectSpawned -= OnNetworkObjectSpawned;
        audioSource?.Stop();
    }

    private void PlayNext()
    {
        if (audioSource is null || musicClips.Count == 0)
            return;

        if (randIndex >= musicClips.Count)
            randIndex = 0;
        var clip = musicClips[randIndex++];
        timeRemaining = clip.Length;
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
