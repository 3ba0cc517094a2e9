namespace ZelboPark.Game.Online.Sync;

/// <summary>A looping state that is kept in step with the match. The clip gives the loop's length.</summary>
public sealed record AnimationSyncData(Animator? animator, AnimationClip? clip, string stateName);
