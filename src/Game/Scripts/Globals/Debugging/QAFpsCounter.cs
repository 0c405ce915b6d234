/*
 * Collects sixty unscaled frame times in a circular buffer and rewrites the label whenever the
 * buffer has been filled anew.
 */
namespace RedlineGarage;

/// <summary>Shows the average frame rate and, in red, the share of slow frames.</summary>
public sealed class QAFpsCounter(Label text) : Component, IUpdatable
{
    private const int FRAMES_PER_REFRESH = 60;
    private const float SLOW_RATE = 55;

    private readonly Label _text = text;
    private readonly float[] _dts = new float[FRAMES_PER_REFRESH];
    private int _index;

    public void Update()
    {
        _dts[_index] = Stage.Time.UnscaledDelta;
        _index = (_index + 1) % _dts.Length;
        if (_index != 0)
        {
            return;
        }

        // The mean of the per-frame rates, not frames over elapsed time: frames of 10 ms and 30 ms
        // would average 67, not 50.
        var averageRate = MathF.Round(_dts.Average(static dt => 1 / dt));
        var slowPercent = MathF.Round(100f * _dts.Count(static dt => 1 / dt < SLOW_RATE) / _dts.Length);
        _text.Text = $"{averageRate} <color=red>{slowPercent}%</color>";
    }
}
