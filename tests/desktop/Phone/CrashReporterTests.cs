/*
 * Checks the crash reporter that writes exceptions, keys and messages to a log file in the data
 * folder. The constructor makes it watch the stage's log before a test begins, so exceptions
 * thrown inside frames reach it without a direct call.
 */
namespace RedlineGarage.Desktop.Tests;

public sealed class CrashReporterTests : StageTest
{
    private readonly FileCrashReporter _reporter;

    public CrashReporterTests()
    {
        _reporter = new FileCrashReporter(Folder.Path);
        _reporter.Watch(Stage.Log);
    }

    private string LogPath => Folder[FileCrashReporter.FILE_NAME];

    [Fact]
    public void An_exception_in_every_frame_is_fatal_once_switched_on_and_does_not_flood_the_file()
    {
        new SceneObject("Broken").Add(new Thrower());
        Host.Step();
        Assert.False(File.Exists(LogPath));

        _reporter.ReportsUncaughtAsFatal = true;
        // Frames 2 to 1001 throw 1000 times, and the file gets the 1st, 10th, 100th and 1000th.
        // The message differs in every frame, so repeats are not recognised by their text.
        Host.Step(1000);

        Assert.Collection(File.ReadLines(LogPath).Where(line => line.Contains("fatal: ")),
            line => Assert.EndsWith("InvalidOperationException: frame 2", line),
            line => Assert.EndsWith("(10 times so far)", line),
            line => Assert.EndsWith("(100 times so far)", line),
            line => Assert.EndsWith("(1000 times so far)", line));
        Assert.Contains("Thrower.Update", File.ReadAllText(LogPath));
    }

    [Fact]
    public void A_full_file_makes_way_for_a_new_one()
    {
        _reporter.Log(new string('x', FileCrashReporter.MAX_FILE_BYTES));
        _reporter.SetKey("dtd_id", "undef");
        _reporter.RecordNonFatal("[Saves] lost");

        // Takes the text after the timestamp, which ends in Z.
        var records = File.ReadLines(LogPath).Select(line => line.Split("Z ")[1]);
        Assert.Equal(["key: dtd_id=undef", "non-fatal: [Saves] lost"], records);
        Assert.True(File.Exists(LogPath + ".old"));
    }

    [Fact]
    public void An_unwritable_file_is_reported_once_even_when_the_report_comes_back()
    {
        Directory.CreateDirectory(LogPath);
        // Feeds the reporter's own error back into it, which would loop without end if each failed
        // write were reported again.
        Stage.Log.EvEntry += entry => _reporter.Log(entry.Message);
        _reporter.Log("one");
        _reporter.Log("two");

        Assert.Contains(LogPath, Assert.Single(Host.Log).Message);
    }

    private sealed class Thrower : Component, IUpdatable
    {
        public void Update() => throw new InvalidOperationException($"frame {Stage.Time.Frame}");
    }
}
