using System.Text.Json;
using System.Text.Json.Serialization;

namespace RedlineGarage;

/// <summary>Lets a JSON file hold pictures and sounds as paths relative to itself.</summary>
internal static class AssetJson
{
    public static JsonSerializerOptions WithAssets(this ContentFile file) => new(StageJson.Options)
    {
        Converters =
        {
            new PathConverter<Picture>(file, path => file.Picture("", path)),
            new PathConverter<AudioClip>(file, path => file.Follow("", path).Load(AudioClip.Load)),
        },
    };

    private sealed class PathConverter<T>(ContentFile file, Func<string, T> load) : JsonConverter<T>
    {
        // Only a JsonException learns from the serializer which field it is about.
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { } path && file.HasNeighbour(path)
                ? load(path)
                : throw new JsonException($"there is no file \"{reader.GetString()}\"");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only ever read.");
    }
}
