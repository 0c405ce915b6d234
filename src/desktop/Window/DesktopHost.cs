using System.Diagnostics;

namespace RedlineGarage.Desktop;

/// <summary>Runs a stage in a window by the wall clock, pausing it in the background as a phone would.</summary>
internal sealed class DesktopHost(GameWindow window, Stage stage, SkiaRenderer renderer)
{
    // Window managers give, take and give the focus while a window is being set up.
    private static readonly TimeSpan _settlingTime = TimeSpan.FromSeconds(0.5);

    private readonly WindowEvents _events = new(window, stage);
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = new();

    public SkiaRenderer Renderer => renderer;

    /// <summary>How long the last frame took from its start until it was in the window.</summary>
    public TimeSpan LastFrameWork { get; private set; }

    /// <summary>Returns when the player has closed the game and the stage has quit.</summary>
    public void Run()
    {
        using var signals = new QuitSignals();
        using var speaker = new Speaker(stage.Audio, stage.Log);
        window.Show();
        _clock.Start();
        try
        {
            for (_events.Poll(); !_events.IsQuitAsked; _events.Poll())
            {
                if (_events.IsInBackground && _clock.Elapsed > _settlingTime)
                {
                    SleepInBackground();
                }
                else
                {
                    RunFrame(speaker);
                }
            }
        }
        finally
        {
            stage.Quit();
        }
    }

    private void RunFrame(Speaker speaker)
    {
        var start = _clock.Elapsed;
        stage.SetPaused(false);
        stage.Tick(_pacer.BeginFrame(start));
        speaker.Feed();
        window.SetCursorVisible(stage.Screen.IsCursorVisible);
        Paint();
        LastFrameWork = _clock.Elapsed - start;
        SDL_DelayNS((ulong)_pacer.EndFrame(_clock.Elapsed, stage.TargetFrameRate).TotalNanoseconds);
    }

    private void SleepInBackground()
    {
        stage.SetPaused(true);
        while (_events.IsInBackground && !_events.IsQuitAsked)
        {
            if (_events.Wait())
            {
                Paint();
            }
        }

        _pacer.Restart(_clock.Elapsed);
    }

    private void Paint()
    {
        if (window.Surface.BeginFrame() is not { } canvas)
        {
            return;
        }

        var area = new Letterbox(stage.Screen.Size, window.PixelSize).Area;
        if (area.Size != window.PixelSize)
        {
            canvas.Clear(SKColors.Black);
        }

        try
        {
            renderer.Draw(stage, canvas, SKRect.Create(area.X, area.Y, area.Width, area.Height));
        }
        catch (Exception exception)
        {
            stage.Log.Exception(exception);
        }

        window.Surface.Present();
    }
}
