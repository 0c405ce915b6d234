/*
 * Adds a disabled look and a press animation to the plain button. The constructor arguments decide
 * which effects are in use, and they can be combined. SetEnabled applies the looks and gates
 * interaction, while the base class's press events drive a UiPressAnim built in OnCreated.
 */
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
    private readonly bool _isSprites = sprites is not null;
    [EnabledIf(nameof(_isSprites))] private readonly Picture? _spriteEnabled = sprites?.Enabled;
    [EnabledIf(nameof(_isSprites))] private readonly Picture? _spriteDisabled = sprites?.Disabled;

    private readonly bool _isColor = colors is not null;
    /// <summary>
    /// White only fills the field when no colours are given; _isColor then keeps it from being
    /// applied.
    /// </summary>
    [EnabledIf(nameof(_isColor))] private readonly Color _colorEnabled = colors?.Enabled ?? Color.White;
    [EnabledIf(nameof(_isColor))] private readonly Color _colorDisabled = colors?.Disabled ?? Color.White;

    /// <summary>
    /// One object is enough to turn this on, so either field may still be null when SetEnabled uses
    /// them.
    /// </summary>
    private readonly bool _isGo = (goEnabled ?? goDisabled) is not null;
    [EnabledIf(nameof(_isGo))] private readonly SceneObject? _goEnabled = goEnabled;
    [EnabledIf(nameof(_isGo))] private readonly SceneObject? _goDisabled = goDisabled;

    private readonly bool _isClickAnim = isClickAnim;
    private UiPressAnim? _pressAnim;

    /// <summary>
    /// The look follows only calls to this method; changing IsInteractable directly leaves the
    /// pictures, colours and objects as they were.
    /// </summary>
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
        // Runs first: on an enabled button it raises EvPointerUp, which already plays the release
        // and clears IsDown, so the check below does not play it twice.
        base.OnPointerUp(pointer);

        // A button disabled under the finger raises no event, but must not stay small.
        if (_pressAnim is { IsDown: true })
        {
            _pressAnim.PlayUpOnce();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_isClickAnim)
        {
            // The animation takes the present scale as its resting size, so the button must be at
            // full size here.
            _pressAnim = new UiPressAnim(Rectangle);
            EvPointerDown += _pressAnim.PlayDownOnce;
            EvPointerUp += _pressAnim.PlayUpOnce;
        }
    }
}
