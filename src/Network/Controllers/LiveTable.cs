using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>Live things by network id, in the order of their arrival. What a scene load has destroyed counts as absent.</summary>
internal sealed class LiveTable<T> where T : Component
{
    private readonly OrderedDictionary<ushort, T> _entries = [];
    private readonly List<T> _visiting = [];

    public bool TryGet(ushort networkId, [NotNullWhen(true)] out T? thing)
    {
        if (_entries.TryGetValue(networkId, out thing) && thing.IsDestroyed)
            _entries.Remove(networkId);
        return thing.IsAlive();
    }

    public bool Contains(ushort networkId) => TryGet(networkId, out _);

    public bool TryAdd(ushort networkId, T thing) => !Contains(networkId) && _entries.TryAdd(networkId, thing);

    public bool Remove(ushort networkId) => _entries.Remove(networkId);

    public void Clear() => _entries.Clear();

    public void DropDestroyed()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries.GetAt(i).Value.IsDestroyed)
                _entries.RemoveAt(i);
        }
    }

    public T[] ToArray()
    {
        DropDestroyed();
        return [.. _entries.Values];
    }

    /// <summary>A failure is logged and the next thing follows. The action may change the table.</summary>
    public void ForEach(Action<T> action)
    {
        DropDestroyed();
        _visiting.AddRange(_entries.Values);
        foreach (var thing in _visiting)
            Guard.Run(thing, action);
        _visiting.Clear();
    }
}
