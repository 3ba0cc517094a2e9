/*
 * Carries a node's position, rotation and scale from its owner to the other clients. The owner
 * compares the node with the pose stored at the last Transmit and sends the parts that moved far
 * enough. Elsewhere Set queues the records, and each late update moves the node towards the target
 * of one record, taking the next only when that one's time is up.
 */
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>Sends the owner's pose when it changes, and eases the other clients' copies after it, a little behind.</summary>
public sealed class NetworkTransform : ReplicatedBehaviour
{
    public bool _syncPosition = true;
    public bool _syncRotation = true;
    public bool _syncScale = true;
    /// <summary>
    /// Thresholds are met at equality, so 0 would mark that part as changed at every check.
    /// </summary>
    public float _positionThresholdDefault = 0.001f;
    public float _rotAngleThresholdDefault = 0.01f;
    public float _scaleThresholdDefault = 0.01f;

    /// <summary>Milliseconds by which copies trail the sender.</summary>
    public long _bufferDelay = 500;

    /// <summary>The most seconds that one record may take. One tick's length suits; 0 makes copies jump.</summary>
    public required float _maxInterpolationTime;

    private readonly Queue<NetworkTransformMessageData> _packetQueue = [];
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;
    private Vector3 _lastScale;
    private Vector3 _targetPosition;
    private Quaternion _targetRotation;
    private Vector3 _targetScale;
    private NetworkTransformMessageData? _targetPacket;
    private float _interpolateTimer;

    /// <summary>The seconds allowed for reaching the target, worked out every frame.</summary>
    private float _tMax;

    protected override ulong AllBits => Pose.AllBits;

    /// <summary>
    /// Only compares; the stored pose changes in Transmit, so asking twice without sending gives
    /// the same answer.
    /// </summary>
    public byte GetDirtyBits()
    {
        byte bits = 0;
        if (_syncPosition && Vector3.Distance(_lastPosition, Node.Position) >= _positionThresholdDefault)
            bits |= Pose.PositionBit;
        if (_syncRotation && Quaternion.Angle(_lastRotation, Node.Rotation) >= _rotAngleThresholdDefault)
            bits |= Pose.RotationBit;
        if (_syncScale && Vector3.Distance(_lastScale, Node.LocalScale) >= _scaleThresholdDefault)
            bits |= Pose.ScaleBit;
        return bits;
    }

    public byte[] GetChangedData(byte dirtyBits) => Pose.Of(Node).Write(dirtyBits);

    public void Set(NetworkTransformMessageData record)
    {
        if (!IsOwner)
            _packetQueue.Enqueue(record);
    }

    public void SetTargets(NetworkTransformMessageData record) =>
        (_targetPosition, _targetRotation, _targetScale) = Pose.Read(record.DirtyBits, record.Data, Pose.Of(Node));

    protected override void OnEnable()
    {
        (_targetPosition, _targetRotation, _targetScale) = Pose.Of(Node);
        ForceSend();
    }

    protected override ulong ChangedBits() => GetDirtyBits();

    protected override void Transmit(ulong dirtyBits, long sendTime)
    {
        (_lastPosition, _lastRotation, _lastScale) = Pose.Of(Node);
        var bits = (byte)dirtyBits;
        Manager?.NetworkObjectController.SendTransformMessage(_networkId, _componentId, sendTime, bits, GetChangedData(bits));
    }

    protected override void OnLateUpdate()
    {
        if (!IsOwner)
            Interpolate();
    }

    // Each frame starts from where the last one ended, so the motion eases in.
    private void Interpolate()
    {
        // The record in hand is kept across frames until its time is up. With none waiting, the
        // node stays where it is.
        if ((_targetPacket ??= TakeRecord()) is not { } record)
            return;

        // Seconds until the record is due. One stamped 10,000 with a delay of 500 has 0.05 left
        // when the clock shows 10,450, and a late one gives a negative number that the clamp turns
        // into 0.
        var remaining = (_bufferDelay + (double)record.Timespan - Clock.UnixMilliseconds) / 1000;
        _tMax = (float)Math.Clamp(remaining, 0, _maxInterpolationTime);
        _interpolateTimer += Time.Delta;
        // A record that is already due has no time left, so it goes straight to its target, which
        // also avoids dividing by zero.
        var t = _tMax > 0 ? _interpolateTimer / _tMax : 1;
        Node.Position = Maths.Lerp(Node.Position, _targetPosition, t);
        Node.Rotation = Maths.Lerp(Node.Rotation, _targetRotation, t);
        Node.LocalScale = Maths.Lerp(Node.LocalScale, _targetScale, t);
        // Letting go here makes the next frame take the following record, so at most one is used
        // up per frame.
        if (_interpolateTimer >= _tMax)
            _targetPacket = null;
    }

    private NetworkTransformMessageData? TakeRecord()
    {
        // A broken record is logged and the next one tried in the same frame. The timer restarts
        // only for a record whose targets were read.
        while (_packetQueue.TryDequeue(out var record))
        {
            try
            {
                SetTargets(record);
                _interpolateTimer = 0;
                return record;
            }
            catch (InvalidDataException error)
            {
                Log.Warning($"A transform record for object {_networkId} was dropped. {error.Message}");
            }
        }

        return null;
    }
}
