/*
 * Builds the piano in the park and wires up its quiz. Build paves and places the models, adds
 * solids for keyboard and cabinet, then creates the seven keys, the egg and the songbird that
 * carries SimonSays. Key numbers tie it together: the same index picks a key's place, colour, clip
 * and MusicNote. Taps need the InteractionManager added at the end, while stepping on a key works
 * through the key's own trigger.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;
using static ZelboPark.Game.Hub.Piano.MusicNote;
using static ZelboPark.Game.Hub.Piano.Scene.PianoModels;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Piano.Scene;

/// <summary>The walk-on piano beside the avenue, with the songbird that sets the quiz.</summary>
public static class PianoPlot
{
    public static readonly Plot Plot = new("Piano", new(-13, 0, -22), 90, 15, 11) { Junction = new(0, 0, -22) };

    public static readonly ParkActivity Activity = new("Piano", Build) { Plots = [Plot], Destinations = [Destinations.To(Plot, "🎹")] };

    // A child runs over the keys faster than a note dies away, so seven of them ring together.
    private const float KeyPeak = 0.27f;

    /// <summary>
    /// In the order of MusicNote, since Key picks a clip by the key's number: Do is C5 and Si is
    /// B5.
    /// </summary>
    internal static readonly Clip[] Notes =
        [.. "C5 D5 E5 F5 G5 A5 B5".Split(' ').Select(name => Instruments.Piano.Note(name, peak: KeyPeak))];
    private static readonly MusicNote[] music1 = [Do, Mi, Sol];
    private static readonly MusicNote[] music2 = [Sol, Fa, Mi];
    private static readonly MusicNote[] music3 = [Do, Re, Mi, Do];
    private static readonly MusicNote[] music4 = [La, Sol, Mi, Sol];
    private static readonly MusicNote[][] Melodies = [music1, music2, music3, music4];

    private const float BirdRingRadius = 0.75f;

    /// <summary>
    /// Built on first use and then shared by the lights of all seven keys, which differ only in
    /// tint.
    /// </summary>
    private static readonly Lazy<Mesh> LightMesh = new(() => MeshBuilder.Build(KeyLight));
    private static readonly Lazy<Mesh> BirdMesh = new(() => MeshBuilder.Build(Songbird));

    public static void Build(ParkSite park)
    {
        var plot = PianoPlot.Plot;
        park.Pave(plot, Terrace);
        park.Pave(plot, Keyboard);
        park.Place(plot, Cabinet, new(0, 0, CabinetFront));
        park.Block(
            plot,
            Solid.Box(Vector3.Zero, new(KeyCount * KeyWidth, KeyHeight, KeyLength)),
            Solid.Box(new(0, 0, CabinetFront - CabinetSize.Z / 2), CabinetSize));

        // The keys must stay this node's only children, in this order: a key takes its note from
        // its sibling index and looks up its neighbours by the same count.
        var keys = park.Add(plot, new Node("Piano keys") { Children = [.. Enumerable.Range(0, KeyCount).Select(Key)] });
        var egg = park.Add(plot, new SurpriseEgg { LocalPosition = new(2.6f, 0, KeyLength / 2 + 0.8f) });
        park.Add(plot, Quiz(keys, egg));
        park.Scene.Add(new Node("Tap router")
        {
            Components = [new InteractionManager { cam = park.Avatar.Camera }],
        });
    }

    private static Node Key(int index)
    {
        // Starts hidden, because an active light is also how neighbouring keys tell that this one
        // sounds.
        var light = new Model(LightMesh.Value, "Light")
        {
            Active = false,
            Material = Material.Glow,
            Tint = KeyColors[index].Lighter(0.55f),
        };
        var (sparkle, source) = (Bursts.Notes().At(new(0, 0.5f, -0.6f), scale: 1.5f), new AudioSource { Clip = Notes[index] });
        // Taps get a collider of their own that hugs the key. The one for walking is 1 high and
        // would catch taps aimed well above the keys.
        var face = new Node("Tap target")
        {
            Layer = InteractionManager.ClickableLayer,
            Components = [new BoxCollider { IsTrigger = true, Size = new(KeyWidth, 2 * KeyHeight, KeyLength) }],
        };
        return new Node($"{(MusicNote)index}")
        {
            LocalPosition = KeyPosition(index),
            Children = [light, sparkle, face],
            Components =
            [
                // High enough for the avatar, whose collider floats a step above its feet.
                new BoxCollider { IsTrigger = true, Size = new(KeyWidth - 0.1f, 1, KeyLength), Center = Vector3.Up * 0.25f },
                source,
                new PianoInteractable { light = light, sparkle = sparkle, source = source },
            ],
        };
    }

    /// <summary>
    /// The quiz gets the keys' parent rather than the keys, and finds them itself when it starts.
    /// </summary>
    private static Node Quiz(Node keys, Node egg)
    {
        var quiz = new SimonSays { musicList = Melodies, PianoParent = keys, ZelboEgg = egg };
        var bird = new Model(BirdMesh.Value, "Bird") { ViewDistance = 40, Components = [new Sway(8, 1.6f)] };
        quiz.Began += () => React(Sounds.Giggle);
        quiz.Missed += () => React(Sounds.Oops);
        return new Node("Songbird")
        {
            LocalPosition = new(0, PerchHeight, CabinetFront + 0.35f),
            Layer = InteractionManager.ClickableLayer,
            Components = [new SphereCollider { IsTrigger = true, Radius = 1.2f, Center = Vector3.Up * 0.6f }, quiz],
            Children = [bird, new TapRing(BirdRingRadius) { LocalPosition = Vector3.Up * 0.1f }],
        };

        // Squashes the bird at once and lets it spring back to full size in half a second; a
        // further call starts again from the squashed shape.
        void React(Clip sound)
        {
            Audio.Play(sound);
            bird.LocalScale = new Vector3(1.3f, 0.7f, 1.3f);
            bird.ScaleTo(1, 0.5f, Ease.OutBack);
        }
    }
}
