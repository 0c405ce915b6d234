namespace RedlineGarage;

/// <summary>A bobbing marker that asks for attention while it is switched on and its host is showing.</summary>
public sealed class UiIndicator : Component
{
    private const float BOB_HEIGHT = 50;
    private const float BOB_DURATION = 0.4f;
    private const float MIN_REST = 1.1f;
    private const float MAX_REST = 1.5f;

    private Tween? _tween;
    private bool _isAvailable;
    private bool _isOn;

    /// <summary>While the host is hidden, this is remembered for the next <see cref="OnShow"/>.</summary>
    public void Set(bool isOn)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        if (_isAvailable)
        {
            Apply(isOn);
        }
    }

    public void OnShow()
    {
        _isAvailable = true;
        Apply(_isOn);
    }

    public void OnHide()
    {
        _isAvailable = false;
        Apply(false);
    }

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void Apply(bool isOn)
    {
        _tween ??= BuildBobbing(Rectangle.AnchoredPosition.Y);
        if (isOn)
        {
            _tween.Restart();
        }
        else
        {
            _tween.Pause();
        }

        Owner.SetActive(isOn);
    }

    // The rest is random so that neighbouring markers drift out of step.
    private Tween BuildBobbing(float restY)
    {
        var up = Step.MoveY(Rectangle, restY + BOB_HEIGHT, BOB_DURATION, EEase.InOutBack);
        var down = Step.MoveY(Rectangle, restY, BOB_DURATION, EEase.OutBack);
        return new Tween(up, down, Step.Pause(Stage.Random.Range(MIN_REST, MAX_REST))) { Loops = true };
    }
}
