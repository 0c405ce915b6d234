namespace PlixDebugConsole;

/// <summary>
/// Scrolls a growing label, which hangs from the top of this object, by dragging. It follows the newest line until it is
/// dragged away from the end, and again once it is dragged back.
/// </summary>
internal sealed class PlixConsoleLogScroll(Label text) : Component, IDragHandler, IAnimated
{
    private float _offset;
    private float _lastPointerY;
    private bool _isFollowing = true;

    private float MaxOffset => MathF.Max(0, text.PreferredHeight - Rectangle.Height);

    public void OnDragBegin(PointerEvent pointer) => _lastPointerY = Rectangle.ToLocal(pointer.Position).Y;

    public void OnDrag(PointerEvent pointer)
    {
        var pointerY = Rectangle.ToLocal(pointer.Position).Y;
        if (pointerY == _lastPointerY)
        {
            return;
        }

        _offset += pointerY - _lastPointerY;
        _lastPointerY = pointerY;
        _isFollowing = _offset >= MaxOffset || MaxOffset == 0;
    }

    public void OnDragEnd(PointerEvent pointer) { }

    // After the updates, so that a line logged in this frame is in view when it is drawn.
    void IAnimated.Animate(float seconds)
    {
        _offset = _isFollowing ? MaxOffset : Math.Clamp(_offset, 0, MaxOffset);
        text.Rectangle.Height = text.PreferredHeight;
        text.Rectangle.AnchoredPosition = new Vector2(0, _offset);
    }
}
