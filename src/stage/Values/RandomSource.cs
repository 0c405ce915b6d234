namespace Staging;

/// <summary>Uniform random numbers; the same seed gives the same sequence.</summary>
public sealed class RandomSource(int? seed = null)
{
    private const int FLOAT_STEPS = 1 << 24;

    private readonly Random _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>Excludes <paramref name="max"/>, unless it equals <paramref name="min"/>.</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => (float)(min + (max - (double)min) * _random.Next(FLOAT_STEPS + 1) / FLOAT_STEPS);
}
