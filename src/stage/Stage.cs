namespace Staging;

/// <summary>
/// One running scene with its clock, input and devices. A host calls <see cref="Tick"/> and <see cref="Draw"/> once a
/// frame; everything else reaches the stage through <see cref="Current"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameContext _context;

    /// <summary>Makes the calling thread the stage's main thread until the stage is disposed.</summary>
    public Stage(Platform platform, Screen screen, IFontMetrics fonts, int? seed = null)
    {
        Platform = platform;
        Screen = screen;
        Fonts = fonts;
        Random = new RandomSource(seed);
        Log = new StageLog(this);
        Scene = new Scene(Log);
        Canvases = new CanvasStack(Scene, Log);
        Waits = new WaitList(Time);
        Tweens = new TweenRunner(Log);
        Prefs = new Preferences(Path.Combine(platform.DataFolder, Preferences.FILE_NAME), platform.Disk, Log);

        _context = new FrameContext(Log);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>The stage of the calling thread. Worker threads have none; hand them one for <see cref="Post"/>.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public static Stage? CurrentOrNull => _current;

    public Platform Platform { get; }
    public Screen Screen { get; }
    public IFontMetrics Fonts { get; }
    public RandomSource Random { get; }
    public StageLog Log { get; }
    public Preferences Prefs { get; }
    public Scene Scene { get; }
    public CanvasStack Canvases { get; }
    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public WorldView World { get; } = new();
    public AudioMixer Audio { get; } = new();

    /// <summary>Frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool IsPaused { get; private set; }

    /// <summary>False from the moment the application starts to quit.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal WaitList Waits { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Raised once on quitting, after the components have been told.</summary>
    public event Action? EvQuit;

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Advances everything by one frame that took <paramref name="seconds"/>.</summary>
    public void Tick(float seconds)
    {
        Time.Advance(seconds);
        Canvases.FitTo(Screen);
        Input.BeginFrame();
        while (Input.TryApplyNext(out var pointerEvent))
        {
            Canvases.Deliver(pointerEvent);
        }

        Scene.Update();
        _context.Pump();
        Waits.Resume(EWaitPhase.Update);
        Tweens.Advance(Time.Delta);
        Scene.Animate(Time.Delta);
        World.DebugLines.Advance(Time.Delta);
        Waits.Resume(EWaitPhase.EndOfFrame);
        Canvases.Clip();
    }

    public void Draw(IPainter painter)
    {
        World.Draw(painter);
        Canvases.Draw(painter, Screen);
    }

    /// <summary>The application goes to the background or comes back. Repeating the current state does nothing.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || !IsPlaying)
        {
            return;
        }

        IsPaused = isPaused;
        if (isPaused)
        {
            // The release will happen in another window, so the press ends here, without a click.
            Input.CancelPointer();
        }

        Scene.NotifyPause(isPaused);
        Prefs.Flush();
    }

    /// <summary>Delivers a pause, then the quit, and leaves the preferences on disk.</summary>
    public void Quit()
    {
        if (!IsPlaying)
        {
            return;
        }

        SetPaused(true);
        IsPlaying = false;
        Scene.NotifyQuit();
        foreach (var handler in Delegate.EnumerateInvocationList(EvQuit))
        {
            Log.Guard(handler, static handler => handler());
        }

        Prefs.Flush();
    }

    /// <summary>Tears the scene down and gives the thread back. Without a <see cref="Quit"/> first, nothing is saved.</summary>
    public void Dispose()
    {
        IsPlaying = false;
        Scene.DestroyAll();
        if (_current == this)
        {
            _current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
