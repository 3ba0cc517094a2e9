using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Courses;

/// <summary>A trigger that records the child's progress, or as a respawn zone puts it back at the furthest checkpoint.</summary>
public sealed class PlatformCheckPoint : Component
{
    private const int PointsPerIndex = 5;

    /// <summary>From 1, along the course.</summary>
    public int checkpointIndex;

    public bool respawnPoint;
    public Particles? particle;
    public AudioSource? checkpointAudio;
    public bool isTriggered;

    /// <summary>Reached for the first time in this run.</summary>
    public event Action? Reached;

    public void Reset() => isTriggered = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || other.Node.Get<PlayerCheckpoint>() is not { } progress)
            return;

        if (respawnPoint)
        {
            progress.Respawn();
        }
        else if (!isTriggered)
        {
            progress.SetCheckpoint(checkpointIndex, Node);
            NetworkTeamManager.Instance?.AddScore(checkpointIndex * PointsPerIndex);
            checkpointAudio?.Play();
            particle?.Play();
            isTriggered = true;
            Reached?.Invoke();
        }
    }
}
