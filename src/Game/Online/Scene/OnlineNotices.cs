/*
 * Holds the canvas of messages that can cover an online scene, and the leaderboard manager that
 * shows prizes on it. The constructor builds everything from one NetworkSceneManager, whose
 * RestartOnline is the way out from the reconnect button, the leave dialog and the lost connection
 * panel alike. OnlineManagers then takes the properties and hands them to the components that use
 * them.
 */
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Scene;

/// <summary>What may come up over any online scene: a prize, the question before leaving, and a lost connection.</summary>
public sealed class OnlineNotices : Canvas
{
    private const int OverEveryPanel = 100;

    public OnlineNotices(NetworkSceneManager sceneManager) : base("Online notices")
    {
        SortingOrder = OverEveryPanel;
        var award = Add(new AwardPopUp());
        // The manager writes into parts of the pop-up itself, so all three references must come
        // from the same award.
        Leaderboard = new LeaderboardManager { awardImage = award, coinPanel = award.Coins, coinText = award.Amount };
        // Starts hidden; the watchdog is given this button as its reconnectButton.
        Reconnect = Add(new PillButton(Phrases.BackToPark, "📶", Palette.Coral)
        {
            Name = "Reconnect",
            Anchor = Anchor.Top,
            Margin = 226,
            Width = 400,
            Active = false,
            Clicked = sceneManager.RestartOnline,
        });
        Leave = Add(new Dialog("🎡", OnlineTexts.AskToLeave, "Leave online") { Yes = sceneManager.RestartOnline });
        ConnectionLost = Add(LostPanel(sceneManager.RestartOnline));
    }

    /// <summary>On no node yet. It shows its prizes here.</summary>
    public LeaderboardManager Leaderboard { get; }

    public Widget Reconnect { get; }

    public Dialog Leave { get; }

    public Notice ConnectionLost { get; }

    /// <summary>
    /// Static and given its action, so a panel can be made without this canvas. Escape and Enter
    /// both run that action.
    /// </summary>
    public static Notice LostPanel(Action leave) => new(
        OnlineTexts.ConnectionLost,
        new PillButton(Phrases.BackToPark, Icons.Home) { Name = "To the park", Width = 400, Keys = [Key.Escape, Key.Enter], Clicked = leave },
        "Connection lost")
    {
        Story =
        [
            new Pictogram("🔌", 110) { Components = [new Bobbing()] },
            new Pictogram(Icons.Right, 60) { Tint = Palette.Sky },
            new Pictogram("🎡", 120),
        ],
        Text = OnlineTexts.NothingLost,
    };
}
