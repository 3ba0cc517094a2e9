using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Courses;

/// <summary>Ends the run for everyone when its collectable goes: picked up by anybody, run out, or unloaded.</summary>
public sealed class SessionEndColletable : Component
{
    /// <summary>On the kart course nobody is moved, and there are no checkpoints.</summary>
    public bool raceMap;

    public void TriggerSessionEnd()
    {
        if (!raceMap)
        {
            if (NetworkSceneManager.instance is not { IsDestroyed: false, playerObject: { IsDestroyed: false } player })
                return;

            if (CheckpointsManager.instance.IsAlive())
                CheckpointsManager.instance.ResetCheckPoints();
            PlayerCheckpoint.Put(player.Node, Vector3.Zero);
            Log.Info($"Prize given to the player {player.Node.Name}");
        }

        if (LeaderboardTeam.instance is { IsRunning: true } board)
            board.SetEndUI();
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Q))
            ParkourClaimManager.Instance?.ResetRanks();
    }

    protected override void OnDestroy() => TriggerSessionEnd();
}
