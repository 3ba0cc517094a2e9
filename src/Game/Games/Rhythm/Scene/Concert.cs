/*
 * Builds the 3D backdrop of the rhythm game: light, camera, baked scenery, two performers on the
 * stage, fans, floating notes and a pair of speakers. Build returns the speakers' BeatEffect, so
 * that the caller can pass it on. The dancers need no such link, as their transitions look at
 * music.IsPlaying themselves. Bake is handed to SceneryShelf as the maker of the still scenery,
 * while the figures are built anew in Build.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The setting of the game: the stage at dusk, with the child and Zelbo on it and friends in front.</summary>
public static class Concert
{
    /// <summary>
    /// Added to whatever stands on the stage; the fans have a height of 0 and stand on the grass.
    /// </summary>
    private static readonly Vector3 Floor = Vector3.Up * StageModels.FloorHeight;

    /// <summary>Builds it all; the performers dance while the music plays.</summary>
    public static BeatEffect Build(Engine.Scene scene, AudioSource music)
    {
        scene.Atmosphere = new Atmosphere
        {
            SunDirection = new(-0.3f, -0.6f, -0.75f),
            SkyTop = Color.Hex(0x6A5AE0),
            SkyHorizon = Color.Hex(0xFFB8C8),
            ShadowSpan = 60,
        };
        var camera = new Camera { Tag = Camera.MainTag, FieldOfView = 38, KeepsWidth = true };
        camera.LocalPosition = new Vector3(0, 3.2f, 11.5f);
        camera.LookAt(new(0, 2.3f, 0));
        scene.Add(camera, SceneryShelf.Get("Concert", Bake).ToNode(), Skyline.Ring(radius: 80));

        var child = new Child();
        // Without a living DataManager the child keeps the look it was made with.
        if (DataManager.instance.IsAlive())
            child.Attach(new PlayerDresser { mrDude = child });
        // A fixed seed, so the fans and the dancing speeds come out the same on each build; a new
        // draw in between shifts those that follow.
        var rng = new Rng(5);
        foreach (var side in (int[])[-1, 1])
        {
            // The two sides mirror each other: the child stands at x 3.9 and Zelbo at -3.9, turned
            // by -12 and 12 degrees.
            scene.Add(Dancer(side > 0 ? child : new Zelbo(), Floor + new Vector3(3.9f * side, 0, 1.8f), -12 * side, Poses.Dance));
            for (var i = 0; i < 2; i++)
            {
                var place = new Vector3((2.1f + 1.3f * i) * side, 0, 5.3f - 0.5f * i);
                var fan = Dancer(Child.Random(rng), place, 180 + 15 * side, Poses.Cheer);
                // Has to follow Dancer, which sets the scale to 1.2.
                fan.LocalScale = new Vector3(0.85f);
                scene.Add(fan);
                // The last argument gives 0 and 2 for the inner notes and 2 and 4 for the outer;
                // colour and bobbing phase come from it.
                scene.Add(FloatingNote(new((3.1f + 1.5f * i) * side, 3.9f - 0.7f * i, -0.8f), i * 2 + side + 1));
            }
        }

        return scene.Add(Speakers()).Require<BeatEffect>();

        Figure Dancer(Figure figure, Vector3 at, float yaw, Pose dance)
        {
            (figure.LocalPosition, figure.LocalEuler, figure.LocalScale) = (at, new Vector3(0, yaw, 0), new Vector3(1.2f));
            figure.Add(new BlobShadow());
            // A random speed between 0.8 and 1 keeps the figures from moving in step.
            figure.Perform(
                [figure.State("Idle", Poses.Idle), figure.State("Dance", dance)],
                new Transition("Idle", "Dance") { When = _ => music.IsPlaying },
                new Transition("Dance", "Idle") { When = _ => !music.IsPlaying }).Speed = rng.Range(0.8f, 1f);
            return figure;
        }
    }

    private static Model FloatingNote(Vector3 at, int index)
    {
        var note = MeshBuilder.Model(StageModels.Quaver(Palette.Accent(index + 4).Lighter(0.2f)));
        (note.LocalPosition, note.LocalScale) = (at, new Vector3(0.7f));
        note.Attach(new Bob(0.15f, 2.4f) { Phase = index * 0.3f });
        return note;
    }

    private static Node Speakers()
    {
        var mesh = MeshBuilder.Build(StageModels.Speaker);
        var left = new Model(mesh) { LocalPosition = Floor + new Vector3(5.6f, 0, 0.6f) };
        var right = new Model(mesh) { LocalPosition = Floor + new Vector3(-5.6f, 0, 0.6f) };
        // One animator moves both speakers, as its states call Squash. The beat starts at 0.09 and
        // eases to 0 within 0.6 seconds, then repeats while Activate is set.
        var animator = new Animator
        {
            States =
            [
                new("speaker_idle", 3, t => Squash(0.01f * Maths.Sin(360 * t))) { Loops = true },
                new("speaker_beat", 0.6f, t => Squash(0.09f * (1 - Ease.OutQuad.At(t)))) { Loops = true },
            ],
            Transitions =
            [
                new("speaker_idle", "speaker_beat") { When = a => a.GetBool("Activate") },
                new("speaker_beat", "speaker_idle") { When = a => !a.GetBool("Activate") },
            ],
        };
        return new Node("Speakers")
        {
            Children = [left, right],
            Components = [animator, new BeatEffect { speaker1 = left, speaker2 = right }],
        };

        // At 0.09 a speaker is 1.09 wide and deep and 0.91 high.
        void Squash(float amount) => left.LocalScale = right.LocalScale = new Vector3(1 + amount, 1 - amount, 1 + amount);
    }

    private static BakedScenery Bake()
    {
        var set = new Scenery();
        // A generator of its own, so a change among the performers leaves the flowers where they
        // are.
        var rng = new Rng(8);
        set.PlaceGround(b => b.Disc(Vector3.Zero, 90, Palette.Grass));
        set.Place(StageModels.Stage);
        foreach (var side in (int[])[-1, 1])
        {
            set.Place(StageModels.Microphone, Floor + new Vector3(2.7f * side, 0, 1.8f));
            set.Place(Fairground.Balloons, new(7.6f * side, 0, 0.5f));
            set.Place(Trees.Blossom, new(9.5f * side, 0, -6), scale: 1.3f);
            set.Place(Trees.Oak, new(13 * side, 0, -3), scale: 1.2f);
            set.Place(Plants.RoseBush, new(8.6f * side, 0, 2));
            for (var i = 0; i < 26; i++)
                set.Place(rng.Pick(Plants.Flowers), new(rng.Range(0.3f, 7.5f) * side, 0, rng.Range(2.8f, 6.2f)));
        }

        return set.Bake();
    }
}
