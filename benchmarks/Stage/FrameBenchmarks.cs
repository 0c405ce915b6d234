/*
 * Times one step of a headless stage, with and without drawing it to an in-memory Skia surface,
 * for each sample scene. The constructor creates the host, the setup builds a scene and warms it
 * up, and the benchmarks then advance that one running stage, each carrying on from the state the
 * last left.
 */
using BenchmarkDotNet.Attributes;
using SkiaSharp;
using Staging;
using Staging.Skia;

namespace Benchmarks;

/// <summary>A steady frame of the stage, alone and drawn on the CPU at 540 x 960. Neither should allocate.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int WARM_UP_FRAMES = 600;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly SKCanvas _canvas;
    private readonly SkiaRenderer _renderer = new();
    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost _host;

    public FrameBenchmarks()
    {
        _canvas = _surface.Canvas;
        _host = new HeadlessHost(new Platform { DataFolder = _dataFolder.FullName }, fonts: new SkiaFonts());
    }

    [ParamsAllValues]
    public ESampleScene Scene { get; set; }

    [GlobalSetup]
    public void BuildAndBake()
    {
        new SampleScenes().Build(Scene);
        // Frames are drawn as well as stepped, so the renderer's first-time work on each picture
        // stays out of the measurements.
        for (var i = 0; i < WARM_UP_FRAMES; i++)
        {
            UpdateAndDraw();
        }
    }

    [GlobalCleanup]
    public void Close()
    {
        _renderer.Dispose();
        _surface.Dispose();
        _host.Dispose();
        // Comes after the host's disposal, since the host was given this folder.
        _dataFolder.Delete(recursive: true);
    }

    [Benchmark]
    public void Update() => _host.Step();

    [Benchmark]
    public void UpdateAndDraw()
    {
        _host.Step();
        _renderer.Draw(_host.Stage, _canvas, SKRect.Create(540, 960));
    }
}
