/*
 * Brings the game from a bare scene to a running one and then drives it. OnCreated launches
 * StartUp, which fills the shared GameCtx step by step across several awaits, while the engine may
 * already be calling Update and OnPauseChanged. Both of those do nothing until InitGame sets
 * IsInited as its last act. From then on Update runs Plix in each frame, and a pause saves the
 * models.
 */
using PlixDebugConsole;
using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>
/// Where the stage enters the game: starts it, runs it every frame and saves it on every pause. The start-up begins as soon
/// as this component is on an active object, so add it when the rest of the scene stands.
/// </summary>
public sealed partial class GameStartup(
    GameStartup.GameSettings gameSettings,
    GameStartup.LoggerSettings loggerSettings,
    GameStartup.ModulesSettings modulesSettings,
    GameCtx ctx,
    QaSetup qaSetup,
    AudioSource audioOneShotSrc,
    AudioSource audioLoopedSrc,
    UiLoadingSplash loadingSplash,
    UiPrivacyPolicySplash privacySplash,
    BugCatcher bugCatcher) : Component, IUpdatable
{
    private const int FRAME_RATE = 60;
    private const float SPLASH_HIDE_DELAY = 0.1f;
    private const float USER_ID_POLL_INTERVAL = 0.1f;
    /// <summary>
    /// With the interval above, the wait for the user id lasts about ten seconds at most.
    /// </summary>
    private const int USER_ID_MAX_POLLS = 100;

    [NoFoldout] private readonly GameSettings _gameSettings = gameSettings;
    [NoFoldout] private readonly LoggerSettings _loggerSettings = loggerSettings;
    [NoFoldout] private readonly ModulesSettings _modulesSettings = modulesSettings;
    private readonly GameCtx _ctx = ctx;
    private readonly QaSetup _qaSetup = qaSetup;
    private readonly AudioSource _audioOneShotSrc = audioOneShotSrc;
    private readonly AudioSource _audioLoopedSrc = audioLoopedSrc;
    private readonly UiLoadingSplash _loadingSplash = loadingSplash;
    private readonly UiPrivacyPolicySplash _privacySplash = privacySplash;
    private readonly BugCatcher _bugCatcher = bugCatcher;

    public void Update()
    {
        // Plix is null at first and, once created, stays uninitialised until InitGame, so it must
        // not run before the flag is set.
        if (_ctx.IsInited)
        {
            _ctx.Plix.Run();
        }
    }

    protected override void OnCreated() => StartUp().Forget();

    protected override void OnPauseChanged(bool isPaused)
    {
        // The analytics, the offline manager and the saver may still be null here. A pause during
        // the start-up therefore saves and logs nothing.
        if (!_ctx.IsInited)
        {
            return;
        }

        if (isPaused)
        {
            _ctx.AnalyticsManager.LogGameAction(AnalyticsManager.EGameAction.Pause);
            _ctx.OfflineManager.OnGamePause();
            _ctx.Saver.SaveMain(_ctx.Models);
        }
        else
        {
            _ctx.AnalyticsManager.LogGameAction(AnalyticsManager.EGameAction.Resume);
            _ctx.OfflineManager.OnGameResume();
        }
    }

    /// <summary>
    /// The order matters, as later steps read what earlier ones put into the context. If a step
    /// throws, IsInited stays false and the game never begins to run.
    /// </summary>
    private async Task StartUp()
    {
        Stage.TargetFrameRate = FRAME_RATE;
        _bugCatcher.Init(this);
        SetupLogger();
        ModulesSetup.InitLogger(_modulesSettings);
        await _ctx.ScreenScaler.CrInitAndScale();

        _ctx.Plix = new PlixCtx();
        if (_gameSettings.IsQA)
        {
            _qaSetup.Setup();
        }

        _loadingSplash.Show();
        _loadingSplash.SetProgress(0);
        // Nothing below starts until this task completes, so the tester check, the loading of the
        // save and the analytics all wait for the privacy splash.
        await _privacySplash.Show();

        _loadingSplash.SetProgress(0.2f);
        // Maps the check's own progress onto the bar's stretch from 0.2 to 0.4: half done shows as
        // 0.3. The result must be known before the analytics manager is created with it.
        _ctx.IsTester = await ModulesSetup.RetrieveIsTester(_modulesSettings, p => _loadingSplash.SetProgress(0.2f + p / 5));

        _loadingSplash.SetProgress(0.4f);
        LoadModelAndReportLaunch();
        _ctx.OfflineManager = ModulesSetup.CreateOfflineManager(_modulesSettings);

        _loadingSplash.SetProgress(0.9f);
        // Not awaited, so that a late user id does not hold up the loading. It reads the analytics
        // manager, which LoadModelAndReportLaunch has just created.
        AsyncSetCrashReportKeyDtdId().Forget();

        _loadingSplash.SetProgress(0.95f);
        _ctx.Vibration = new VibrationAgent(stdLightMSecs: 15, stdHeavyMSecs: 35);
        _ctx.Sound = new SoundAgent(_ctx.Configs.Ux.Sound, _audioOneShotSrc, _audioLoopedSrc);

        _loadingSplash.SetProgress(1);
        // Comes after the vibration and sound agents are set, because the whole context is handed
        // to the UI, the world and Plix in there.
        InitGame();
        _loadingSplash.StartDelayedHide(SPLASH_HIDE_DELAY);
    }

    private void SetupLogger()
    {
        PlixLogger.Init(new PlixLoggerConfig
        {
            MinimalLogType = _loggerSettings.MinimalLogType,
            IsWriteIntoFile = _loggerSettings.IsWriteIntoFile,
            WriteIntoFileInterval = _loggerSettings.WriteIntoFileInterval,
            CustomListenersCount = 1,
            UseEngineConsoleLevels = Stage.Platform.IsEditor,
        });
        // Index 0 is the one slot that CustomListenersCount reserves above; another listener needs
        // a higher count.
        PlixLogger.SetCustomListener(0, ForwardToCrashReporter);
        Stage.Platform.CrashReporter.ReportsUncaughtAsFatal = true;
    }

    /// <summary>
    /// An error is reported twice, as a non-fatal record and as a log line; other types leave only
    /// the line.
    /// </summary>
    private void ForwardToCrashReporter(LogItem log)
    {
        var crashReporter = Stage.Platform.CrashReporter;
        if (log.Type == ELogType.Error)
        {
            crashReporter.RecordNonFatal($"[{log.Tag}] {log.Msg}");
        }

        crashReporter.Log($"[{log.Type}][{log.Tag}] {log.Msg}");
    }

    /// <summary>
    /// Loads or creates the models, then reports the launch. The saver comes first because the load
    /// uses it, and the analytics come last because they need the versions and flags that the load
    /// returns.
    /// </summary>
    private void LoadModelAndReportLaunch()
    {
        _ctx.Saver = SavesSetup.BuildSaver();
        var models = _ctx.Models = SavesSetup.LoadOrCreateModel(
            _gameSettings.IsSavesOn,
            _ctx.Saver,
            out var isNewGame,
            out var isSavesLost,
            out var result,
            out var prevGameVersion,
            out var prevBalanceVersion);
        _ctx.IsNewGame = isNewGame;
        _loadingSplash.SetProgress(0.6f);

        _loadingSplash.SetProgress(0.8f);
        var analytics = _ctx.AnalyticsManager = ModulesSetup.CreateAnalyticsManager(_modulesSettings, _ctx.IsTester);
        // Set before the first event is logged.
        analytics.SetVersionAndAbMode(models.GameVersion, models.BalanceVersion);
        if (isNewGame)
        {
            analytics.LogGameAction(AnalyticsManager.EGameAction.FirstLaunch);
        }

        analytics.LogGameAction(AnalyticsManager.EGameAction.Launch);
        // The previous version comes from the load. Equal versions log nothing, so an ordinary
        // launch sends no update event.
        if (prevGameVersion != models.GameVersion)
        {
            analytics.LogGameUpdate(prevGameVersion, models.GameVersion);
        }

        if (prevBalanceVersion != models.BalanceVersion)
        {
            analytics.LogGameBalanceUpdate(prevBalanceVersion, models.BalanceVersion);
        }

        if (isSavesLost)
        {
            analytics.SetSavesLost();
            analytics.LogSavesLost(result.ToString());
        }
    }

    // Ties crash reports to the player's analytics, whose user id arrives in its own time.
    private async Task AsyncSetCrashReportKeyDtdId()
    {
        string? userId = null;
        // Ends at the first id that is not null, or when the polls run out; the key is then set to
        // "undef".
        for (var polls = 0; userId is null && polls < USER_ID_MAX_POLLS; polls++)
        {
            await Wait.Seconds(USER_ID_POLL_INTERVAL);
            userId = _ctx.AnalyticsManager.GetDtdUserId();
        }

        Stage.Platform.CrashReporter.SetKey("dtd_id", userId ?? "undef");
    }

    /// <summary>
    /// Sets up the UI and the world before Plix, which gets the same context for its services and
    /// its systems.
    /// </summary>
    private void InitGame()
    {
        _ctx.IsSkipTutorial = _gameSettings.IsSkipTutorial;
        _ctx.Ui.Init(_ctx);
        _ctx.World.Init(_ctx);
        _ctx.Plix.Init(servicesInitData: _ctx, systemsInitData: _ctx);
        // Only a request: the garage becomes active on the first Run, which Update makes once the
        // flag below is set.
        _ctx.Plix.RequestFeaturesGroupSwitchOnNextRun((int)EFeaturesGroup.Main);

        // The splash still hides the hitch that the start-up's garbage would otherwise cause during play.
        GC.Collect();
        // Must stay last, since it opens Update and OnPauseChanged to everything set up above.
        _ctx.IsInited = true;
    }
}
