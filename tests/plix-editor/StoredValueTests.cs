/*
 * Tests the JSON form of SafeEnum, NullableField and EnumDict, and how they behave once loaded.
 * Read and Write go through StageJson.Options, so the tests depend on the converters and naming
 * set there. Bad input mostly shows up as a default value, with warnings read from Host.Log.
 */
using System.Text.Json;
using PlixEditor.EnumDict;
using PlixEditor.Nullables;
using PlixEditor.SafeEnum;

namespace PlixEditor.Tests;

public sealed class StoredValueTests : StageTest
{
    private enum EUpgrade { Stamina, Power, Income }

    /// <summary>
    /// Grip in front moves Income from 2 to 3, so a value stored by number would load as Power.
    /// </summary>
    private enum EUpgradeLater { Grip, Stamina, Power, Income }

    [Fact]
    public void All_three_wrappers_round_trip_through_content_json()
    {
        // Compared as exact text after the round trip, so spacing, the order of members and
        // lower-case first letters count too.
        const string JSON = """
            {"kind":"Income","tint":{"hasValue":true,"value":"#FF0000FF"},"costs":{"keys":["Power","Income"],"values":[5,7]}}
            """;

        var content = Read<Content>(JSON);

        Assert.Equal(EUpgrade.Income, content.Kind.Val);
        Assert.Equal(new Color(1, 0, 0), content.Tint.Value);
        Assert.Equal(7, content.Costs[EUpgrade.Income]);
        Assert.Equal(JSON, Write(content));
    }

    [Fact]
    public void A_stored_member_survives_a_new_member_in_front_of_it()
    {
        EUpgradeLater loaded = Read<SafeEnum<EUpgradeLater>>(Write(new SafeEnum<EUpgrade>(EUpgrade.Income)));

        Assert.Equal(EUpgradeLater.Income, loaded);
    }

    [Theory]
    [InlineData("Turbo")]
    [InlineData("income")]
    [InlineData("")]
    public void An_unknown_name_reads_as_the_default_with_a_warning_and_is_kept(string name)
    {
        // Names are case-sensitive: "income" fails just like "Turbo".
        var value = Read<SafeEnum<EUpgrade>>($"\"{name}\"");

        Assert.False(value.IsValid);
        Assert.Equal(EUpgrade.Stamina, value.Val);
        Assert.Equal($"[plix_editor] parsing failed, backing str: ({name})", Assert.Single(Host.Log).Message);
        // The unknown text is written back unchanged, so loading and saving does not lose it.
        Assert.Equal($"\"{name}\"", Write(value));
    }

    [Fact]
    public void Safe_enums_compare_by_value_and_not_by_text()
    {
        // Digits are accepted as well: 2 is the value of Income.
        var byNumber = Read<SafeEnum<EUpgrade>>("\"2\"");

        // The lookup in a hash set also requires equal hash codes, although the stored texts "2"
        // and "Income" differ.
        Assert.Contains(byNumber, new HashSet<SafeEnum<EUpgrade>> { new(EUpgrade.Income) });
        Assert.True(byNumber != new SafeEnum<EUpgrade>(EUpgrade.Power));
        // Both unknown names read as Stamina and are therefore equal.
        Assert.True(Read<SafeEnum<EUpgrade>>("\"Gone\"") == Read<SafeEnum<EUpgrade>>("\"Lost\""));
    }

    [Fact]
    public void An_absent_value_stays_absent_when_written_to_and_stored()
    {
        var field = Read<NullableField<int>>("""{"hasValue":false}""");
        // Assigning a value does not set hasValue, so the field still counts as absent after it is
        // stored and reloaded.
        field.Value = 3;

        var reloaded = Read<NullableField<int>>(Write(field));

        Assert.False(reloaded.HasValue);
        Assert.Equal("_hasValue is false", Assert.Throws<InvalidOperationException>(() => reloaded.Value).Message);
    }

    /// <summary>
    /// For a repeated key the last value wins, so Stamina ends at 3. A key without a value is
    /// dropped, and missing arrays give an empty dictionary.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["Stamina","Power","Stamina"],"values":[1,2,3]}""", "[Stamina, 3][Power, 2]")]
    [InlineData("""{"keys":["Stamina","Power"],"values":[1]}""", "[Stamina, 1]")]
    [InlineData("{}", "")]
    public void A_dictionary_is_built_from_the_pairs_of_its_arrays(string json, string entries) =>
        Assert.Equal(entries, string.Concat(Read<EnumDict<EUpgrade, int>>(json)));

    [Fact]
    public void Entries_added_at_run_time_are_not_stored()
    {
        const string JSON = """{"keys":["Power"],"values":[1]}""";
        var dict = Read<EnumDict<EUpgrade, int>>(JSON);

        dict[EUpgrade.Income] = 2;

        // Writing uses the stored arrays, not the current entries, so Income is left out.
        Assert.Equal(JSON, Write(dict));
    }

    private static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, StageJson.Options)!;

    private static string Write<T>(T value) => JsonSerializer.Serialize(value, StageJson.Options);

    private sealed record Content(SafeEnum<EUpgrade> Kind, NullableField<Color> Tint, EnumDict<EUpgrade, int> Costs);
}
