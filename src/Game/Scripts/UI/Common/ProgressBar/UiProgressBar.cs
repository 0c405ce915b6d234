/*
 * Turns a progress of 0 to 1 into a filler width, either at once or through a tween that writes
 * the width as it runs. Both setters let SetupOnce measure the track before they use it. Current
 * progress is read back from the filler, so a new animated fill starts from wherever the last one
 * had got to.
 */
using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>A horizontal bar that shows progress by the width of its filler. The track is measured at the first set.</summary>
public sealed class UiProgressBar(
    Rectangle mainRT,
    Rectangle fillerRT,
    Image? fillImage = null,
    float offsetLeft = 0,
    float offsetRight = 0,
    float speed = 1,
    float minChange = 0.1f) : Component
{
    private readonly float _offsetLeft = offsetLeft;
    private readonly float _offsetRight = offsetRight;
    [Disabled] private readonly Rectangle _mainRT = mainRT;
    [Disabled] private readonly Rectangle _fillerRT = fillerRT;
    private readonly Image? _fillImage = fillImage;
    private readonly float _speed = speed;
    private readonly float _minChange = minChange;
    private bool _isSetup;
    private float _maxWidth;
    private Tween? _tween;

    public float CurrProgress => (_fillerRT.Width - _offsetLeft) / _maxWidth;

    /// <summary>The whole length of the fill that is playing, or 0.</summary>
    public float AnimDuration => _tween is { IsPlaying: true } ? _tween.Duration : 0;

    public void SetWithoutAnim(float progress)
    {
        // A fill still running would go on writing its own width over the one set here.
        _tween?.Kill();
        _tween = null;
        SetupOnce();
        progress = MathHelper.Clamp01(progress);
        _fillerRT.Width = WidthAt(progress);
        _fillImage?.FillAmount = progress;
    }

    /// <summary>Decreases and small increases jump.</summary>
    public void SetWithAnim(float progress)
    {
        SetupOnce();
        progress = MathHelper.Clamp01(progress);
        var change = progress - CurrProgress;
        // With the default minimum of 0.1, going from 0.5 to 0.55 or to 0.3 jumps; the second test
        // matters only for a negative minimum.
        if (change <= _minChange || change < 0)
        {
            SetWithoutAnim(progress);
            return;
        }

        _tween?.Kill();
        // Speed is progress per unit of time: from 0.2 to 0.7 at speed 2 takes 0.25.
        var fill = Step.To(() => _fillerRT.Width, width => _fillerRT.Width = width, WidthAt(progress), change / _speed);
        _tween = new Tween(fill).Restart();
    }

    private float WidthAt(float progress) => _offsetLeft + _maxWidth * progress;

    private void SetupOnce()
    {
        if (_isSetup)
        {
            return;
        }

        _isSetup = true;
        // A track 200 wide with offsets of 10 leaves 180, so half progress gives a width of 10 +
        // 90 = 100.
        _maxWidth = _mainRT.Width - _offsetRight - _offsetLeft;
        _fillerRT.Width = 0;
        _fillImage?.FillAmount = 0;
    }
}
