/*
 * Keeps usage counters in Settings under keys made of a child's index and a slot's index, reading
 * the child from DataManager.userIndex at each call. IncrementGameInteraction raises the count and
 * stamps the entry time; CalculateGameDuration later adds the seconds since that stamp to a stored
 * total. GetGameInteractionDuration hands out the total and zeroes it, while the count stays until
 * it is reset.
 */
using System.Globalization;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Cloud;

/// <summary>The device's counters for each child and usage slot: entries, the last entry, and seconds not yet uploaded.</summary>
public sealed class InteractionKeys : Component
{
    /// <summary>Null until the start screen has been shown.</summary>
    public static InteractionKeys? instance { get; private set; }

    /// <summary>
    /// Child 0 in slot 3 gives "User0_Game3_Count", whereas the other two keys have no underscore
    /// before their last word. Stored values are found only by this exact spelling.
    /// </summary>
    public string GetUserGameKey(int userIndex, int gameIndex) => $"User{userIndex}_Game{gameIndex}_Count";

    public string GetUserGameTimeKey(int userIndex, int gameIndex) => $"User{userIndex}_Game{gameIndex}Time";

    public string GetGameDurationKey(int userIndex, int gameIndex) => $"User{userIndex}_Game{gameIndex}Duration";

    /// <summary>Call it on entering an activity, before reporting the start.</summary>
    public void IncrementGameInteraction(int gameIndex)
    {
        // SaveGameTime ends with a Save, which covers this change too.
        Settings.SetInt(GetUserGameKey(DataManager.userIndex, gameIndex), GetGameInteractionCount(gameIndex) + 1);
        SaveGameTime(gameIndex);
    }

    public void SaveGameTime(int gameIndex)
    {
        // CalculateGameDuration parses this text with the current culture, so writing and reading
        // must change together.
        Settings.SetString(GetUserGameTimeKey(DataManager.userIndex, gameIndex), Clock.Now.ToString(CultureInfo.CurrentCulture));
        Settings.Save();
    }

    /// <summary>Call it on leaving an activity, before reporting the end.</summary>
    public void CalculateGameDuration(int gameIndex)
    {
        var entryText = Settings.GetString(GetUserGameTimeKey(DataManager.userIndex, gameIndex));
        if (!DateTime.TryParse(entryText, CultureInfo.CurrentCulture, out var entry))
        {
            Log.Warning($"No seconds were added to slot {gameIndex}: \"{entryText}\" is no time of entry.");
            return;
        }

        // The cast drops the fraction: 90.7 seconds count as 90.
        var seconds = (int)(Clock.Now - entry).TotalSeconds;
        // A clock set back since the entry gives a negative span, which would shrink the total.
        if (seconds < 0)
            return;

        var key = GetGameDurationKey(DataManager.userIndex, gameIndex);
        var previous = Settings.GetInt(key);
        Settings.SetInt(key, previous + seconds);
        Settings.Save();
        Log.Info($"Added {seconds} seconds to slot {gameIndex}, which had {previous}.");
    }

    public int GetGameInteractionCount(int gameIndex) => Settings.GetInt(GetUserGameKey(DataManager.userIndex, gameIndex));

    /// <summary>Takes the gathered seconds: they are 0 afterwards.</summary>
    public int GetGameInteractionDuration(int gameIndex)
    {
        var key = GetGameDurationKey(DataManager.userIndex, gameIndex);
        var seconds = Settings.GetInt(key);
        Settings.SetInt(key, 0);
        Settings.Save();
        return seconds;
    }

    public void ResetGameInteractionCount(int gameIndex)
    {
        Settings.Delete(GetUserGameKey(DataManager.userIndex, gameIndex));
        Settings.Save();
    }

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(instance))
            return;

        instance = this;
    }

    protected override void OnDestroy()
    {
        // Only the registered copy clears the field; otherwise the end of a duplicate would hide
        // the live one.
        if (instance == this)
            instance = null;
    }
}
