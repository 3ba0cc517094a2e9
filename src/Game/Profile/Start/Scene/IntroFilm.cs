using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The intro: a flight from the big wheel over the lake, a swoop round the plaza, and Zelbo's welcome.</summary>
public static class IntroFilm
{
    public const float Seconds = FlightSeconds + WelcomeSeconds;

    private const float FlightSeconds = 9;
    private const float WelcomeSeconds = 4.5f;

    // In the welcome, the moment at which the curtain must set off to be closed by the film's end.
    private const float CurtainCue = 0.8f;

    private static readonly Spline Flight = new(
    [
        new(5, 11, 36), new(1, 6, 20), new(-2, 6.4f, 8), new(-4, 6.2f, -4), new(-1, 4.4f, -15), new(0, 1.9f, -13.4f),
    ]);

    private static readonly Spline Gaze = new(
    [
        new(0, 12, 60), new(0, 6, 52), new(0, 3, 34), new(0, 1.5f, 12), new(0, 1, 0), new(0, 2.1f, 0),
    ]);

    /// <summary>Builds the set and gives the film, which waits to be enabled.</summary>
    public static Animator Build(Engine.Scene scene, Canvas screen, Curtain curtain)
    {
        ParkBackdrop.Build(scene);
        var camera = scene.Add(new Camera { Tag = Camera.MainTag });
        var logo = screen.Add(new Logo { Active = false, Anchor = Anchor.Top, Margin = 14 });
        scene.Add(
            ParkBackdrop.GameOfTag(),
            ParkBackdrop.Visitor(new Zelbo(), Poses.Wave, 0, -8.6f),
            ParkBackdrop.Visitor(new Child(ParkBackdrop.Girl), Poses.Cheer, -1.7f, -8.3f, yaw: 165),
            ParkBackdrop.Visitor(new Child(ParkBackdrop.Boy), Poses.Dance, 1.7f, -8.3f, yaw: 195));

        return camera.Attach(new Animator
        {
            Enabled = false,
            States =
            [
                new("Flight", FlightSeconds, Fly) { Then = "Welcome", Entered = _ => curtain.Animator.SetTrigger("Entry") },
                new("Welcome", WelcomeSeconds)
                {
                    Entered = _ => Welcome(),
                    Events = [(CurtainCue, () => curtain.Animator.SetTrigger("In"))],
                },
            ],
        });

        void Fly(float t)
        {
            var share = Ease.InOutSine.At(t);
            camera.Position = Flight.At(share * Flight.Length);
            camera.LookAt(Gaze.At(share * Gaze.Length));
        }

        void Welcome()
        {
            logo.PopIn();
            Rewards.Confetti();
            Audio.Play(Sounds.Giggle);
        }
    }
}
