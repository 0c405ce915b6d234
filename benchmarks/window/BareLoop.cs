/*
 * Runs a fixed drawing loop in the game's window to show what the window, Skia and the frame
 * pacing cost by themselves. Run rasterises the SVG artwork once, then repeats one cycle: pump
 * events, draw, present, log the work and sleep until the next beat. Only the frames after the
 * warm-up reach the printed log.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using Svg.Skia;

namespace Benchmarks;

/// <summary>
/// The yardstick: the game's window and beat with no stage and no game. Skia alone draws a backdrop and twenty things on it
/// (two tinted cars, nine buttons and their nine labels) from images made beforehand.
/// </summary>
internal static class BareLoop
{
    private const int WARM_UP_FRAMES = 3 * FrameLog.FRAME_RATE;
    private const int MEASURED_FRAMES = 10 * FrameLog.FRAME_RATE;

    public static void Run(LaunchOptions options)
    {
        var settings = SettingsFile.Load(options.SettingsFile).HostSettings;
        using var window = new GameWindow(settings.CreateScreen().Size, settings.Renderer);
        using var backdrop = Bake(options, "garage/backdrop.svg", 600, 1200, SKAlphaType.Opaque);
        using var car = Bake(options, "cars/hatch/locked.svg", 440, 180);
        using var button = Bake(options, "ui/button.svg", 160, 80);
        // Modulate multiplies each channel by the orange, so white artwork turns orange and black
        // stays black.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Orange, SKBlendMode.Modulate) };
        using var ink = new SKPaint { IsAntialias = true };
        using var typeface = SKTypeface.FromStream(
            typeof(Staging.Skia.SkiaFonts).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));
        using var font = new SKFont(typeface, 24);
        using var label = SKTextBlob.Create("UPGRADE", font);

        window.Show();
        var (clock, pacer, log) = (Stopwatch.StartNew(), new FramePacer(), new FrameLog());
        // Counts up from -180, so warm-up frames are negative and frame 0 is the first of 600
        // measured ones.
        for (var frame = -WARM_UP_FRAMES; frame < MEASURED_FRAMES; frame++)
        {
            // A new log also restarts the clock and CPU reading it is averaged over, which
            // dropping the warm-up entries alone would not do.
            log = frame == 0 ? new FrameLog() : log;
            SDL3.SDL_PumpEvents();
            // Taken after the event pump and read again before the delay, so the logged work is
            // drawing and presenting only.
            var start = clock.Elapsed;
            Draw(window.Surface.BeginFrame()!);
            window.Surface.Present();
            log.Add(clock.Elapsed - start);
            SDL3.SDL_DelayNS((ulong)pacer.EndFrame(clock.Elapsed, FrameLog.FRAME_RATE).TotalNanoseconds);
        }

        Console.WriteLine($"bare loop: {log}");

        void Draw(SKCanvas canvas)
        {
            canvas.DrawImage(backdrop, -30, -120, SKSamplingOptions.Default);
            canvas.DrawImage(car, 50, 150, SKSamplingOptions.Default, tint);
            canvas.DrawImage(car, 50, 380, SKSamplingOptions.Default, tint);
            for (var i = 0; i < 9; i++)
            {
                // Lays the buttons out three to a row: i = 4 gives x = 20 + 170 = 190 and y = 660
                // + 95 = 755.
                var (x, y) = (20 + i % 3 * 170, 660 + i / 3 * 95);
                canvas.DrawImage(button, x, y, SKSamplingOptions.Default);
                canvas.DrawText(label, x + 20, y + 46, ink);
            }
        }
    }

    private static SKImage Bake(LaunchOptions options, string path, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(Path.Combine(options.ContentFolder, path))!;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        // Each axis is scaled on its own, so the drawing is stretched to the requested size
        // whatever its proportions.
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        // The snapshot stays valid after the surface is disposed; the caller owns it and must
        // dispose it.
        return surface.Snapshot();
    }
}
