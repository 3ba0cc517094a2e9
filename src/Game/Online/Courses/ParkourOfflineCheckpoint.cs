using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Courses;

/// <summary>A finish without ranks, which pays once for each load of its scene.</summary>
public sealed class ParkourOfflineCheckpoint : Component
{
    public LeaderboardManager? leaderboard;
    public bool rankClaimed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (rankClaimed || !other.IsPlayer)
            return;

        rankClaimed = true;
        leaderboard?.GivePrize(ParkourClaimable.Prize);
    }
}
