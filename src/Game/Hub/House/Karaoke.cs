using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.House;

/// <summary>Puts the avatar on a little stage for one short song.</summary>
public sealed class Karaoke : Component
{
    public const float SongSeconds = 5;

    public required Node controls;
    public required Particles particle;
    public required AudioSource sound;
    public required Node viewPoint;
    public required Node standPoint;
    public required Node leavePoint;
    public required Node gimbal;
    public required FollowCamera cam;
    public float maxDist = 5;
    public bool doing;

    private Routine? song;

    /// <summary>Raised with true when the song begins, and with false when it is over.</summary>
    public event Action<bool>? Singing;

    public void DoKaraoke()
    {
        var player = PlayerController.instance;
        if (!doing && Vector3.Distance(player.GetPosition(), Node.Position) < maxDist)
            song = Run(Perform(player));
    }

    /// <summary>Ends the song before its time, as its end would: the screen's way back while it plays.</summary>
    public void StopSinging()
    {
        if (!doing)
            return;

        song?.Stop();
        particle.Stop();
        sound.Stop();
        Finish(PlayerController.instance);
    }

    private IEnumerable<Wait> Perform(PlayerController player)
    {
        (doing, controls.Active) = (true, false);
        cam.Follow = cam.LookAt = viewPoint;
        player.DisableControls();

        // Only the model turns: the avatar's own rotation is the camera's as well.
        player.SetTransform(standPoint.Position);
        player.model.Rotation = standPoint.Rotation;
        particle.Play();
        sound.Play();
        Singing?.Invoke(true);
        yield return Wait.Seconds(SongSeconds);

        Finish(player);
    }

    private void Finish(PlayerController player)
    {
        controls.Active = true;
        player.SetTransform(leavePoint.Position);
        player.EnableControls();
        cam.Follow = cam.LookAt = gimbal;
        doing = false;
        Singing?.Invoke(false);
    }
}
