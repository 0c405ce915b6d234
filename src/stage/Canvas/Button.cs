namespace Staging;

/// <summary>Turns a press and release on its object into a click.</summary>
public class Button : Component, IPressHandler
{
    private static readonly Color _pressedTint = new(0.75f, 0.75f, 0.75f);

    /// <summary>The button's face, which is made to catch the pointer. Unless given, the image on the same object.</summary>
    public Image Image
    {
        get => field ??= Owner.Get<Image>();
        init;
    }

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the face darkens while it is held.</summary>
    public bool TintsOnPress { get; set; } = true;

    public event Action? EvClick;

    public void RemoveClickHandlers() => EvClick = null;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable && TintsOnPress)
        {
            Image.Shade = _pressedTint;
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Image.Shade = Color.White;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            EvClick?.Invoke();
        }
    }

    protected override void OnCreated() => Image.CatchesPointer = true;
}
