/*
 * Times one activity by holding its id and start moment between two calls. GetStartTime has to
 * come first; GetEndTime then takes the difference and passes it to the analytics manager if there
 * is one. A second start replaces the first.
 */
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Profile;

/// <summary>Measures how long one activity is played and reports it as an analytics event. It outlives every scene.</summary>
public sealed class EventTime : Component
{
    public static EventTime instance = null!;

    public DateTime sessionStartTime;
    public DateTime sessionEndTime;
    public string miniGameID = "";

    public void GetStartTime(string miniGameID)
    {
        this.miniGameID = miniGameID;
        sessionStartTime = Clock.Now;
        Log.Info($"Minigame ID: {miniGameID}, session start event activated.");
    }

    public void GetEndTime()
    {
        sessionEndTime = Clock.Now;
        // The cast drops the fraction, so 59.9 seconds count as 59.
        var seconds = (long)(sessionEndTime - sessionStartTime).TotalSeconds;
        Log.Info($"Minigame id: {miniGameID}, Session duration: {seconds}");
        FirebaseManagerMain.instance?.SessionTimeEvent(seconds, miniGameID);
    }

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(instance))
            return;

        instance = this;
    }
}
