using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Online.Courses;

/// <summary>The finish of a course: it asks for a rank, and pays the prize once.</summary>
public sealed class ParkourClaimable : Component
{
    public const int Prize = 150;

    public bool rankClaimed;

    private ParkourClaimManager? claimManager;

    /// <summary>The child has come through.</summary>
    public event Action? Finished;

    protected override void OnStart()
    {
        claimManager = ParkourClaimManager.Instance;
        if (claimManager is null)
            Log.Error("ParkourClaimManager is missing.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (claimManager is null || rankClaimed || !other.IsPlayer)
            return;

        claimManager.CheckRank();
        rankClaimed = true;
        NetworkManagerSubscriber.Instance?.leaderBoard?.GivePrize(Prize);
        Usage.Backend?.TriggerStartParkourEnd();
        Usage.Backend?.TriggerParkourPrizeEnd(UsageSlot.ParkourPrize, MiniGameMode.InteractionOnly);
        Finished?.Invoke();
    }
}
