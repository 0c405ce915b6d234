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
}
