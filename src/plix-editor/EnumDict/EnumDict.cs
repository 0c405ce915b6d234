using System.Text.Json.Serialization;
using PlixEditor.Helpers;

namespace PlixEditor.EnumDict;

/// <summary>A dictionary keyed by an enumeration, stored as an array of keys and an array of values.</summary>
[JsonConverter(typeof(StoredFormConverter))]
public sealed class EnumDict<TKey, TValue>
    : Dictionary<TKey, TValue>, IStoredAs<EnumDict<TKey, TValue>, EnumDict<TKey, TValue>.Stored>
    where TKey : struct, Enum
{
    private TKey[]? _keys;
    private TValue[]? _values;

    /// <summary>The arrays are the authored data, so entries added at run time are not written back.</summary>
    public void OnBeforeSerialize() { }

    /// <summary>Refills the dictionary from the arrays. The last of a repeated key wins; unpaired entries are skipped.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in (_keys ?? []).Zip(_values ?? []))
        {
            this[key] = value;
        }
    }

    static EnumDict<TKey, TValue> IStoredAs<EnumDict<TKey, TValue>, Stored>.FromStored(Stored? stored)
    {
        var dict = new EnumDict<TKey, TValue> { _keys = stored?.Keys, _values = stored?.Values };
        dict.OnAfterDeserialize();
        return dict;
    }

    Stored IStoredAs<EnumDict<TKey, TValue>, Stored>.ToStored()
    {
        OnBeforeSerialize();
        return new Stored(_keys, _values);
    }

    internal sealed record Stored(TKey[]? Keys = null, TValue[]? Values = null);
}
