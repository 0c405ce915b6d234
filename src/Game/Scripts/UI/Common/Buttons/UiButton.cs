namespace RedlineGarage;

/// <summary>The game's button: one click handler, press events, and no look of its own.</summary>
public class UiButton : Button
{
    public event Action? EvPointerDown;
    public event Action? EvPointerUp;

    /// <summary>Makes <paramref name="handler"/> the only one that a click runs.</summary>
    public void UpdateOnClick(Action handler)
    {
        RemoveClickHandlers();
        EvClick += handler;
    }

    /// <summary>A plain button has no press animation to set up; see <see cref="UiButtonExt"/>.</summary>
    public void SetupPressAnim() { }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            EvPointerDown?.Invoke();
        }

        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            EvPointerUp?.Invoke();
        }

        base.OnPointerUp(pointer);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TintsOnPress = false;
    }
}
