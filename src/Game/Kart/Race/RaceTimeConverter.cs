/*
 * Reads the time that RaceManager_sc saved, and leaves the label alone if there is none.
 */
namespace ZelboPark.Game.Kart.Race;

/// <summary>Shows the last finishing time on one track.</summary>
public sealed class RaceTimeConverter : Component
{
    public required int raceIndex;
    public required Label timeText;

    protected override void OnStart()
    {
        if (!Settings.Has(RaceManager_sc.TimeKey + raceIndex))
            return;
        // Fractions are cut off: 83.9 becomes 83 and shows as 01:23.
        var raceTime = (int)Settings.GetFloat(RaceManager_sc.TimeKey + raceIndex);
        timeText.Text = $"{raceTime / 60:00}:{raceTime % 60:00}";
    }
}
