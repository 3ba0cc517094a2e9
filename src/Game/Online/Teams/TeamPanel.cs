namespace ZelboPark.Game.Online.Teams;

/// <summary>A team's name and total, with the local player's tab if it plays there.</summary>
public sealed class TeamPanel : Component
{
    public required Label _teamNameText;
    public required Label _teamScoreText;

    /// <summary>Its parent is the panel's background image.</summary>
    public required Image playerTab;

    public required Label playerNameText;
    public required Label playerScoreText;
    public required Image PointImage;
    public required IReadOnlyList<Sprite> TeamPanelSprites;
    public required IReadOnlyList<Sprite> PlayerPanelSprites;

    /// <summary>The score's symbol on the kart course, and elsewhere.</summary>
    public required IReadOnlyList<Sprite> PointSprites;

    /// <summary>The name as the rules know it. A scene may have the label show it in the child's language.</summary>
    public string TeamName { get; private set; } = "";

    public void SetTeam(string name, int total)
    {
        if (name != TeamName)
            _teamNameText.Text = TeamName = name;
        _teamScoreText.Number = total;
        var index = Team.IndexOf(name);
        Log.Info($"Team name: {name}, Team index: {index}");
        playerTab.Sprite = PlayerPanelSprites[index];
        (playerTab.Parent as Image)?.Sprite = TeamPanelSprites[index];
        PointImage.Sprite = PointSprites[Scenes.Active.Name == OnlineScenes.CarRamp ? 0 : 1];
    }

    public void SetPlayerTab(string name, string score) =>
        (playerTab.Active, playerNameText.Text, playerScoreText.Text) = (true, name, score);

    public void DeActivatePlayerTab() => playerTab.Active = false;
}
