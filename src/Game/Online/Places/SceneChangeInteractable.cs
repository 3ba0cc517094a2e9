/*
 * Sends the child through a portal by way of NetworkSceneManager. A tap has to pass the checks in
 * TransactionSuccessful; then the portal locks itself, reports the scene being left, starts the
 * transition and asks the manager for the change. CourseSlots tells the courses from other scenes,
 * both for that report and for callers of IsCourse.
 */
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Online.Places;

/// <summary>A portal from one online scene to another. It works once, and only when the change can follow.</summary>
public sealed class SceneChangeInteractable : MapInteractable
{
    private static readonly Dictionary<string, int> CourseSlots = new()
    {
        [OnlineScenes.CarRamp] = UsageSlot.CarRamp,
        [OnlineScenes.Parkour] = UsageSlot.Parkour,
        [OnlineScenes.SidePlatforms] = UsageSlot.SidePlatforms,
        [OnlineScenes.SecondParkour] = UsageSlot.SecondParkour,
        [OnlineScenes.SecondSidePlatforms] = UsageSlot.SecondSidePlatforms,
    };

    public required string sceneToLoad;
    public bool changeTriggered;

    public override void TransactionSuccessful()
    {
        var manager = NetworkSceneManager.instance;
        // A refused tap returns before changeTriggered is set, so the portal can be tried again.
        if (changeTriggered || !manager.IsAlive() || !manager.CanChangeTo(sceneToLoad))
            return;

        changeTriggered = true;
        ReportLeaving(Scenes.Active.Name);
        TransitionManager.instance.MainTransitionMiniGame();
        manager.OnChangeGameScene(sceneToLoad);
    }

    /// <summary>The usage slot of an online course, by its scene.</summary>
    internal static bool IsCourse(string scene, out int slot) => CourseSlots.TryGetValue(scene, out slot);

    /// <summary>
    /// Only the scene being left counts: Car_Ramp reports a multiplayer start and the end of its
    /// own slot, the map a mini-game start and the end of the map's slot, and a scene that is
    /// neither reports nothing.
    /// </summary>
    private static void ReportLeaving(string scene)
    {
        if (CourseSlots.TryGetValue(scene, out var slot))
        {
            Usage.Backend?.TriggerStartMultiGame();
            Usage.Backend?.TriggerEndMiniGame(slot, MiniGameMode.Timed);
        }
        else if (scene == OnlineScenes.Map)
        {
            Usage.Backend?.TriggerStartMiniGame();
            Usage.Backend?.TriggerEndMultiGame(UsageSlot.OnlineMap, MiniGameMode.Timed);
        }
    }
}
