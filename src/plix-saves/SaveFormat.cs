using MessagePack;
using MessagePack.Resolvers;

namespace PlixSaves;

/// <summary>A model as bytes: MessagePack maps keyed by field name, read as untrusted data.</summary>
internal static class SaveFormat
{
    private static readonly MessagePackSerializerOptions _options =
        ContractlessStandardResolver.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Serialize<T>(T model) => MessagePackSerializer.Serialize(model, _options);

    public static T? Deserialize<T>(byte[] bytes) where T : class
    {
        var model = MessagePackSerializer.Deserialize<T?>(bytes, _options, out var bytesRead);

        // Missing fields are allowed, so a damaged field count would otherwise pass for a save with less in it.
        return bytesRead == bytes.Length ? model : throw new InvalidDataException("Unexpected data after the end of the save.");
    }

    /// <summary>Whether the bytes hold fields that their model did not take, such as one with a damaged name.</summary>
    public static bool HasUnknownFields<T>(byte[] bytes, T model)
    {
        var known = Serialize(model);
        try
        {
            return !known.SequenceEqual(bytes) && HasUnknownKeys(ReadTree(bytes), ReadTree(known));
        }
        catch (MessagePackSerializationException)
        {
            // Only a field that the model skipped can be malformed.
            return true;
        }
    }

    private static object? ReadTree(byte[] bytes) => MessagePackSerializer.Deserialize<object?>(bytes, _options);

    private static bool HasUnknownKeys(object? stored, object? known) => (stored, known) switch
    {
        (IDictionary<object, object> map, IDictionary<object, object> knownMap) =>
            map.Any(pair => !knownMap.TryGetValue(pair.Key, out var value) || HasUnknownKeys(pair.Value, value)),
        (object[] items, object[] knownItems) => items.Zip(knownItems, HasUnknownKeys).Contains(true),
        _ => false,
    };
}
