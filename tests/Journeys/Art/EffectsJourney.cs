/*
 * Sets out the particle effects and two sprites on one stage, with a button that plays all the
 * effects and the switches for music and sound. Build makes the stage, then Watch presses the
 * button, takes pictures early and late, and tries the switches against a tune and the sound of
 * water. The effects are played once more at the end, under measurement.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys;

/// <summary>A contact sheet of the ready effects and sprites, with the sound switches over it.</summary>
public sealed class EffectsJourney : Journey
{
    public override string Name => "effects";

    public override Sitting[] Sittings => [new(Watch) { Stage = Build }];

    private static void Watch(Player player)
    {
        var (fire, switches) = (Player.The<RoundButton>(button => button.Name == "Fire"), Player.The<SoundSwitches>());
        Click(player, fire);
        player.Wait(0.3f);
        // Checked 0.3 seconds after the click, while the short bursts must still have particles
        // alive.
        Assert.All(Scenes.All<Particles>(), effect => Assert.True(effect.Count > 0, $"{effect} shows nothing."));
        player.Picture("early");
        player.Wait(0.6f);
        player.Picture("late");

        // The switches act separately: music off silences the tune and leaves the water, then
        // sound off silences the water too. A second click on each brings both back, so the order
        // of clicks matters to the checks.
        Click(player, switches.MusicButton);
        Assert.True(!Audio.IsHeard(Tunes.Start) && Audio.IsHeard(Sounds.Water));
        Click(player, switches.SoundButton);
        Assert.False(Audio.IsHeard(Sounds.Water));
        player.Picture("silent");
        Click(player, switches.MusicButton);
        Click(player, switches.SoundButton);
        Assert.True(Audio.IsHeard(Tunes.Start) && Audio.IsHeard(Sounds.Water));
        player.Measure(() => Click(player, fire));
    }

    private static void Click(Player player, Widget widget) => player.Click(widget.Position.XY);

    private static void Build(Scene scene)
    {
        Particles[] near = [Bursts.Sparkle(), Bursts.Stars(), Bursts.Hearts(), Bursts.Notes(), Bursts.Dust(), Bursts.Splash()];
        Particles[] far = [Plumes.Fountain(), Plumes.Smoke(), Plumes.Flame(), Plumes.Glitter(), Plumes.Trail(), Bursts.Poof()];
        Particles[] high = [Bursts.Leaves().At(new(-5, 4, 4)), Bursts.Confetti().At(new(0, 2.5f, 4))];
        // Kept in a variable because it is both a child of the button and one of the effects the
        // button plays.
        var onScreen = Bursts.Stars().OnScreen();
        var fire = new RoundButton(Icons.Play) { Name = "Fire", Anchor = Anchor.At(0.9f, 0.6f), Children = [onScreen] };
        Particles[] all = [.. near, .. far, .. high, onScreen];
        fire.Clicked += () => Array.ForEach(all, effect => effect.Play());

        // A store that is already alive is kept, so the stage never adds a second.
        if (!DataManager.instance.IsAlive())
            scene.Add(DataManager.CreateStore());
        // The near row runs from x -5 to 5 in steps of 2, the far row from -7 to 7 in steps of
        // 2.8. An effect added to either array widens its row to the right. Both sprites are
        // turned by 60 degrees, but only the coin is set to face the camera, which shows the
        // difference.
        scene.Add(new Node("Sheet")
        {
            Children =
            [
                new Camera { Tag = Camera.MainTag, LocalPosition = new(0, 4.2f, -9), LocalEuler = new(14, 0, 0) },
                new Model(MeshBuilder.Build(b => b.Lathe(Vector3.Zero, [(60, -0.1f), (0, 0)], Palette.Grass))),
                .. near.Select((effect, i) => effect.At(new(i * 2 - 5, 0.2f, -1.5f))),
                .. far.Select((effect, i) => effect.At(new(i * 2.8f - 7, 0.6f, 4))),
                .. high,
                new SpriteModel(Icons.Heart) { LocalPosition = new(4, 4, 4), LocalEuler = new(0, 60, 0) },
                new SpriteModel(Icons.Coin) { LocalPosition = new(5.5f, 4, 4), LocalEuler = new(0, 60, 0), FacesCamera = true },
                ParkSound.Music(Tunes.Start),
                ParkSound.Water(Vector3.Zero),
                new Canvas("Buttons") { Children = [fire, new SoundSwitches { Anchor = Anchor.At(0.9f, 0.9f) }] },
            ],
        });
    }
}
