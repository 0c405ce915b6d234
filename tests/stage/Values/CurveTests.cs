/*
 * Checks how curves, curve ranges and particle settings are read from JSON, and what they evaluate
 * to. All reading goes through Read with the options in StageJson, which hold the rules for
 * accepting and refusing values.
 */
using System.Text.Json;

namespace Staging.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData("[]", 1, 0)]
    [InlineData("[[1, 10], [3, 30]]", 0, 10)]
    [InlineData("[[1, 10], [3, 30]]", 1.5f, 15)]
    [InlineData("[[1, 10], [3, 30]]", 9, 30)]
    [InlineData("[[1, 10], [3, 30]]", float.NaN, 10)]
    [InlineData("[[0, 0], [1, 1], [1, 5], [2, 6]]", 1, 5)]
    [InlineData("""{ "keys": [[0, 0], [4, 32]], "ease": "smooth" }""", 1, 5)]
    [InlineData("""{ "keys": [[0, 7], [4, 32]], "ease": "step" }""", 3.9f, 7)]
    [InlineData("""{ "keys": [[1, 10], [3, 30]], "wrap": "loop" }""", -0.5f, 15)]
    public void A_curve_gives_the_same_value_as_read_and_after_being_written(string json, float time, float expected)
    {
        var curve = Read<Curve>(json);

        // Outside its keys a curve holds the end values, and NaN gives the first. Of two keys at
        // one time the later counts. Smooth at a quarter of the way is 3/16 - 2/64 = 0.15625,
        // times 32 is 5. Looping over the span of 2 takes -0.5 to 1.5.
        Near.Equal(expected, curve.Evaluate(time));
        Near.Equal(expected, Read<Curve>(JsonSerializer.Serialize(curve, StageJson.Options)).Evaluate(time));
    }

    [Theory]
    [InlineData("sizeOverLife", "3")]
    [InlineData("sizeOverLife", "null")]
    [InlineData("sizeOverLife", "[[0]]")]
    [InlineData("sizeOverLife", "[[0, \"1\"]]")]
    [InlineData("sizeOverLife", "[[1, 0], [0, 1]]")]
    [InlineData("sizeOverLife", """{ "keys": [], "ease": "bouncy" }""")]
    [InlineData("color", "\"#12345\"")]
    [InlineData("color", "7")]
    [InlineData("speed", "[1, 1e99]")]
    [InlineData("sped", "[1, 2]")]
    public void A_bad_value_is_refused_with_its_path(string field, string value)
    {
        var exception = Assert.Throws<JsonException>(() => Read<ParticleSettings>($$"""{ "{{field}}": {{value}} }"""));

        // The path stops at the field, even where the fault sits deeper inside its value. An
        // unknown field is refused in the same way.
        Assert.Equal($"$.{field}", exception.Path);
    }

    [Fact]
    public void A_range_blends_its_curves_and_stays_between_them()
    {
        var range = Read<CurveRange>("""{ "multiplier": 2, "lower": [[0, 1]], "upper": [[0, 1], [1, 5]] }""");

        // At time 1 the curves give 1 and 5. A blend of 0.25 is 2, doubled to 4; a blend of 3 is
        // held at the upper curve, 5 doubled to 10.
        Assert.Equal((4, 10), (range.Evaluate(1, 0.25f), range.Evaluate(1, 3)));
    }

    private static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, StageJson.Options)!;
}
