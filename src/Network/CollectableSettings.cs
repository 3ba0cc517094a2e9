using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager;

/// <summary>The collectable definitions that a match's first client uploads. It sits beside the multiplayer component.</summary>
public sealed class CollectableSettings : Component
{
    /// <summary>Seconds between the end of one cycle's last collectable and the next cycle.</summary>
    public float CollectableLoopWaitTime;

    /// <summary>Only templates that are named here when the multiplayer component starts can ever be shown.</summary>
    public List<CollectableInfo> _collectableInfos = [];

    public Template<NetworkCollectable>[] GetCollectablePrefabs() =>
        [.. _collectableInfos.Select(info => info.NetworkCollectable).Distinct()];

    public CollectableParam[] GetCollectablesAsParam()
    {
        var assetIds = GetCollectablePrefabs().ToDictionary(template => template, template => template().AssetId);
        return
        [
            .. _collectableInfos.OrderBy(info => info.WaitTime).Select(info => new CollectableParam(
                assetIds[info.NetworkCollectable], info.SceneId, info.WaitTime, info.LifeTime, info.GetTransformBytes())),
        ];
    }

    public void AddCollectableInfo(CollectableInfo info) => _collectableInfos.Add(info);

    public void RemoveCollectableInfo(CollectableInfo info) => _collectableInfos.Remove(info);

    public void ClearCollectableInfos() => _collectableInfos.Clear();

    public CollectableInfo[] GetCollectableInfos() => [.. _collectableInfos];

    public void SetLoopWaitTime(float seconds) => CollectableLoopWaitTime = seconds;
}
