using Plix;
using PlixDebugConsole;
using QuorinModules.Common.Logs;
using Staging.Skia;

namespace RedlineGarage.Tests;

/// <summary>
/// The real scene with the shipped content on the headless host, with a data folder that outlives restarts. Make it in
/// the test's body, so that the stage owns the thread.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    private static readonly SkiaFonts _fonts = new();

    private HeadlessHost? _host;

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");
    public static GameContent ShippedContent { get; } = GameContent.Load(ContentFolder);

    public GameContent Content { get; init; } = ShippedContent;
    public GameStartup.GameSettings Settings { get; init; } = new() { IsSavesOn = true };
    public Func<Screen> CreateScreen { get; init; } = () => new Screen();
    public Func<Platform, Platform> Equip { get; set; } = platform => platform;
    public int Seed { get; set; } = 1;

    public TempFolder Folder { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingVibrator Vibrator { get; } = new();
    public GameCtx Ctx { get; private set; } = null!;

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("The game has not been launched.");
    public Stage Stage => Host.Stage;
    public ModelGame Model => Ctx.Models.Game!;
    public CarService Cars => Service<CarService>();
    public CarData CarData => Ctx.PlixPools.GetDataGetter<CarData>().GetAny();
    public int Money => Service<MoneyService>().Ms;

    /// <summary>The texts being drawn, including any that something else covers.</summary>
    public IEnumerable<string> Texts => ShownLabels.Select(label => label.Text);

    private IEnumerable<Label> ShownLabels => Stage.Scene.FindAll<Label>().Where(Stage.Canvases.IsShown);

    /// <summary>Builds the scene and runs no frame. A game that is still running is dropped unsaved, as by a crash.</summary>
    public PlayedGame Launch()
    {
        _host?.Dispose();
        var platform = Equip(new Platform { DataFolder = Folder.Path, Analytics = Analytics, Vibrator = Vibrator });
        _host = new HeadlessHost(platform, CreateScreen(), _fonts, Seed);
        Ctx = GameScene.Build(
            Content,
            Settings,
            new GameStartup.LoggerSettings { MinimalLogType = ELogType.Info, IsWriteIntoFile = true, WriteIntoFileInterval = 5 },
            new GameStartup.ModulesSettings { IsAnalyticsProduction = true, ModulesLogLevel = ELogLevel.Info });
        return this;
    }

    /// <summary>Launches, accepts the consent if it is asked for, and waits for the garage.</summary>
    public PlayedGame Start() => Launch().EnterGarage();

    /// <summary>The second half of <see cref="Start"/>, for a test that has business with the splashes.</summary>
    public PlayedGame EnterGarage()
    {
        var consent = Stage.Scene.Find<UiPrivacyPolicySplash>()!.Owner;
        Host.RunUntil(() => consent.IsActive || Ctx.IsInited);
        if (consent.IsActive)
        {
            Click("ACCEPT");
        }

        var splash = Stage.Scene.Find<UiLoadingSplash>()!.Owner;
        Host.RunUntil(() => !splash.IsActive && IsShown<UiCarInfoScreen>());
        return this;
    }

    /// <summary>Closes the game as its window would, and starts it again.</summary>
    public void Restart()
    {
        Stage.Quit();
        Start();
    }

    public T Service<T>() where T : PlixServiceBase, new() => Ctx.Plix.Services.Get<T>();

    public bool IsShown<T>() where T : UiScreenBase => Ctx.IsInited && Ctx.Ui.GetScreen<T>().IsShown;

    /// <summary>Clicks, and waits the frame that a change of screen takes.</summary>
    public void Click(Vector2 point)
    {
        Host.Click(point);
        Host.Step();
    }

    /// <summary>Clicks the frontmost text that reads so.</summary>
    public void Click(string text) => Click(Host.CenterOf(ShownLabels.Last(label => label.Text == text).Rectangle));

    public void HoldCar(float seconds)
    {
        Host.Press(Touch.Car);
        Host.Run(seconds);
        Host.Release(Touch.Car);
        Host.Step();
    }

    /// <summary>Starts the current race and waits for its result screen. True for a win.</summary>
    public bool Race()
    {
        Click(Touch.Race);
        Host.RunUntil(() => IsShown<UiRaceWinScreen>() || IsShown<UiRaceLoseScreen>());
        return IsShown<UiRaceWinScreen>();
    }

    public void Collect()
    {
        Click(Touch.Collect);
        Host.RunUntil(IsShown<UiCarInfoScreen>);
    }

    /// <summary>Drags the shop's row until a tuning's card is in view, and presses the button on it.</summary>
    public void PressTuning(ConfigCarTuning tuning)
    {
        var button = Ctx.Ui.GetScreen<UiTuningScreen>().ItemsGroup.GetItem(tuning).ApplyButtonRt;
        var middle = Stage.Screen.Width / 2f;
        while (Host.CenterOf(button) is var at && MathF.Abs(at.X - middle) > 400)
        {
            var (from, to) = (at with { X = middle }, at with { X = middle - 400 * MathF.Sign(at.X - middle) });
            Host.Press(from);
            for (var frame = 1; frame <= 12; frame++)
            {
                // The last frames stand still, so the row does not coast.
                Host.Step();
                Host.MoveTo(Vector2.Lerp(from, to, MathF.Min(frame / 9f, 1)));
            }

            Host.Release(to);
            Host.Run(0.35f);
        }

        Click(Host.CenterOf(button));
    }

    public void Dispose()
    {
        _host?.Dispose();
        Folder.Dispose();
    }
}
