/*
 * Runs a departure from the tap to the scene load. TransactionSuccessful takes the first tap,
 * leaves the match or starts the online mode, saves, and hands over to Depart, which swaps the
 * camera, sends the airship off, covers the picture and loads sceneName. In the park, Depart first
 * waits in Board until SetZeplineReady has been called from outside. IsInPark selects the park's
 * own steps, and exit those that close the visit.
 */
using Strider;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Online.Places;

/// <summary>The airship stop, which flies from the park to the online map or back.</summary>
public sealed class MultiplayerEntry : MapInteractable
{
    public const float FlightSeconds = 8;

    public required string sceneName;

    /// <summary>This stop leaves the online mode.</summary>
    public bool exit;

    /// <summary>The airship's; it departs on "Leave".</summary>
    public required Animator animator;

    public required Node camera;
    public IReadOnlyList<Node> CanvasObjectsToOff = [];

    /// <summary>Shown while boarding in the park.</summary>
    public IReadOnlyList<Node> CanvasObjectsToOn = [];

    /// <summary>Kept off while boarding, whoever switches them on.</summary>
    public IReadOnlyList<Node> CheckObjectsToDeactivate = [];

    public bool busy;
    public bool zeplinReady;

    private static bool IsInPark => Scenes.Active.Name == Scene_Controller.HubScene;

    public void SetZeplineReady() => zeplinReady = true;

    public override void TransactionSuccessful()
    {
        if (busy || AdvancedWalkerController.PlayerController is { disabled: true })
            return;

        // Nothing here sets it back, so a stop departs once, and later taps end at the check
        // above.
        busy = true;
        if (exit)
        {
            // The watchdog goes first, so that it cannot offer a reconnect while the child is
            // leaving on purpose.
            NetworkWatchdog.instance?.Node.Destroy();
            OnlineVisit.Network?.LeaveMatch().Forget();
        }
        else
        {
            Scene_Controller.instance.StartMiniGame("Online");
        }

        DataManager.instance.SaveLocal();
        Run(Depart());
    }

    protected override void OnCreate()
    {
        if (IsInPark)
            OnlineVisit.End();
    }

    private static void Switch(IReadOnlyList<Node> nodes, bool isOn)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = isOn;
    }

    private IEnumerable<Wait> Depart()
    {
        // This has to come before Board: AirshipStop hangs the boarding animation on this camera,
        // and that animation's last event is what sets zeplinReady.
        camera.Active = true;
        AdvancedWalkerController.PlayerController?.Node.Active = false;
        Switch(CanvasObjectsToOff, false);
        if (IsInPark)
            yield return Wait.For(Board());

        animator.SetTrigger("Leave");
        yield return Wait.Seconds(FlightSeconds);
        TransitionManager.instance.MainTransitionTrigger("In");
        yield return Wait.Seconds(TransitionManager.SwapDelay);

        if (IsInPark)
        {
            Usage.Backend?.TriggerStartMultiGame();
            PlayerSSCapturer.instance.CapturePlayer();
        }
        else if (Scenes.Active.Name == OnlineScenes.Map)
        {
            Usage.Backend?.TriggerEndMultiGame(UsageSlot.OnlineMap, MiniGameMode.Timed);
        }

        // Kept nodes outlive a scene load, so they have to go before it. By now the transition has
        // had its SwapDelay to hide them.
        if (exit)
            OnlineVisit.End();
        Scenes.Load(sceneName);
    }

    private IEnumerable<Wait> Board()
    {
        Switch(CanvasObjectsToOn, true);
        while (!zeplinReady)
        {
            Switch(CheckObjectsToDeactivate, false);
            yield return Wait.Frame;
        }

        Switch(CanvasObjectsToOn, false);
    }
}
