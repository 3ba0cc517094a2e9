using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The pause menu: home, or back to the song.</summary>
public sealed class PauseScreen : PauseMenu
{
    public PauseScreen(MusicPauseMenu menu) : base(drop: 10)
    {
        LeaveButton.Clicked = menu.ReturnHome;
        ResumeButton.Clicked = () =>
        {
            Active = false;
            menu.UnPauseGame();
        };
    }
}
