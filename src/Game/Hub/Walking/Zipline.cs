using Strider;
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>A tap hangs the avatar on a carrier, which takes it along a path and lets it go.</summary>
public sealed class Zipline : MapInteractable
{
    // Shares of the path. The sampler wraps at the very end, so the carrier keeps short of it.
    private const float LetGoAt = 0.98f;
    private const float Furthest = 0.99f;
    private const float LoopPitch = 0.75f;

    public required TrainCurveTool curve;

    /// <summary>Metres a second.</summary>
    public required float speed;

    /// <summary>Where the avatar's feet hang. Its parent is the carrier.</summary>
    public required Node followObject;

    public required Clip ziplineEndAudio;
    public required Clip ziplineLoopAudio;
    public AudioGroup mixerUnduckedSFX = Audio.Effects;
    public bool moving;

    private AdvancedWalkerController? rider;
    private AudioSource audioSource = null!;

    public override void TransactionSuccessful()
    {
        MoveZipline();
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
    }

    public void MoveZipline()
    {
        if (!moving)
            Run(Ride());
    }

    private IEnumerable<Wait> Ride()
    {
        moving = true;
        SetPlayer();
        var (carrier, total) = (followObject.Parent!, curve.totalLength);
        for (var distance = 0f; distance < LetGoAt * total;)
        {
            distance = Maths.Clamp(distance + speed * Time.Delta, 0, Furthest * total);
            carrier.Position = curve.GetPointAtLength(distance);
            yield return Wait.Frame;
        }

        ResetPlayer();
        carrier.Position = curve.GetPointAtLength(0);
        moving = false;
    }

    private void SetPlayer()
    {
        if (AdvancedWalkerController.PlayerController is not { onZipline: false } walker)
            return;

        rider = walker;
        if (walker.mounted)
            walker.Dismount();
        walker.Node.Get<AnimationControl>()?.EnterZipline();
        walker.Disable();
        walker.onZipline = true;

        walker.Node.SetParent(followObject);
        walker.Node.Position = followObject.Position;
        walker.Node.Children[0].Forward = followObject.Forward;

        audioSource = new AudioSource { Group = mixerUnduckedSFX, Pitch = LoopPitch, Clip = ziplineLoopAudio, Loop = true };
        walker.Node.Attach(audioSource).Play();
    }

    /// <summary>A carrier that hung nobody releases nobody.</summary>
    private void ResetPlayer()
    {
        (var walker, rider) = (rider, null);
        if (!walker.IsAlive())
            return;

        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Zipline, MiniGameMode.InteractionOnly);
        walker.Node.Get<AnimationControl>()?.ExitZipline();
        walker.Enable();
        walker.onZipline = false;
        walker.Detach();

        (audioSource.Loop, audioSource.Clip, audioSource.Pitch) = (false, ziplineEndAudio, 1);
        audioSource.Play();
        audioSource.Destroy(ziplineEndAudio.Length);
    }
}
