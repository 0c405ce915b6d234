using System.Diagnostics;

namespace Benchmarks;

/// <summary>What the frames of one stretch of play cost, from when the log is made until it is read.</summary>
internal sealed class FrameLog
{
    public const int FRAME_RATE = 60;

    private readonly List<double> _workMs = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly TimeSpan _cpuAtStart = Environment.CpuUsage.TotalTime;

    public double WorstMs => _workMs.Max();

    /// <summary>The beats that passed while a frame was still being worked on.</summary>
    public int Dropped => _workMs.Sum(ms => (int)(ms * FRAME_RATE / 1000));

    public void Add(TimeSpan work) => _workMs.Add(work.TotalMilliseconds);

    /// <summary>The CPU time is that of all threads, which on software OpenGL includes the rasteriser's.</summary>
    public override string ToString()
    {
        var cpuMs = (Environment.CpuUsage.TotalTime - _cpuAtStart).TotalMilliseconds / _workMs.Count;
        return $"{_workMs.Count / _clock.Elapsed.TotalSeconds:F1} fps, work median {Percentile(50):F1} ms, "
            + $"99th {Percentile(99):F1} ms, worst {WorstMs:F1} ms, CPU time {cpuMs:F1} ms a frame";
    }

    private double Percentile(int percent) => _workMs.Order().ElementAt(_workMs.Count * percent / 100);
}
