using Strider;

namespace ZelboPark.Game.Hub.Sound;

/// <summary>A train's rolling, and its horn, which sounds once each time the avatar comes near.</summary>
public sealed class TrainAudioController : Component
{
    /// <summary>The horn sounds this many metres inside the distance from which the rolling can be heard.</summary>
    private const float HornMargin = 20;

    /// <summary>The horn's source, then the rolling's.</summary>
    public required AudioSource[] audioSource;

    public required Clip trainHorn;
    public required Clip trainLoop;

    private bool whistled;

    private AudioSource Horn => audioSource[0];

    private AudioSource Rolling => audioSource[1];

    internal void HearFrom(Vector3 avatar)
    {
        var distance = Vector3.Distance(avatar, Node.Position);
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
        if (AdvancedWalkerController.PlayerController is { } walker)
            HearFrom(walker.Node.Position);
    }
}
