using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>
/// The first scene: a short film of the park on a new device, and otherwise only a step on the way to the start screen.
/// </summary>
public static class IntroScene
{
    public const string Name = "Intro";

    public static void Build(Engine.Scene scene)
    {
        var curtain = scene.Add(new Curtain());
        var skip = new PillButton(StartTexts.Skip, Icons.Right, Palette.Sky)
        {
            Name = "Skip",
            Active = false,
            Anchor = Anchor.BottomRight,
            Margin = 28,
            Width = 210,
            Keys = [Key.Escape, Key.Space, Key.Enter],
        };
        var screen = scene.Add(new Canvas { Children = [skip] });

        // A device that has seen the film is spared building its set. A new one sees the closed curtain while it is built.
        Component film = TrailerManager.WasSeen ? new Animator() : screen.Attach(new FilmReel { Enabled = false, setUp = SetUp });
        var trailer = screen.Attach(new TrailerManager { skipButton = skip, vid = film, vidLength = IntroFilm.Seconds });
        skip.Clicked = trailer.LeaveScene;

        Component SetUp()
        {
            screen.Attach(new AudioSource { Clip = FilmMusic.Tune, PlaysOnEnable = true, Group = Audio.Music });
            return IntroFilm.Build(scene, screen, curtain);
        }
    }
}
