/*
 * Holds one collectable definition as given and packs its placement into bytes on request.
 */
using Quillmoor.NakamaNetworkManager.Components;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A collectable definition: what appears where, how many seconds into each cycle, and for how many.</summary>
public sealed class CollectableInfo(
    Template<NetworkCollectable> networkCollectable,
    ushort sceneId,
    float waitTime,
    float lifeTime,
    Vector3 spawnPosition,
    Quaternion spawnRotation,
    Vector3? spawnScale = null)
{
    public Template<NetworkCollectable> NetworkCollectable => networkCollectable;

    public ushort SceneId => sceneId;

    public float WaitTime => waitTime;

    public float LifeTime => lifeTime;

    public Vector3 SpawnPosition => spawnPosition;

    public Quaternion SpawnRotation => spawnRotation;

    /// <summary>
    /// A null scale becomes 1 on each axis; an explicit zero vector is kept.
    /// </summary>
    public Vector3 SpawnScale => spawnScale ?? Vector3.One;

    /// <summary>
    /// Position takes 12 bytes, rotation 16 and scale 12, together the 40 of TransformBlockBytes. A
    /// new array is built on each call.
    /// </summary>
    public byte[] GetTransformBytes() => new RecordWriter(NetworkMessageSerializer.TransformBlockBytes)
        .Vector(SpawnPosition).Rotation(SpawnRotation).Vector(SpawnScale).ToArray();
}
