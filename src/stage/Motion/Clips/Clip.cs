using System.Collections;

namespace Staging;

/// <summary>
/// Curves over seconds, each feeding one value of the scene:
/// <c>new Clip("blink", 1) { Loops = true, Channels = { { new Curve((0, 1), (1, 0)), alpha => image.Alpha = alpha } } }</c>.
/// </summary>
public sealed class Clip(string name, float duration)
{
    public string Name { get; } = name;

    public float Duration { get; } =
        duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration), "A clip must take some time.");

    public bool Loops { get; init; }
    public ClipChannels Channels { get; } = [];
}

/// <summary>A curve and the value it drives.</summary>
public readonly record struct ClipChannel(Curve Curve, Action<float> Set);

/// <summary>The channels of a clip, applied in the order they were added.</summary>
public sealed class ClipChannels : IEnumerable<ClipChannel>
{
    private readonly List<ClipChannel> _channels = [];

    public void Add(Curve curve, Action<float> set) => Add(new ClipChannel(curve, set));

    public void Add(ClipChannel channel) => _channels.Add(channel);

    public IEnumerator<ClipChannel> GetEnumerator() => _channels.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Apply(float time)
    {
        foreach (var (curve, set) in _channels)
        {
            set(curve.Evaluate(time));
        }
    }
}
