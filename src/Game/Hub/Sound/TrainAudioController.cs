using Strider;

namespace ZelboPark.Game.Hub.Sound;

/// <summary>A train's rolling, and its horn, which sounds once each time the avatar comes near.</summary>
public sealed class TrainAudioController : Component
{
    /// <summary>The horn sounds this many metres inside the distance from which the rolling can be heard.</summary>
    private const float HornMargin = 20;

    /// <summary>How far the train counts as being, in metres, while there is no avatar to hear it.</summary>
    private const float NoListener = 1000;

    /// <summary>The horn's source, then the rolling's.</summary>
    public required AudioSource[] audioSource;

    public required Clip trainHorn;
    public required Clip trainLoop;

    private bool whistled;

    private AudioSource Horn => audioSource[0];

    private AudioSource Rolling => audioSource[1];

    private void Hear(float distance)
    {
        var limit = Rolling.HearingDistance - HornMargin;
        if (distance < limit && !whistled)
        {
            Horn.Play();
            whistled = true;
        }
        else if (distance > limit)
        {
            whistled = false;
        }
    }

    protected override void OnCreate()
    {
        Horn.Clip = trainHorn;
        Rolling.Clip = trainLoop;
        Rolling.Play();
    }

    protected override void OnUpdate()
    {
        Hear(AdvancedWalkerController.PlayerController is { } walker
            ? Vector3.Distance(walker.Node.Position, Node.Position)
            : NoListener);
    }
}
