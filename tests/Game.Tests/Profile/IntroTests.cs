/*
 * Records what is present at the moment each of the first frames is drawn, to show that a new
 * device gets a picture before the heavy building starts, and film and music after it.
 */
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Game.Tests.Profile;

public sealed class IntroTests
{
    [Fact]
    public void ANewDeviceSeesItsFirstFrameBeforeTheParkIsBuiltAndTheFilmThenPlaysWithItsMusic()
    {
        using var world = new TestWorld(SceneList.All[0], SceneList.All[1]);
        var drawn = new List<(bool HasCamera, bool IsCurtainOpen, bool HasMusic)>();
        Scenes.Load(IntroScene.Name);
        for (var frame = 0; frame < 3; frame++)
        {
            Runtime.Step(TestWorld.FrameTime, () => drawn.Add((
                Camera.Main is not null,
                Scenes.All<Curtain>().Single().IsOpen,
                Scenes.All<AudioSource>().Any(source => source.IsPlaying))));
        }

        // The first frame has no camera yet, and the curtain stays closed until the film has got
        // going.
        Assert.Equal([(false, false, false), (true, false, true), (true, false, true)], drawn);
        world.Play(3);
        Assert.Equal(IntroScene.Name, Scenes.Active.Name);
        Assert.True(Scenes.All<Curtain>().Single().IsOpen);
        Assert.NotEqual(Vector3.Zero, Camera.Main!.Position);
    }
}
