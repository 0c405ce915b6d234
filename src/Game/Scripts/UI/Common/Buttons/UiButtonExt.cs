using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>A button that can look disabled, by swapping its picture, its colour or two objects, and shrink while held.</summary>
public sealed class UiButtonExt(
    bool isClickAnim = false,
    (Picture Enabled, Picture Disabled)? sprites = null,
    (Color Enabled, Color Disabled)? colors = null,
    SceneObject? goEnabled = null,
    SceneObject? goDisabled = null) : UiButton
{
    private const float PRESSED_SCALE = 0.82f;
    private const float PRESS_DURATION = 0.1f;

    private readonly bool _isSprites = sprites is not null;
    [EnabledIf(nameof(_isSprites))] private readonly Picture? _spriteEnabled = sprites?.Enabled;
    [EnabledIf(nameof(_isSprites))] private readonly Picture? _spriteDisabled = sprites?.Disabled;

    private readonly bool _isColor = colors is not null;
    [EnabledIf(nameof(_isColor))] private readonly Color _colorEnabled = colors?.Enabled ?? Color.White;
    [EnabledIf(nameof(_isColor))] private readonly Color _colorDisabled = colors?.Disabled ?? Color.White;

    private readonly bool _isGo = (goEnabled ?? goDisabled) is not null;
    [EnabledIf(nameof(_isGo))] private readonly SceneObject? _goEnabled = goEnabled;
    [EnabledIf(nameof(_isGo))] private readonly SceneObject? _goDisabled = goDisabled;

    private readonly bool _isClickAnim = isClickAnim;
    private Tween? _pointerDownTween;
    private Tween? _pointerUpTween;
    private float _initScale;
    private float _fromScale;
    private bool _isShrunk;

    public void SetEnabled(bool isEnabled)
    {
        IsInteractable = isEnabled;
        if (_isSprites)
        {
            Image.Picture = isEnabled ? _spriteEnabled : _spriteDisabled;
        }

        if (_isColor)
        {
            Image.Color = isEnabled ? _colorEnabled : _colorDisabled;
        }

        if (_isGo)
        {
            _goEnabled?.SetActiveSafe(isEnabled);
            _goDisabled?.SetActiveSafe(!isEnabled);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);

        // A button disabled under the finger raises no event, but must not stay small.
        if (_isShrunk)
        {
            PlayUpOnce();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _initScale = Rectangle.LocalScale.X;
        if (_isClickAnim)
        {
            EvPointerDown += PlayDownOnce;
            EvPointerUp += PlayUpOnce;
        }
    }

    private void PlayDownOnce()
    {
        _isShrunk = true;
        PlayFromHere(_pointerDownTween ??= BuildScaleTween(_initScale * PRESSED_SCALE));
    }

    private void PlayUpOnce()
    {
        _isShrunk = false;
        PlayFromHere(_pointerUpTween ??= BuildScaleTween(_initScale));
    }

    // Starting from the present size keeps a click of any length free of jumps. Of two overlapping tweens the newer wins.
    private void PlayFromHere(Tween tween)
    {
        _fromScale = Rectangle.LocalScale.X;
        tween.Restart();
    }

    private Tween BuildScaleTween(float target) => new(Step.To(
        static () => 0f,
        progress => Rectangle.LocalScale = new Vector2(float.Lerp(_fromScale, target, progress)),
        target: 1,
        PRESS_DURATION,
        EEase.Linear));
}
