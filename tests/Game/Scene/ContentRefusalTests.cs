/*
 * Damages one file of a private content copy at a time and checks that loading refuses it with a
 * useful message. One theory changes, adds or removes a single JSON field and expects the message
 * to name the field. The other replaces or deletes a whole file and expects the message to name
 * the file. Both go through Refusal, which loads the copy, checks the form of the message and
 * hands back what follows the file's path.
 */
namespace RedlineGarage.Tests;

public sealed class ContentRefusalTests
{
    /// <summary>
    /// The edits rely on the layout of the shipped files: a path such as
    /// "upgrades[2].lvls[1].msCost" must exist there up to its last step, or the edit itself fails
    /// before anything is loaded.
    /// </summary>
    private const string CAR = EditedContent.FIRST_CAR;
    private const string VIEW = "cars/hatch/view.json";
    private const string SKELETON = "cars/hatch/skeleton.json";
    private const string SCENERY = "sceneries/city/scenery.json";

    /// <summary>A case names the field that is blamed only where that is not the one changed.</summary>
    [Theory]
    [InlineData("profile.json", "msStart", "-1")]
    [InlineData("profile.json", "msStart", "\"plenty\"")]
    [InlineData("profile.json", "msStart", null)]
    [InlineData("profile.json", "msStrat", "5")]
    [InlineData("races.json", "raceTimeMax", "1")]
    [InlineData("races.json", "raceTimeMax", "1e99")]
    [InlineData("races.json", "carsSpeedGainTime", "0")]
    [InlineData("races.json", "upgradesRatioToWinCurve", "[[1, 1], [0, 0]]")]
    [InlineData("ux.json", "rpm", "null")]
    [InlineData("ux.json", "rpm.riseTime", "0")]
    [InlineData("ux.json", "sound.clips[0].clips", "[]")]
    [InlineData("ux.json", "sound.clips[0].clips[0]", "\"nowhere.wav\"")]
    [InlineData("world.json", "garage.backdrop", "\"nowhere.svg\"")]
    [InlineData("world.json", "garage.carPosition", "[1]")]
    [InlineData("cars.json", "ladder", "[]")]
    [InlineData("cars.json", "ladder[1]", "\"hatch\"", "ladder")]
    [InlineData("cars.json", "ladder[1]", "\"tractor\"", "ladder")]
    [InlineData("cars.json", "paintColors[7]", null, "paintColors")]
    [InlineData("cars.json", "paintColors[0]", "\"red\"")]
    [InlineData(CAR, "isUnlocked", "false")]
    [InlineData(CAR, "speedBase", "0")]
    [InlineData(CAR, "ms.restTime", "0")]
    [InlineData(CAR, "upgrades[1]", null, "upgrades")]
    [InlineData(CAR, "upgrades[0].lvls", "[]")]
    [InlineData(CAR, "upgrades[0].lvls[1].val2", "0")]
    [InlineData(CAR, "upgrades[2].lvls[1].msCost", "-5")]
    [InlineData(CAR, "tunings[0]", "null")]
    [InlineData(CAR, "tunings[1].id", "\"paint\"", "tunings")]
    [InlineData(CAR, "tunings[0].type", "\"luck\"")]
    [InlineData(CAR, "tunings[0].icon", "\"nowhere.svg\"")]
    [InlineData(CAR, "tunings[0].paintSlots", "[\"roof\"]")]
    [InlineData(CAR, "tunings[0].unlockTunings", "[\"livery\"]")]
    [InlineData(CAR, "tunings[1].removeSkins", "[\"tracks\"]")]
    [InlineData(CAR, "tunings[1].customizeSkins", "[\"wheels-1\", \"wheels-2\"]")]
    [InlineData(CAR, "tunings[1].customizeSkins", "[\"wheels-1\", \"wheels-2\", \"livery-1\"]")]
    [InlineData(CAR, "tunings[2].buffVal", "1", "tunings")]
    [InlineData(CAR, "tunings[3].buffVal", "1e30", "tunings")]
    [InlineData(CAR, "unlockNextCarRace", null)]
    [InlineData(CAR, "unlockNextCarRace", "\"Grand Prix\"")]
    [InlineData(CAR, "races[0].upgradesToWin", "0")]
    [InlineData(CAR, "races[0].msLose", "-1")]
    [InlineData(CAR, "races[0].scenery", "\"moon\"")]
    [InlineData(CAR, "races[0].opponent.car", "\"tractor\"")]
    [InlineData(CAR, "races[0].opponent.skins", "[\"tracks\"]")]
    [InlineData(VIEW, "moveAnim", "\"fly\"")]
    [InlineData(VIEW, "defaultSkins", "[\"tracks\"]")]
    [InlineData(VIEW, "paintData[0].paintSlots", "[\"paint\", \"paint\"]", "paintData")]
    [InlineData(SKELETON, "slots[0].bone", "\"axle\"")]
    [InlineData(SKELETON, "skins.base.paint", "\"nowhere.svg\"", "skins")]
    [InlineData(SCENERY, "rows[0].pictures", "[]")]
    [InlineData(SCENERY, "rows[0].speedMult", "-1")]
    public void A_bad_value_is_refused_by_file_and_field(string file, string field, string? json, string? blamed = null)
    {
        using var content = new EditedContent();
        // A null removes the field, while the text "null" writes a JSON null, and a name that is
        // not there yet, such as "msStrat", is added. These are separate cases for the loader.
        content.Set(file, field, json);

        // Without a blamed name the changed field itself must appear. Removing "paintColors[7]",
        // for instance, leaves no such item to point at, so that case expects "paintColors".
        Assert.Contains(blamed ?? field, Refusal(content, file));
    }

    [Theory]
    [InlineData("races.json", "")]
    [InlineData("races.json", "{ \"raceTimeMin\": 8")]
    [InlineData("profile.json", "null")]
    [InlineData("profile.json", "{ \"msStart\": 1, \"msStart\": 2 }")]
    [InlineData(CAR, "[]")]
    [InlineData(SKELETON, "{ nonsense")]
    [InlineData("cars/hatch/icon.svg", "<svg/>")]
    [InlineData("sounds/idle.wav", "RIFF")]
    [InlineData("ux.json", null)]
    public void A_malformed_or_missing_file_is_refused_by_name(string file, string? text)
    {
        using var content = new EditedContent();
        // Deleting first is what makes the null case a missing file; the empty string instead
        // gives a file that exists with no content.
        File.Delete(content.Folder[file]);
        if (text is not null)
        {
            File.WriteAllText(content.Folder[file], text);
        }

        // These files have no field to blame, so it is enough that some reason follows the file's
        // name.
        Assert.NotEmpty(Refusal(content, file));
    }

    /// <summary>What the one-line message says after the file's name.</summary>
    private static string Refusal(EditedContent content, string file)
    {
        // Throws accepts this exact exception type only, so a JSON or file error that escapes the
        // loader fails the test.
        var message = Assert.Throws<ContentException>(() => GameContent.Load(content.Folder.Path)).Message;
        // The message must begin with the full path, so the expected start is built from the full
        // path as well.
        var start = $"{Path.GetFullPath(content.Folder[file])}: ";
        Assert.StartsWith(start, message);
        // The reason must fit on one line, even when the text it comes from spans several.
        Assert.DoesNotContain('\n', message);
        // Cutting the path off keeps a folder or file name from satisfying the search for a field.
        return message[start.Length..];
    }
}
