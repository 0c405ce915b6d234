using BenchmarkDotNet.Attributes;
using RedlineGarage;
using RedlineGarage.Tests;

namespace Benchmarks;

/// <summary>
/// A frame of the real game without drawing. Each benchmark plays a whole round and is reported per frame, so payouts,
/// changes of screen, the spawning of a race and the periodic save are all in the average.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class FrameBenchmarks
{
    private const int ROUND = 1200;

    private PlayedGame _game = null!;

    [GlobalSetup]
    public void Start() => _game = new PlayedGame().Start();

    [GlobalCleanup]
    public void Close() => _game.Dispose();

    [Benchmark(OperationsPerInvoke = ROUND)]
    public void Resting() => PlayRound(static _ => { });

    [Benchmark(OperationsPerInvoke = ROUND)]
    public void Holding() => PlayRound(static game =>
    {
        for (var i = 0; i < 4; i++)
        {
            game.HoldCar(seconds: 3);
            game.Host.Run(seconds: 1.9f);
        }
    });

    [Benchmark(OperationsPerInvoke = ROUND)]
    public void Tuning() => PlayRound(static game =>
    {
        game.Click(Touch.Tuning);
        game.Host.Run(seconds: 1);
        game.Host.Drag(Touch.Buy(EUpgradeType.Income), Touch.Buy(EUpgradeType.Stamina), frames: 480);
        game.Host.Drag(Touch.Buy(EUpgradeType.Stamina), Touch.Buy(EUpgradeType.Income), frames: 480);
        game.Click(Touch.Tuning);
    });

    [Benchmark(OperationsPerInvoke = ROUND)]
    public void Racing() => PlayRound(static game =>
    {
        game.Race();
        game.Host.Run(seconds: 1);
        game.Collect();
    });

    private void PlayRound(Action<PlayedGame> play)
    {
        var end = _game.Stage.Time.Frame + ROUND;
        play(_game);
        var framesLeft = (int)(end - _game.Stage.Time.Frame);
        ArgumentOutOfRangeException.ThrowIfNegative(framesLeft);
        _game.Host.Step(framesLeft);
    }
}
