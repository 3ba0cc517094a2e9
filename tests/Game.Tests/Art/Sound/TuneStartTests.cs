/*
 * Compares what the mixer plays of a tune with the tune's own rendered samples. For each scene,
 * the test starts an AudioSource, collects the first output, stops it, lets the mixer run on, and
 * starts it again. Both recordings then go through BeginsAtItsStart, which looks for a jump at the
 * beginning and for samples out of place. The world and the mixer advance together in Listen, so
 * the order of calls decides what is heard.
 */
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Games.Restaurant.Scene;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Hub.Garbage.Scene;
using ZelboPark.Game.Hub.Garden.Scene;
using ZelboPark.Game.Hub.Hoops.Scene;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Hub.Playground.Scene;
using ZelboPark.Game.Hub.Shop.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Scene.Courses;
using ZelboPark.Game.Online.Scene.Island;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Game.Tests.Art.Sound;

/// <summary>
/// Opens each scene's tune twice through the mixer: first while it is still being made, then again soon after, while the
/// mixer still holds it. With ZELBO_WAV set to a folder, it lists the tunes there.
/// </summary>
public sealed class TuneStartTests : IDisposable
{
    /// <summary>
    /// Seconds of output to collect. A tune must be longer than this by at least one frame, since
    /// its samples are sliced up to the length of what was heard.
    /// </summary>
    private const float Heard = 0.3f;

    /// <summary>Every sound swells in over 5 ms; after that the tune must be its own samples from the first.</summary>
    private const float Opening = 0.005f;

    private readonly TestWorld world = new();
    private readonly Mixer mixer = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<string, Clip> Scenes() => new()
    {
        { "opening film", FilmMusic.Tune },
        { "start screen", Tunes.Start },
        { "park, first piece", Tunes.Park[0] },
        { "park, second piece", Tunes.Park[1] },
        { "park, third piece", Tunes.Park[2] },
        { "park, fourth piece", Tunes.Park[3] },
        { "playground", PlaygroundSounds.Tune.Clip },
        { "sorting yard", SortingGame.Tune.Clip },
        { "shop's fitting room", FittingRoom.Catwalk.Clip },
        { "basketball court", CourtMusic.Tune },
        { "greenhouse", GreenhousePlot.Tune.Clip },
        { "house", HouseSounds.Home.Clip },
        { "neighbours", HouseSounds.Neighbours.Clip },
        { "colouring", ColouringSounds.Tune.Clip },
        { "restaurant", RestaurantSounds.Tune.Clip },
        { "runner's menu", RunnerMusic.Menu },
        { "runner's run", RunnerMusic.Game },
        { "runner's result", RunnerMusic.Result },
        { "jumper, waiting", JumperSounds.Waiting.Clip },
        { "jumper, flying", JumperSounds.Flying.Clip },
        { "kart picker", KartSounds.Picker.Clip },
        { "race meadow", Track.All[0].Tune },
        { "race beach", Track.All[1].Tune },
        { "race candy", Track.All[2].Tune },
        { "cake climb", CourseLooks.Sweets().Tune },
        { "lagoon", CourseLooks.Beach().Tune },
        { "snowy peak", CourseLooks.Snow().Tune },
        { "toadstool pond", CourseLooks.Wood().Tune },
        { "ramp", CourseTunes.Ramp },
        { "island", IslandTunes.Pieces[0] },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ATuneBeginsAtItsFirstSampleFromSilenceEachTimeItsSceneOpens(string scene, Clip tune)
    {
        if (Environment.GetEnvironmentVariable("ZELBO_WAV") is { } folder)
            File.AppendAllLines(Path.Combine(Directory.CreateDirectory(folder).FullName, "tunes.tsv"), [$"{scene}\t{tune}\t{tune.Length:0.0}"]);

        var music = world.Attach(new AudioSource { Clip = tune, Loop = tune.IsSeamless, Group = Audio.Music });
        // The mixer is updated once before the reference render starts. That render runs on
        // another thread so that listening begins at once and does not wait for finished samples.
        music.Play();
        mixer.Update();
        var made = Task.Run(tune.Render);
        var first = Listen();

        // The output of these 60 frames is thrown away. Any sound left over from the stop would
        // otherwise be taken for the beginning of the second recording.
        music.Stop();
        for (var frame = 0; frame < 60; frame++)
            Listen(TestWorld.FrameTime);
        music.Play();
        var again = Listen();

        var samples = world.Await(made);
        Assert.All([first, again], heard => BeginsAtItsStart(heard, samples));
    }

    private static void BeginsAtItsStart(float[] heard, float[] samples)
    {
        var opening = Clip.SamplesIn(Opening);
        // The largest step between neighbouring samples in the tune's first 50 ms. A tune with a
        // sharp attack is thereby allowed larger steps than a soft one.
        var ownSteps = Enumerable.Range(1, Clip.SamplesIn(0.05)).Max(i => MathF.Abs(samples[i] - samples[i - 1]));
        Assert.Equal(0, heard[0], 0.0005f);
        // During the swell the samples differ from the tune's, so only their steps are limited: a
        // larger one would be heard as a click.
        Assert.All(Enumerable.Range(1, opening), i => Assert.InRange(MathF.Abs(heard[i] - heard[i - 1]), 0, ownSteps + 0.002f));
        // Both sides use the same indices, so a tune that starts late or skips its first samples
        // fails even if it sounds right.
        Assert.Equal(samples[opening..heard.Length], heard[opening..], (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    /// <summary>The left ear from the stretch of output in which the tune is first heard, which it begins.</summary>
    private float[] Listen()
    {
        var heard = new List<float>();
        // Silent frames before the tune are dropped whole. The first frame with any sound is kept
        // from its first sample, so a tune that began partway through a frame would be out of line
        // with its samples.
        world.Await(() =>
        {
            var frames = Listen(TestWorld.FrameTime);
            if (heard.Count > 0 || frames.Any(ears => ears != Vector2.Zero))
                heard.AddRange(frames.Select(ears => ears.X));
            return heard.Count >= Clip.SamplesIn(Heard);
        });
        return [.. heard];
    }

    /// <summary>
    /// Mixes a stretch of any length but steps the world only once, so callers pass one frame's
    /// time to keep sound and scene in pace.
    /// </summary>
    private Vector2[] Listen(float seconds)
    {
        var frames = new Vector2[Clip.SamplesIn(seconds)];
        mixer.Update();
        mixer.Mix(frames);
        world.Step();
        return frames;
    }
}
