namespace ZelboPark.Game.Online.Sync;

/// <summary>Starts the scenery's loops where the match clock says they are, so that all players see them alike.</summary>
public sealed class NetworkAnimationSync : Component
{
    public readonly List<AnimationSyncData> syncDataList = [];
    public readonly List<AnimationClip> referenceClipList = [];

    /// <summary>The age of the match at the last synchronisation.</summary>
    public float serverTimeSeconds;

    public void AnimatorServerSync()
    {
        if (OnlineVisit.Network is not { } network)
            return;

        serverTimeSeconds = network.WholeSecondsPlayed;
        Log.Info($"<color=cyan>Time passed since entry: </color>{serverTimeSeconds}");
        UpdateAllAnimations();
    }

    public void UpdateAllAnimations()
    {
        foreach (var (animator, clip, stateName) in syncDataList)
        {
            if (!animator.IsAlive() || clip is null)
                continue;

            var timeInLoop = serverTimeSeconds % clip.Length;
            Log.Info($"clip Length: {clip.Length}");
            Log.Info($"timeInCurrentLoop: {timeInLoop}");
            animator.Enabled = true;
            animator.Play(stateName, timeInLoop / clip.Length);
        }
    }
}
