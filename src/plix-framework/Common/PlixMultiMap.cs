namespace Plix.Common;

/// <summary>Maps each key to a small set of values. Keys and values both keep the order they were added in.</summary>
public sealed class PlixMultiMap<TKey, TValue> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, List<TValue>> _sets = [];

    public IEnumerable<TKey> Keys => _sets.Keys;

    /// <summary>The values of a key; empty for an unknown one.</summary>
    public IReadOnlyList<TValue> this[TKey key] => _sets.TryGetValue(key, out var values) ? values : Array.Empty<TValue>();

    public void Add(TKey key, TValue value)
    {
        if (!_sets.TryGetValue(key, out var values))
        {
            _sets.Add(key, values = []);
        }

        if (!values.Contains(value))
        {
            values.Add(value);
        }
    }

    public void Remove(TKey key, TValue value)
    {
        if (_sets.TryGetValue(key, out var values))
        {
            values.Remove(value);
        }
    }
}
