/*
 * When created, routes the AudioSource on its own node to the mixer group named in mixerGroup, so
 * MusicPlayer.instance must exist by then; an unknown name is logged and leaves the source's group
 * as it was.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Sends its node's sound through one of the runner's faders.</summary>
public sealed class AssignOutputChannel : Component
{
    public required string mixerGroup;

    protected override void OnCreate()
    {
        if (Node.Get<AudioSource>() is not { } source)
        {
            Log.Error($"That object don't have any audio source, can't change it's output ({Node})");
            Destroy();
        }
        else if (MusicPlayer.instance.mixer.Find(mixerGroup) is { } group)
        {
            source.Group = group;
        }
        else
        {
            Log.Error($"Could not find any group called {mixerGroup}");
        }
    }
}
