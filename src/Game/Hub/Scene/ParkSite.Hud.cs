/*
 * Builds the park's on-screen layer: the bars, the scheduler, the sound switches, the map and the
 * greeting. AddHud hands finished pieces on to later ones, so their order matters, and it fills
 * Bars and Scheduler, which are null until it has run.
 */
using ZelboPark.Game.Hub.Greeting.Scene;
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.Hud.Scene;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Hub.Levels.Scene;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.Schedule.Scene;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Hub.Scene;

public sealed partial class ParkSite
{
    public HudBars Bars { get; private set; } = null!;

    /// <summary>Each timed place puts itself into one of its slots.</summary>
    public MapManager Scheduler { get; private set; } = null!;

    /// <summary>Call it after <see cref="AddAvatar"/> and before any activity is built.</summary>
    public void AddHud()
    {
        Bars = Screens.Ui.barCanvas.Add(new HudBars());
        Scheduler = Screens.Attach(new MapManager { barManager = Screens.Attach(Bars.Manager) });
        Screens.Attach(new RestReminders());

        var switches = Screens.Ui.mainUI.Add(new SoundSwitches(68) { Anchor = Anchor.TopRight, Margin = new(132, 20) });
        // Controls and Minigames are set by AddAvatar. Without it the map would get null controls
        // and the next line would throw.
        var map = Screens.Ui.mainUI.Add(new MapScreen(this, hiddenByMap: [Bars, switches, Controls]));
        Minigames.mapButton = map.Button;
        ParkGreeting.Build(this, map);

        // Each is created only when no living instance exists, so a running one is not doubled.
        if (!PassManager.instance.IsAlive())
            Scene.Add(TrackScreens.Create());
        if (!Notification.instance.IsAlive())
            Scene.Add(ReminderBanner.Create());
    }
}
