/*
 * Tests how PlixLogger writes its entries to logs.txt: on request, on a timer and on quitting.
 * Start initialises the logger with a save interval in seconds, and the host then moves game time
 * forward. A directory created at LogPath stands in the way of the file to make saves fail.
 */
namespace PlixDebugConsole.Tests;

public sealed class LogFileTests : StageTest
{
    private string LogPath => Folder["logs.txt"];
    private int ErrorCount => Host.Log.Count(entry => entry.Kind == ELogKind.Error);

    [Fact]
    public void Each_run_is_appended_under_its_own_heading()
    {
        File.WriteAllLines(LogPath, ["earlier"]);
        Start(interval: 0);
        PlixLogger.Log(new LogItem(new DateTime(2020, 1, 1, 14, 3, 9), ELogType.Info, "Saves", "½ {0}"));
        Host.Run(5);
        // Interval 0 turns timed saving off: after five seconds the file holds just the earlier
        // line.
        Assert.Single(File.ReadAllLines(LogPath));

        PlixLogger.SaveToFile();
        // With nothing new to write, a second save adds neither an entry nor another heading.
        PlixLogger.SaveToFile();

        Assert.Equal(["earlier", "", "---new session---", "[14:03:09][info][Saves] ½ {0}"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void Timed_saving_follows_game_time()
    {
        Start(interval: 1);
        // At scale 0 game time stands still, so two seconds of running must not trigger the
        // one-second timer.
        Stage.Time.Scale = 0;
        Host.Run(2);
        Assert.False(File.Exists(LogPath));

        Stage.Time.Scale = 1;
        Host.Run(1.1f);
        Assert.True(File.Exists(LogPath));
    }

    [Fact]
    public void A_failing_timed_save_is_reported_once_and_loses_nothing()
    {
        Directory.CreateDirectory(LogPath);
        Start(interval: 1);
        PlixLogger.Info(ETag.Saves, "kept");
        Host.Run(3.5f);
        // Several saves fail within 3.5 seconds, but a run of failures is reported once.
        Assert.Equal(1, ErrorCount);

        Directory.Delete(LogPath);
        Host.Run(1);
        Assert.EndsWith("kept", File.ReadAllLines(LogPath)[^1]);

        File.Delete(LogPath);
        Directory.CreateDirectory(LogPath);
        Host.Run(3);
        Stage.Quit();
        // The successful save in between ended the first run of failures, so the new one is
        // reported again, and the failing save on quitting adds no third error.
        Assert.Equal(2, ErrorCount);
        Assert.Empty(Host.Exceptions);
    }

    [Fact]
    public void Quitting_saves_the_last_words_of_every_thread()
    {
        Start(interval: 0);
        // A lone surrogate has no valid UTF-8 form; it must not cost this line or the next one.
        PlixLogger.Err(ETag.Saves, "cut in half \ud83d");
        Worker.Log("from afar");

        Stage.Quit();

        Assert.Collection(
            File.ReadAllLines(LogPath)[2..],
            line => Assert.Contains("[error][Saves] cut in half", line),
            line => Assert.EndsWith("from afar", line));
    }

    [Fact]
    public void After_a_second_init_the_old_file_link_saves_no_more()
    {
        Start(interval: 1);
        // The second configuration replaces the one with the timer, so neither the timer nor
        // quitting may write the file.
        PlixLogger.Init(new());

        Host.Run(2);
        Stage.Quit();

        Assert.False(File.Exists(LogPath));
        Assert.Empty(Host.Exceptions);
    }

    private static void Start(float interval) =>
        PlixLogger.Init(new() { IsWriteIntoFile = true, WriteIntoFileInterval = interval });
}
