namespace Staging;

/// <summary>Frame time in seconds. Scaled values follow <see cref="Scale"/> and stand still while it is 0.</summary>
public sealed class Clock
{
    private double _preciseUnscaledNow;

    /// <summary>Takes effect from the next frame.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }

    public float Now => (float)PreciseNow;
    public float UnscaledNow => (float)_preciseUnscaledNow;

    // Summed as doubles: after a few hours a float would round every frame the same way and drift.
    internal double PreciseNow { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        _preciseUnscaledNow += UnscaledDelta;
        PreciseNow += Delta;
    }
}
