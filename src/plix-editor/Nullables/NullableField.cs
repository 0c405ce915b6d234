using System.Text.Json.Serialization;
using PlixEditor.Helpers;

namespace PlixEditor.Nullables;

/// <summary>An optional value in authored data. Only the data says whether it is present; writing a value does not.</summary>
[JsonConverter(typeof(StoredFormConverter))]
public struct NullableField<T> : IStoredAs<NullableField<T>, NullableField<T>.Stored>
{
    private bool _hasValue;
    private T _value;

    public readonly bool HasValue => _hasValue;

    public T Value
    {
        readonly get => _hasValue ? _value : throw new InvalidOperationException("_hasValue is false");
        set => _value = value;
    }

    static NullableField<T> IStoredAs<NullableField<T>, Stored>.FromStored(Stored? stored) =>
        stored is null ? default : new() { _hasValue = stored.HasValue, _value = stored.Value! };

    readonly Stored IStoredAs<NullableField<T>, Stored>.ToStored() => new(_hasValue, _value);

    internal sealed record Stored(bool HasValue = false, T? Value = default);
}
