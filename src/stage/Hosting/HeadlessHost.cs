namespace Staging;

/// <summary>
/// Runs a stage without a window or a wall clock: frames are stepped by hand and input is given by call. Points are
/// screen pixels from the top left, as on a screenshot.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DEFAULT_FRAME_TIME = 1 / 60f;

    private readonly List<LogEntry> _log = [];

    public HeadlessHost(Platform platform, Screen? screen = null, IFontMetrics? fonts = null, int seed = 1)
    {
        Stage = new Stage(platform, screen ?? new Screen(), fonts ?? new FixedPitchMetrics(), seed);
        Stage.Log.EvEntry += _log.Add;
    }

    public Stage Stage { get; }
    public float FrameTime { get; set; } = DEFAULT_FRAME_TIME;
    public IReadOnlyList<LogEntry> Log => _log;
    public IEnumerable<LogEntry> Exceptions => _log.Where(entry => entry.Kind == ELogKind.Exception);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Tick(FrameTime);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails when it still does not after so many seconds of frames.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (var framesLeft = maxSeconds / FrameTime; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                throw new TimeoutException($"Still waiting after {maxSeconds} s of frames. {string.Join('\n', Exceptions)}");
            }

            Step();
        }
    }

    /// <summary>Like <see cref="MoveTo"/> and <see cref="Release"/>, takes effect in the next frame.</summary>
    public void Press(Vector2 point) => Report(EPointerAction.Press, point);

    public void MoveTo(Vector2 point) => Report(EPointerAction.Move, point);

    public void Release(Vector2 point) => Report(EPointerAction.Release, point);

    /// <summary>Presses for one frame and releases in a second.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Step();
        Release(point);
        Step();
    }

    public void Click(Rectangle target) => Click(CenterOf(target));

    /// <summary>Presses, moves at an even speed for <paramref name="frames"/> frames, and releases in the next.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Release(to);
        Step();
    }

    public void PressKey(EKey key)
    {
        Stage.Input.ReportKey(key);
        Step();
    }

    public Vector2 CenterOf(Rectangle rectangle) => Flip(rectangle.WorldBox.Center);

    public void Dispose() => Stage.Dispose();

    private void Report(EPointerAction action, Vector2 point) => Stage.Input.Report(new PointerEvent(action, Flip(point)));

    private Vector2 Flip(Vector2 point) => point with { Y = Stage.Screen.Height - point.Y };
}
