/*
 * Fills a row with a player's name, score and symbol, and hides the symbol's image when there is
 * no sprite for it.
 */
namespace ZelboPark.Game.Online.Teams;

/// <summary>One row of the end screen.</summary>
public sealed class MultiplayerScoreTab : Component
{
    public required Label playerNameText;
    public required Label playerScoreText;
    public required Image pointImage;

    public void SetPanel(string name, string score, Sprite? sprite)
    {
        (playerNameText.Text, playerScoreText.Text) = (name, score);
        (pointImage.Sprite, pointImage.Visible) = (sprite, sprite is not null);
    }
}
