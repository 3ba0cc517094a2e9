using Quillmoor.NakamaNetworkManager;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Online.Sync;

/// <summary>
/// Moves a car of the train along its track by the match clock. No positions are sent, and offline it stands still.
/// </summary>
public sealed class CurveFollower : Component
{
    private const float LeastMove = 0.01f;

    public required TrainCurveTool curve;

    /// <summary>Metres a second.</summary>
    public required float moveSpeed;

    /// <summary>Metres along the track at the start of the match.</summary>
    public float offset;

    /// <summary>Seconds since the start of the match.</summary>
    public float t;

    public bool follow;

    private NetworkManager? networkManager;
    private Vector3 prevPos;

    public void CurveTimeServerSync()
    {
        if (!networkManager.IsAlive())
            return;

        (follow, t) = (true, networkManager.WholeSecondsPlayed);
        Log.Info($"<color=orange>Train time passed since entry: </color>{t}");
    }

    protected override void OnStart()
    {
        if (OnlineVisit.Network is not { } network || NetworkManagerSubscriber.Instance is not { } subscriber)
            return;

        subscriber.curveFollowers.Add(this);
        networkManager = network;
        Node.Position = prevPos = curve.GetPointAtLength(offset);
    }

    protected override void OnUpdate()
    {
        if (!follow)
            return;

        t += Time.Delta;
        Node.Position = curve.GetPointAtLength(offset + moveSpeed * t);
        if (Vector3.Distance(Node.Position, prevPos) > LeastMove)
            Node.Forward = Node.Position - prevPos;
        prevPos = Node.Position;
    }
}
