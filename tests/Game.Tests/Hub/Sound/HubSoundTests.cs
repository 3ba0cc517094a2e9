/*
 * Checks the park's music, its mute switches and the sounds of lifts, contacts, playlists and the
 * train. The constructor adds the data store, whose settings the music obeys. Tests let time pass
 * in the world and then ask either a source whether it plays or the audio system whether a clip is
 * heard. AddParkMusic is the common start for the tests about music and switches.
 */
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub.Sound;

public sealed class HubSoundTests : IDisposable
{
    private readonly TestWorld world = new();

    public HubSoundTests() => world.Add(DataManager.CreateStore());

    public void Dispose() => world.Dispose();

    [Fact]
    public void OneTrackPlaysAtATimeAndEachStartsAtFullVolume()
    {
        var music = AddParkMusic();
        for (var change = 0; change < 8; change++)
        {
            var track = Assert.Single(music.Node.AllBelow<AudioSource>());
            Assert.True(track is { IsPlaying: true, Volume: 1, Time: < 5 });

            music.VolumeDown(0.45f);
            Assert.Equal(0.45f, track.Volume);
            // Four frames of a quarter second make one second, so this runs the whole clip and two
            // frames more: a clip of 10 seconds would take 42 frames. The next round then finds a
            // track less than 5 seconds old, at full volume although this one was turned down.
            world.Step((int)(music.clipLength * 4) + 2, frameTime: 0.25f);
        }

        music.ResetMusic();
        // Turning the volume up must not revive music that was reset; that takes making its node
        // active again.
        music.VolumeUp();
        Assert.DoesNotContain(Tunes.Park, Audio.IsHeard);
        music.Node.Active = true;
        Assert.Single(Tunes.Park, Audio.IsHeard);
    }

    [Fact]
    public void TheVolumeComesBackAfterHalfASecondAndIsLeftAloneWithSoundOff()
    {
        var music = AddParkMusic();
        var track = music.Node.GetBelow<AudioSource>()!;
        music.VolumeDown(0.25f);
        music.VolumeUp();
        // After 0.4 seconds the volume is still low, and after 0.6 it is back, which puts the half
        // second between the two checks.
        world.Play(0.4f);
        Assert.Equal(0.25f, track.Volume);
        world.Play(0.2f);
        Assert.Equal(1, track.Volume);

        DataManager.instance.soundOff = true;
        music.VolumeDown(0.25f);
        Assert.Equal(1, track.Volume);
    }

    [Fact]
    public void EachSwitchSilencesItsOwnKindAlsoInLaterScenes()
    {
        var switches = AddParkMusic().Node.GetAbove<AudioSourceMute>()!;
        // The birds were already playing and the fanfare starts afterwards, so the switch has to
        // reach both running and new sounds.
        switches.SoundMute(true);
        Audio.Play(Sounds.Fanfare);
        Assert.False(Audio.IsHeard(Sounds.Fanfare) || Audio.IsHeard(Sounds.Birds));
        Assert.Single(Tunes.Park, Audio.IsHeard);

        switches.SoundMute(false);
        switches.MusicMute(true);
        // This music arrives after the switch was set and must be silent from its start.
        world.Add(ParkSound.Music(Tunes.Start));
        world.Step();
        Assert.DoesNotContain(Tunes.Park.Append(Tunes.Start), Audio.IsHeard);
        Assert.True(Audio.IsHeard(Sounds.Birds));
    }

    /// <summary>
    /// A ride of 0.1 seconds ends before the hum sets in, while after 3 seconds it is running. In
    /// both cases the source has to be quiet 3 seconds after the stop.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(3, true)]
    public void ALiftHumsOnlyBetweenItsStartAndItsStop(float ride, bool hums)
    {
        var lift = world.Add(new Node { Components = ParkSound.Lift() }).Require<LiftAudioController>();
        lift.OnLiftBegin();
        world.Play(ride);
        Assert.Equal(hums, Audio.IsHeard(Sounds.LiftHum));

        lift.OnLiftEnd();
        world.Play(3);
        Assert.False(lift.audioSource.IsPlaying);
    }

    [Fact]
    public void ThePlaylistStartsWithTheFirstPlayerOnlyAndRunsOnInOrder()
    {
        Clip[] clips = [Clip.Silence(1), Clip.Silence(1), Clip.Silence(1)];
        var (source, playlist) = (new AudioSource(), new MusicPlaylist { musicClips = clips });
        // Both have the same asset id, so the playlist can tell the child from the ball only by
        // the tag of its node.
        var (ball, child) = (new NetworkObject { AssetId = 1 }, new NetworkObject { AssetId = 1 });
        _ = new Node { Children = [new Node { Components = [ball] }, new Node { Tag = "Player", Components = [child] }] };
        world.Add(new Node { Components = [source, playlist] });
        world.Step();

        playlist.OnNetworkObjectSpawned(ball);
        Assert.False(source.IsPlaying);
        playlist.OnNetworkObjectSpawned(child);
        // The first clip may be any of the three, so the order is checked from wherever the list
        // began. Starting at index 2, the four changes give 0, 1, 2 and 0.
        var first = Array.IndexOf(clips, source.Clip);
        for (var i = 1; i <= 4; i++)
        {
            world.Play(1.1f);
            // A further player who arrives must neither restart the list nor skip a clip.
            playlist.OnNetworkObjectSpawned(child);
            Assert.Same(clips[(first + i) % clips.Length], source.Clip);
        }
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Ball", false)]
    public void AContactSoundsAfterItsDelayForItsTagAlone(string tag, bool sounds)
    {
        var source = new AudioSource();
        var contact = new PlayOnCollision { source = source, clips = [Sounds.Splash], tag = "Player" };
        (contact.playDelayed, contact.delay) = (true, 0.5f);
        world.Add(new Node { Components = [new BoxCollider { IsTrigger = true }, source, contact] });
        world.Add(new Node { Tag = tag, Components = [new SphereCollider(), new Body { IsKinematic = true }] });

        // The checks at 0.4 and 0.7 seconds lie on either side of the delay of 0.5.
        world.Play(0.4f);
        Assert.False(source.IsPlaying);
        world.Play(0.3f);
        Assert.Equal(sounds, source.IsPlaying);
    }

    [Fact]
    public void TheTrainWhistlesOnceForEachApproachAndCountsAsFarWhileNoAvatarHearsIt()
    {
        world.WithChild();
        world.Add(Solid.Box(Vector3.Down, new Vector3(200, 1, 200), tag: Solid.Grass));
        var screens = world.Add(new HubScreens());
        var avatar = world.Add(new WalkerRig(WalkerControls.AddTo(screens)));
        var train = world.Add(new Node { LocalPosition = Vector3.Right * 100, Components = ParkSound.Train() });
        world.Play(1);
        // At 10 the train whistles, at 5 it is still near and keeps quiet, and going out to 30
        // readies it for the next approach.
        foreach (var (distance, whistles) in new[] { (30, false), (10, true), (5, false), (30, false), (10, true) })
        {
            train.Position = avatar.Position + Vector3.Right * distance;
            world.Step();
            Assert.Equal(whistles, Audio.IsHeard(Sounds.TrainWhistle));
            // Lets a whistle end, so that one heard in the next round is a new one.
            world.Play(2);
        }

        Assert.True(Audio.IsHeard(Sounds.TrainChuff));

        // The child goes into a game with a scene of its own and comes back beside the train.
        avatar.Destroy();
        // The train was last at 10, near the avatar. A second without an avatar has to count as
        // far, or there would be no whistle when the child comes back at the same distance.
        world.Play(1);
        avatar = world.Add(new WalkerRig(WalkerControls.AddTo(screens)));
        train.Position = avatar.Position + Vector3.Right * 10;
        world.Step();
        Assert.True(Audio.IsHeard(Sounds.TrainWhistle));
    }

    private MainMusicLoopManagement AddParkMusic()
    {
        world.Add(ParkSound.MusicAndBirds());
        // The music sets up its shared instance when it starts, so a frame has to run before that
        // is returned.
        world.Step();
        return MainMusicLoopManagement.instance!;
    }
}
