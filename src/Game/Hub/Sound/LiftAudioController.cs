namespace ZelboPark.Game.Hub.Sound;

/// <summary>A lift's motor, driven by the events of its animation.</summary>
public sealed class LiftAudioController : Component
{
    /// <summary>The loop takes over this many seconds before the starting sound ends.</summary>
    private const float Handover = 0.25f;

    public required AudioSource audioSource;
    public required Clip liftBegin;
    public required Clip liftLoop;
    public required Clip liftEnd;

    public void OnLiftBegin()
    {
        Play(liftBegin, loop: false);
        After(liftBegin.Length - Handover, OnLiftLoop);
    }

    public void OnLiftLoop() => Play(liftLoop, loop: true);

    public void OnLiftEnd() => Play(liftEnd, loop: false);

    private void Play(Clip clip, bool loop)
    {
        StopRoutines();
        audioSource.Clip = clip;
        audioSource.Loop = loop;
        audioSource.Play();
    }
}
