/*
 * Keeps the stored text and parses it lazily: reading from JSON only records the string, and the
 * first use of IsValid or Val parses it and caches the outcome. Setting Val replaces text and
 * cache together, while a failed parse leaves the text alone for writing back. Comparing and
 * hashing go through Val, so they can trigger the parse too.
 */
using System.Text.Json.Serialization;
using PlixEditor.Helpers;

namespace PlixEditor.SafeEnum;

/// <summary>
/// An enumeration value stored by its name, so that members can be added and reordered. A name that no longer exists
/// reads as the default value with a warning, and is written back untouched.
/// </summary>
[JsonConverter(typeof(StoredFormConverter))]
public struct SafeEnum<T> : IEquatable<SafeEnum<T>>, IStoredAs<SafeEnum<T>, string> where T : struct, Enum
{
    private string? _str;
    private bool _isParsed;
    private bool _isValid;
    private T _parsedValue;

    public SafeEnum(T val) => Val = val;

    public bool IsValid => _isParsed ? _isValid : TryParse();

    public T Val
    {
        get
        {
            if (IsValid)
            {
                return _parsedValue;
            }

            Stage.CurrentOrNull?.Log.Warning($"[plix_editor] parsing failed, backing str: ({_str})");
            return default;
        }
        set => (_str, _isParsed, _isValid, _parsedValue) = (value.ToString(), true, true, value);
    }

    public readonly string? BackingStr => _str;

    public static implicit operator T(SafeEnum<T> value) => value.Val;

    public static bool operator ==(SafeEnum<T> a, SafeEnum<T> b) => a.Equals(b);

    public static bool operator !=(SafeEnum<T> a, SafeEnum<T> b) => !a.Equals(b);

    /// <summary>
    /// Compares parsed values, not text, so an unreadable name equals the default value, and two
    /// different unreadable names equal each other.
    /// </summary>
    public bool Equals(SafeEnum<T> other) => EqualityComparer<T>.Default.Equals(Val, other.Val);

    public override bool Equals(object? obj) => obj is SafeEnum<T> other && Equals(other);

    public override int GetHashCode() => Val.GetHashCode();

    public override readonly string? ToString() => _str;

    static SafeEnum<T> IStoredAs<SafeEnum<T>, string>.FromStored(string? stored) => new() { _str = stored };

    readonly string? IStoredAs<SafeEnum<T>, string>.ToStored() => _str;

    /// <summary>
    /// Failure is cached like success. The cache lives in the struct, so a copy taken before the
    /// first read parses again.
    /// </summary>
    private bool TryParse()
    {
        _isParsed = true;
        _isValid = Enum.TryParse(_str, out _parsedValue);
        return _isValid;
    }
}
