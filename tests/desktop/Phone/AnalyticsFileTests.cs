/*
 * Checks the analytics service that writes each call as one JSON line to a file in the data
 * folder. Start creates and starts an instance; the tests then record calls and read the file
 * straight back, without closing anything. Starting a second instance on the same folder stands
 * for a later run.
 */
using System.Text.Json.Nodes;

namespace RedlineGarage.Desktop.Tests;

public sealed class AnalyticsFileTests : StageTest
{
    private string FilePath => Folder[AnalyticsFile.FILE_NAME];

    [Theory]
    [InlineData("")]
    [InlineData("the-key")]
    public void Every_call_is_a_line_at_once_whatever_the_key_and_later_runs_add_to_them(string key)
    {
        var analytics = Start(key);
        analytics.RecordEvent("game", new AnalyticsParameter("action", "launch"));
        analytics.RecordEvent("race", new("car", 2), new("lead", 0.5), new("won", true), new("rival", (string?)null));
        analytics.MarkAsTester();

        // The first instance is not shut down, so its lines must already be in the file, and the
        // new one must append to them.
        analytics = Start(key);
        analytics.SetUserProperty("minutes", 3);
        analytics.RecordTutorialStep(-1);
        analytics.RecordAdImpression("net", 0.25, "garage", "unit");

        Assert.Equal(
            [
                """{"event":"game","params":{"action":"launch"}}""",
                """{"event":"race","params":{"car":2,"lead":0.5,"won":true,"rival":null}}""",
                """{"tester":true}""",
                """{"property":"minutes","value":3}""",
                """{"tutorial_step":-1}""",
                """{"ad_impression":"unit","network":"net","placement":"garage","revenue":0.25}""",
            ],
            File.ReadAllLines(FilePath));
    }

    [Fact]
    public void Neither_odd_values_nor_a_torn_last_line_spoil_the_next_line()
    {
        File.WriteAllText(FilePath, """{"event":"ga""");

        // NaN has no JSON number and is written as text, the later of two parameters with one name
        // wins, and half of a surrogate pair becomes the replacement character U+FFFD.
        Start().RecordEvent("odd", new("n", double.NaN), new("text", "first"), new("text", "a\n\"b\ud83d"));

        // The torn text stays as line one; the new record must begin on a line of its own to be
        // parsed.
        var values = JsonNode.Parse(Assert.Single(File.ReadLines(FilePath).Skip(1)))!["params"]!;
        Assert.Equal(("NaN", "a\n\"b\ufffd"), ((string?)values["n"], (string?)values["text"]));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_tried_again()
    {
        var analytics = Start();
        // A folder with the file's name makes writing fail until it is deleted.
        Directory.CreateDirectory(FilePath);
        analytics.RecordEvent("lost");
        analytics.RecordEvent("lost");

        Directory.Delete(FilePath);
        analytics.RecordEvent("kept");

        Assert.Equal(ELogKind.Error, Assert.Single(Host.Log).Kind);
        // Events that failed are dropped and not kept for later, so "kept" is the single line.
        Assert.Contains("kept", Assert.Single(File.ReadLines(FilePath)));
    }

    [Fact]
    public void With_tracking_off_nothing_is_written()
    {
        Start(isTrackingOn: false).RecordEvent("game");

        Assert.False(File.Exists(FilePath));
    }

    private AnalyticsFile Start(string key = "", bool isTrackingOn = true)
    {
        var analytics = new AnalyticsFile(Folder.Path, Stage.Platform.Device);
        analytics.Start(key, EAnalyticsLogLevel.Debug, isTrackingOn);
        return analytics;
    }
}
