/*
 * Supplies the shared serializer options, with converters for the value types whose JSON shape
 * differs from their members. Colours are hex strings, vectors are pairs, and curves are built
 * from such pairs. Malformed values are reported as JsonException, and ReadPair serves both the
 * vector and the curve converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Staging;

/// <summary>The JSON dialect of content files: camel case, enums by name, no unknown, missing or null fields.</summary>
public static class StageJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ColorConverter(),
            new VectorConverter(),
            new CurveConverter(),
        },
    };

    private sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// A null string becomes an empty span, which TryParse refuses.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("expected #RRGGBB or #RRGGBBAA");

        /// <summary>
        /// ToHex leaves out the "#" that TryParse requires. Opacity is always written, so "#FF0000"
        /// comes back as "#FF0000FF".
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue("#" + value.ToHex());
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ReadPair(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }

    /// <summary>Either a list of [time, value] pairs, or an object with such "keys" and an optional "ease" and "wrap".</summary>
    private sealed class CurveConverter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Parsing the whole value first leaves the reader at its end, whichever form the curve
            // takes.
            var json = JsonElement.ParseValue(ref reader);
            // Anything but an object is taken as the key list, so a bare string or number is
            // caught by the check below.
            var form = json.ValueKind == JsonValueKind.Object ? ReadLongForm(json, options) : new LongForm(json);
            if (form.Keys.ValueKind != JsonValueKind.Array)
            {
                throw new JsonException("expected a list of [time, value] pairs");
            }

            try
            {
                // Each pair passes through a vector, with X as the time and Y as the value.
                return new Curve([.. form.Keys.EnumerateArray().Select(ReadPair).Select(key => (key.X, key.Y))])
                {
                    Ease = form.Ease,
                    Wrap = form.Wrap,
                };
            }
            catch (ArgumentException exception)
            {
                // The curve's constructor throws ArgumentException for keys out of order; content
                // errors should surface as JSON errors instead.
                throw new JsonException(exception.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options)
        {
            // Writes the long form even for a curve read from a bare list, so ease and wrap are
            // kept.
            var keys = JsonSerializer.SerializeToElement(value.Keys.Select(key => new[] { key.Time, key.Value }), options);
            JsonSerializer.Serialize(writer, new LongForm(keys, value.Ease, value.Wrap), options);
        }

        private static LongForm ReadLongForm(JsonElement json, JsonSerializerOptions options)
        {
            try
            {
                // Using the same options makes "keys" required and refuses unknown fields, while
                // the defaults of the other two parameters leave them optional.
                return json.Deserialize<LongForm>(options)!;
            }
            catch (JsonException)
            {
                // A fresh exception gets the curve's path in the file; the inner one only knows its path in the curve.
                throw new JsonException(
                    "expected \"keys\" with an optional \"ease\" (linear, smooth, step) and \"wrap\" (clamp, loop)");
            }
        }

        /// <summary>
        /// Keys stays raw JSON so that both forms share the checks and the pair reading in Read.
        /// </summary>
        private sealed record LongForm(JsonElement Keys, ECurveEase Ease = default, ECurveWrap Wrap = default);
    }

    /// <summary>
    /// The kind is tested first because asking for the length of a non-array throws. The finite
    /// test refuses numbers too large for a float, such as 1e50.
    /// </summary>
    private static Vector2 ReadPair(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == 2
        && json[0].TryGetSingle(out var x) && json[1].TryGetSingle(out var y) && float.IsFinite(x) && float.IsFinite(y)
            ? new Vector2(x, y)
            : throw new JsonException("expected a pair of numbers");
}
