using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>A vertical bar that shows progress by its height and can fill itself over a given time.</summary>
public sealed class UiProgressBarTimed(Rectangle rt, float maxHeight) : Component
{
    [Disabled] private readonly Rectangle _rt = rt;
    private readonly float _maxHeight = maxHeight;
    private Tween? _tweenFill;

    /// <summary>Stops any filling. The progress is not clamped.</summary>
    public void Set(float progress)
    {
        _tweenFill?.Kill();
        _rt.Height = _maxHeight * progress;
    }

    /// <summary>Fills what is left at an even pace.</summary>
    public void PlayFillingAnim(float durationSecs)
    {
        if (durationSecs <= 0)
        {
            Set(1);
            return;
        }

        _tweenFill?.Kill();
        var fill = Step.To(() => _rt.Height, height => _rt.Height = height, _maxHeight, durationSecs, EEase.Linear);
        _tweenFill = new Tween(fill) { CbComplete = ForgetFill, CbKill = ForgetFill }.Restart();
    }

    public float GetProgress() => _rt.Height / _maxHeight;

    private void ForgetFill() => _tweenFill = null;
}
