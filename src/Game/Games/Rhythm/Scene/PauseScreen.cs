using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The pause menu: home, or back to the song.</summary>
public sealed class PauseScreen : Dimmer
{
    private const float ButtonSize = 116;

    public PauseScreen(MusicPauseMenu menu) : base("Pause menu")
    {
        Active = false;
        var home = new RoundButton(Icons.Home, Palette.Coral, ButtonSize) { Name = "Home", Clicked = menu.ReturnHome };
        var resume = new RoundButton(Icons.Play, Palette.Mint, ButtonSize) { Name = "Resume", Keys = [Key.Escape] };
        resume.Clicked = () =>
        {
            Active = false;
            menu.UnPauseGame();
        };
        Add(new Panel
        {
            Title = Phrases.Paused,
            Size = new(440, 260),
            Children = [new Row { Gap = 56, Offset = new(0, -10), Children = [home, resume] }],
        });
    }
}
