/*
 * Wraps a dictionary and mirrors it in two public arrays. Edits and lookups touch only the
 * dictionary, so OnBeforeSerialize must run before the arrays are stored and OnAfterDeserialize
 * after they are filled.
 */
using System.Collections;

namespace Quillmoor.NakamaNetworkManager.Generic;

/// <summary>A dictionary that can be stored as two parallel arrays.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    public TKey[] Keys = [];
    public TValue[] Values = [];

    private readonly Dictionary<TKey, TValue> _dictionary = [];

    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set => _dictionary[key] = value;
    }

    public void Add(TKey key, TValue value) => _dictionary.Add(key, value);

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool Remove(TKey key) => _dictionary.Remove(key);

    public void Clear() => _dictionary.Clear();

    public void OnBeforeSerialize()
    {
        // Keys and values enumerate in the same order, so equal indexes in the two arrays form a
        // pair.
        Keys = [.. _dictionary.Keys];
        Values = [.. _dictionary.Values];
    }

    public void OnAfterDeserialize()
    {
        _dictionary.Clear();
        // Zip stops at the shorter array, so three keys and two values give two entries; a
        // repeated key makes Add throw.
        foreach (var (key, value) in Keys.Zip(Values))
            _dictionary.Add(key, value);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
