using System.Diagnostics;
using System.Globalization;
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Online;

namespace ZelboPark.Journeys;

/// <summary>
/// Checks that the ducks on the island's pond swim alike in both games. A journey's game time runs at its own pace, while the
/// match record phases the loop by the server's real clock; so each game tells the phase that it would show had its time kept
/// to the real one since its record came, together with the real instant, and the other game brings that to its own instant.
/// </summary>
internal sealed class DucksOnThePond
{
    private const float Tolerance = 0.3f;

    private long recordStamp;
    private float recordGameTime;

    /// <summary>Call before entering the match, so that its record is seen when it comes.</summary>
    public static DucksOnThePond Watch()
    {
        var watch = new DucksOnThePond();
        OnlineVisit.Network!.OnGetMatchInfo += _ => (watch.recordStamp, watch.recordGameTime) = (Stopwatch.GetTimestamp(), Time.Now);
        return watch;
    }

    private static AnimationClip Paddling => Player.The<NetworkAnimationServerSync>()._animation.Clips[0];

    public void CompareWithFriend(Player player)
    {
        Assert.NotEqual(0, recordStamp);
        var paddling = Paddling;
        var ownPace = (Time.Now - recordGameTime) - Stopwatch.GetElapsedTime(recordStamp).TotalSeconds;
        var (phase, stamp) = (paddling.Time - ownPace, Stopwatch.GetTimestamp());
        player.Tell("ducks", string.Create(CultureInfo.InvariantCulture, $"{phase} {stamp}"));

        var told = player.Hear("ducks").Split(' ');
        var (friendsPhase, friendsStamp) = (double.Parse(told[0], CultureInfo.InvariantCulture), long.Parse(told[1]));
        var apart = phase - friendsPhase - (stamp - friendsStamp) / (double)Stopwatch.Frequency;
        apart = Maths.Repeat((float)apart + paddling.Length / 2, paddling.Length) - paddling.Length / 2;
        Assert.True(Math.Abs(apart) < Tolerance, $"The ducks swim {apart:0.00} s apart from the friend's.");
    }
}
