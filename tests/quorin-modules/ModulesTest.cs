using QuorinModules.Common.Logs;

namespace QuorinModules.Tests;

/// <summary>A stage whose web services are a real server on loopback, with the modules' log kept as "level tag: text".</summary>
public abstract class ModulesTest : StageTest
{
    /// <summary>A time-out that a working server never runs into, however busy the machine.</summary>
    protected const float PATIENT = 60;

    /// <summary>A time-out for a server that is known to stay silent.</summary>
    protected const float HASTY = 0.1f;

    private readonly LoopbackWeb _web;

    protected ModulesTest()
        : base(equip: platform => platform with
        {
            Web = new LoopbackWeb(),
            WallClock = new ManualClock(),
            Device = new FakeDevice(),
            Analytics = new RecordingAnalytics(),
        })
    {
        _web = (LoopbackWeb)Stage.Platform.Web;
        ModulesLogger.Init(ELogLevel.Verbose);
        ModulesLogger.EvVerbose += Recorder("verbose");
        ModulesLogger.EvLogInfo += Recorder("info");
        ModulesLogger.EvLogWarning += Recorder("warning");
        ModulesLogger.EvLogError += Recorder("error");
        ModulesLogger.EvLogDummy += Recorder("dummy");
    }

    protected List<string> Log { get; } = [];
    protected LoopbackServer Server => _web.Server;
    protected ManualClock Clock => (ManualClock)Stage.Platform.WallClock;
    protected FakeDevice Device => (FakeDevice)Stage.Platform.Device;
    protected RecordingAnalytics Service => (RecordingAnalytics)Stage.Platform.Analytics;

    /// <summary>Counted on leaving, so unlike the server's list it does not lag behind.</summary>
    protected int SentCount => _web.SentCount;

    public override void Dispose()
    {
        _web.Dispose();
        base.Dispose();
        Assert.Empty(Host.Exceptions);
        Assert.DoesNotContain(Log, line => line.StartsWith("off the main thread"));
    }

    /// <summary>Runs frames in which no game time passes, so that the network's pace never shows in a test.</summary>
    protected void PumpUntil(Func<bool> condition)
    {
        var isMet = SpinWait.SpinUntil(
            () =>
            {
                Stage.Tick(0);
                return condition();
            },
            TimeSpan.FromSeconds(PATIENT / 2));
        Assert.True(isMet, string.Join('\n', ["Still waiting. The log so far:", .. Log]));
    }

    /// <summary>Waits until the web client has dealt with so many requests since the test began.</summary>
    protected void AwaitReplies(int count) => PumpUntil(() => Log.Count(line => line.StartsWith("verbose Web")) >= count);

    protected void Finish(Task task)
    {
        PumpUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    private Action<ELogTag, string> Recorder(string level) =>
        (tag, msg) => Log.Add($"{(Stage.CurrentOrNull == Stage ? level : "off the main thread")} {tag}: {msg}");

    protected sealed class FakeDevice : IDevice
    {
        public Func<string> AdvertisingId { get; set; } = () => "abc";
        public InstallTimes InstallTimes { get; set; }
        public int SystemVersion => 0;

        public string GetAdvertisingId() => AdvertisingId();

        public InstallTimes GetInstallTimes() => InstallTimes;
    }
}
