using System.Globalization;

namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Shows whether the time of day survives being written as text and read back in this device's culture.</summary>
public sealed class TimeTrigger : Component
{
    public string Time_string = "";
    public DateTime date;

    public void sayTime()
    {
        date = Clock.Now;
        Time_string = date.ToString(CultureInfo.CurrentCulture);
        Log.Info($"{date}");
        Log.Info($"String converted date: {Time_string}");
        date = DateTime.Parse(Time_string, CultureInfo.CurrentCulture);
        Log.Info($"{date}");
    }
}
