using SDL;

namespace Benchmarks;

/// <summary>Plays the game in its real window from inside the frame loop. Points are from the top left of the screen.</summary>
internal sealed class Player(DesktopHost host) : Component, IUpdatable
{
    private FrameLog? _log;

    public DesktopHost Host => host;
    public GameCtx Ctx => field ??= Stage.Scene.Find<GameCtx>()!;
    public CarService Cars => Ctx.Plix.Services.Get<CarService>();
    public RaceService Race => Ctx.Plix.Services.Get<RaceService>();

    /// <summary>Starts a new game, plays the scenario from the moment the garage shows, and closes the window.</summary>
    public static void Run(DesktopHost host, Func<Player, Task> scenario)
    {
        var playing = new SceneObject("Player").Add(new Player(host)).Play(scenario);
        host.Run();
        if (!playing.IsCompleted)
        {
            throw new OperationCanceledException("The window was closed.");
        }

        playing.GetAwaiter().GetResult();
    }

    public void Update() => _log?.Add(host.LastFrameWork);

    public async Task<FrameLog> Measure(Func<Task> play)
    {
        // The present frame may have gone on printing the last result.
        await Wait.NextFrame();
        var log = _log = new FrameLog();
        await play();
        _log = null;
        return log;
    }

    public Task Click(Vector2 point) => Drag(point, point, seconds: 0);

    public async Task Drag(Vector2 from, Vector2 to, float seconds)
    {
        Report(EPointerAction.Press, from);
        await Wait.NextFrame();
        for (var passed = 0f; passed < seconds; passed += Stage.Time.Delta)
        {
            Report(EPointerAction.Move, Vector2.Lerp(from, to, passed / seconds));
            await Wait.NextFrame();
        }

        Report(EPointerAction.Release, to);
        await Wait.NextFrame();
    }

    public async Task StartRace()
    {
        await Wait.Seconds(1);
        await Click(Touch.Race);
        await Wait.Until(() => !IsShown<UiCarInfoScreen>());
    }

    /// <summary>Watches the race to its end, looks at the result for a second, and returns to the garage.</summary>
    public async Task FinishRace()
    {
        await Wait.Until(() => IsShown<UiRaceWinScreen>() || IsShown<UiRaceLoseScreen>());
        await Wait.Seconds(1);
        await Click(Touch.Collect);
        await Wait.Until(IsShown<UiCarInfoScreen>);
    }

    /// <summary>Cheats: the shown car's next race becomes the given one.</summary>
    public void ChooseRace(int index) => Ctx.Models.Game.CarIdToModelMap[Cars.CurrCarConfig.Id].RacesWon = index;

    /// <summary>Cheats: the shown car wears every tuning, which is the most there can be to draw.</summary>
    public void FitEverything()
    {
        foreach (var tuning in Cars.CurrCarConfig.Tunings.Where(tuning => !Cars.IsTuningApplied(tuning)))
        {
            Ctx.PlixPools.GetSignalWrite<CarTuningActionCmd>().Add().SetApply(tuning, isForFree: true);
        }
    }

    public static unsafe void Resize(int width, int height)
    {
        using var windows = SDL3.SDL_GetWindows()!;
        SDL3.SDL_SetWindowSize(windows[0], width, height);
        SDL3.SDL_SetWindowPosition(windows[0], 0, 0);
    }

    private static unsafe void CloseWindow()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }

    private async Task Play(Func<Player, Task> scenario)
    {
        try
        {
            await Wait.Until(() => Stage.Scene.Find<UiPrivacyPolicySplash>()!.Owner.IsActive);
            await Click(Touch.Accept);
            await Wait.Until(() => Ctx.IsInited && !Stage.Scene.Find<UiLoadingSplash>()!.Owner.IsActive);
            await scenario(this);
        }
        finally
        {
            CloseWindow();
        }
    }

    private bool IsShown<T>() where T : UiScreenBase => Ctx.Ui.GetScreen<T>().IsShown;

    private void Report(EPointerAction action, Vector2 point) =>
        Stage.Input.Report(new PointerEvent(action, point with { Y = Stage.Screen.Height - point.Y }));
}
