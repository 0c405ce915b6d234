/*
 * Tests which entries PlixLogger lets through, how it words them and on which thread listeners
 * hear them. Listen initialises the logger and then collects entries in _heard, while Host.Log
 * shows what reached the stage log. Entries logged on other threads wait for a Host.Step, which
 * delivers them on the main thread.
 */
namespace PlixDebugConsole.Tests;

public sealed class LoggerTests : StageTest
{
    private readonly List<LogItem> _heard = [];

    private IEnumerable<string> Messages => _heard.Select(log => log.Msg);

    [Fact]
    public void Entries_below_the_minimal_level_are_dropped_without_allocating()
    {
        Listen(new() { MinimalLogType = ELogType.Warning });
        PlixLogger.Verb(ETag.Saves, "verbose");
        PlixLogger.Warn(ETag.Saves, "warning");
        PlixLogger.Err(ETag.Saves, "error");

        // The counter covers this thread alone, so work on other threads cannot disturb the
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlixLogger.Info(ETag.Saves, "info");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(["warning", "error"], Messages);
    }

    [Fact]
    public void Tags_of_different_enums_with_the_same_number_keep_their_own_names()
    {
        // Saves and Sunday both have the value 0, so names remembered by number alone would be
        // mixed up. The undefined value 7 falls back to its digits.
        Listen(new());
        PlixLogger.Info(ETag.Saves, "");
        PlixLogger.Info(DayOfWeek.Sunday, "");
        PlixLogger.Info((ETag)7, "");

        Assert.Equal(["Saves", "Sunday", "7"], _heard.Select(log => log.Tag));
    }

    [Theory]
    [InlineData(true, ELogType.Verbose, ELogKind.Info, "[Saves] text")]
    [InlineData(true, ELogType.Warning, ELogKind.Warning, "[Saves] text")]
    [InlineData(true, ELogType.Error, ELogKind.Error, "[Saves] text")]
    [InlineData(false, ELogType.Info, ELogKind.Info, "[Info][Saves] text")]
    [InlineData(false, ELogType.Error, ELogKind.Warning, "[Error][Saves] text")]
    public void The_stage_log_gets_the_level_as_a_kind_or_in_the_text(bool useLevels, ELogType type, ELogKind kind, string text)
    {
        // With levels off, the level moves into the text, and an error arrives as a mere warning.
        PlixLogger.Init(new() { UseEngineConsoleLevels = useLevels });

        PlixLogger.Log(new LogItem(default, type, "Saves", "text"));

        Assert.Equal([new LogEntry(kind, text, "")], Host.Log);
    }

    [Fact]
    public void A_late_custom_listener_first_gets_what_it_missed()
    {
        PlixLogger.Init(new() { CustomListenersCount = 1 });
        PlixLogger.Info(ETag.Saves, "1");
        PlixLogger.Info(ETag.Saves, "2");

        // The first call replays "1" and "2". Setting the same slot again must neither replay them
        // nor make "3" arrive twice.
        PlixLogger.SetCustomListener(0, _heard.Add);
        PlixLogger.SetCustomListener(0, _heard.Add);
        PlixLogger.Info(ETag.Saves, "3");

        Assert.Equal(["1", "2", "3"], Messages);
        // One listener was configured, so 0 is the only valid index.
        Assert.Throws<IndexOutOfRangeException>(() => PlixLogger.SetCustomListener(1, _heard.Add));
    }

    [Fact]
    public void A_second_init_drops_the_listeners()
    {
        Listen(new());
        PlixLogger.Init(new());

        PlixLogger.Info(ETag.Saves, "text");

        Assert.Empty(_heard);
        Assert.Single(Host.Log);
    }

    [Fact]
    public void Entries_of_busy_threads_all_reach_the_main_thread_in_each_threads_order()
    {
        const int COUNT = 2000;
        Listen(new());
        var threadIds = new HashSet<int>();
        PlixLogger.EvLog += _ => threadIds.Add(Environment.CurrentManagedThreadId);
        var numbers = Enumerable.Range(0, COUNT).Select(number => $"{number}").ToList();
        // Seven threads, one per weekday, each log under their own tag, so the order within a
        // thread can be checked by grouping on the tag. In all 7 * 2000 = 14000 entries are
        // expected.
        var workers = Enum.GetValues<DayOfWeek>()
            .Select(tag => new Thread(() => numbers.ForEach(number => PlixLogger.Info(tag, number))))
            .ToList();

        workers.ForEach(worker => worker.Start());
        // Stepping while the threads are still logging makes delivery and logging overlap.
        while (workers.Any(worker => worker.IsAlive))
        {
            Host.Step();
        }

        // Picks up entries that were logged after the last step in the loop.
        Host.Step();

        Assert.Equal([Environment.CurrentManagedThreadId], threadIds);
        Assert.Equal(workers.Count * COUNT, _heard.Count);
        Assert.All(_heard.GroupBy(log => log.Tag), entries => Assert.Equal(numbers, entries.Select(log => log.Msg)));
    }

    [Fact]
    public void A_throwing_listener_does_not_strand_later_entries_of_other_threads()
    {
        Listen(new());
        // Added after _heard.Add, so "bad" is already recorded when this listener throws.
        PlixLogger.EvLog += log => ArgumentOutOfRangeException.ThrowIfEqual(log.Msg, "bad");
        Worker.Log("bad");
        Worker.Log("left over");
        Host.Step();
        Assert.Single(Host.Exceptions);

        Worker.Log("next");
        Host.Step();

        Assert.Equal(["bad", "left over", "next"], Messages);
    }

    private void Listen(PlixLoggerConfig config)
    {
        // Init comes first because it drops the listeners registered so far.
        PlixLogger.Init(config);
        PlixLogger.EvLog += _heard.Add;
    }
}
