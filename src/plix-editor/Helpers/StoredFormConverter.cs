/*
 * Lets a type pass through System.Text.Json in the shape of a simpler value: the factory finds the
 * type's storage contract, closes the nested converter over that contract's two type arguments,
 * and the converter delegates to the static FromStored when reading and to ToStored when writing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PlixEditor.Helpers;

/// <summary>A type that goes into JSON as a simpler value.</summary>
internal interface IStoredAs<TSelf, TStored> where TSelf : IStoredAs<TSelf, TStored>
{
    static abstract TSelf FromStored(TStored? stored);

    TStored? ToStored();
}

/// <summary>Reads and writes any <see cref="IStoredAs{TSelf,TStored}"/> through its stored form.</summary>
internal sealed class StoredFormConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => FindContract(type) is not null;

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(FindContract(type)!.GenericTypeArguments));

    /// <summary>
    /// Looks the interface up by name and arity, without type arguments, so any pair fits; a type
    /// that implemented the contract twice would make GetInterface throw.
    /// </summary>
    private static Type? FindContract(Type type) => type.GetInterface(typeof(IStoredAs<,>).Name);

    private sealed class Converter<T, TStored> : JsonConverter<T> where T : IStoredAs<T, TStored>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.FromStored(JsonSerializer.Deserialize<TStored>(ref reader, options));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.ToStored(), options);
    }
}
