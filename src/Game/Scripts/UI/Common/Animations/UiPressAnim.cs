namespace RedlineGarage;

/// <summary>Shrinks something while it is pressed. The size it has when this is created is the one it returns to.</summary>
internal sealed class UiPressAnim(Transform target)
{
    private const float PRESSED_SCALE = 0.82f;
    private const float DURATION = 0.1f;

    private readonly Vector2 _initScale = target.LocalScale;
    private Tween? _pointerDownTween;
    private Tween? _pointerUpTween;
    private Vector2 _fromScale;

    public bool IsDown { get; private set; }

    public void PlayDownOnce()
    {
        IsDown = true;
        PlayFromHere(_pointerDownTween ??= BuildTween(_initScale * PRESSED_SCALE));
    }

    public void PlayUpOnce()
    {
        IsDown = false;
        PlayFromHere(_pointerUpTween ??= BuildTween(_initScale));
    }

    // Starting from the present size keeps a click of any length free of jumps. Of two overlapping tweens the newer wins.
    private void PlayFromHere(Tween tween)
    {
        _fromScale = target.LocalScale;
        tween.Restart();
    }

    private Tween BuildTween(Vector2 scale) => new(Step.To(
        static () => 0f,
        progress => target.LocalScale = Vector2.Lerp(_fromScale, scale, progress),
        target: 1,
        DURATION,
        EEase.Linear));
}
