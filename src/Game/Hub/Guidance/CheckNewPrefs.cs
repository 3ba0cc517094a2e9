namespace ZelboPark.Game.Hub.Guidance;

/// <summary>Shows a "new" badge on each map icon that nobody on this device has tapped yet.</summary>
public sealed class CheckNewPrefs : Component
{
    /// <summary>By the settings key that remembers the tap.</summary>
    public readonly Dictionary<string, Node> badges = [];

    public void ActivateKey(string keyName)
    {
        Settings.SetInt(keyName, 1);
        Settings.Save();
        badges.GetValueOrDefault(keyName)?.Active = false;
    }

    protected override void OnStart()
    {
        foreach (var (key, badge) in badges)
            badge.Active = Settings.GetInt(key) == 0;
    }
}
