using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Game.Online.Scene.Courses;
using ZelboPark.Game.Online.Scene.Island;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The cycle of the server's collectables, which is also the clock of every course's round.</summary>
public static class Round
{
    public const int LoopSeconds = 120;

    /// <summary>The longest-lived collectable must last exactly this long; the rest of the loop is the break.</summary>
    public const int PlaySeconds = 105;

    /// <summary>What is there in every match, in all scenes. A template that is not named here can never appear.</summary>
    public static CollectableSettings Collectables() => new()
    {
        CollectableLoopWaitTime = LoopSeconds - PlaySeconds,
        _collectableInfos =
        [
            .. IslandMap.UsualPresents.Select(place => Throughout(Present.Template, OnlineScenes.Map, place)),
            .. CoursePlan.All.Where(plan => plan.HasTeams).SelectMany(OnCourse),
            Throughout(RoundCup.ForKarts, OnlineScenes.CarRamp, RampTrack.CupPlace),
            .. RampTrack.PresentPlaces.Select(place => Throughout(Present.Template, OnlineScenes.CarRamp, place)),
        ],
    };

    /// <summary>A collectable that lies in a scene from the start of each round to its end.</summary>
    public static CollectableInfo Throughout(Template<NetworkCollectable> template, string scene, Vector3 place) =>
        new(template, (ushort)Scenes.IndexOf(scene), 0, PlaySeconds, place, Quaternion.Identity);

    private static IEnumerable<CollectableInfo> OnCourse(CoursePlan plan) =>
    [
        Throughout(RoundCup.OnFoot, plan.Name, plan.CupPlace),
        .. plan.PresentPlaces.Select(place => Throughout(Present.Template, plan.Name, place)),
    ];
}
