namespace Staging;

/// <summary>
/// The one pointer and the keyboard as of this frame. Hosts report what happens as it happens; the reports take effect
/// together at the start of the next frame.
/// </summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> _pending = [];
    private HashSet<EKey> _pendingKeys = [];
    private HashSet<EKey> _keysDown = [];

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    public bool WasKeyPressed(EKey key) => _keysDown.Contains(key);

    public void Report(PointerEvent pointerEvent) => _pending.Enqueue(pointerEvent);

    public void ReportKey(EKey key) => _pendingKeys.Add(key);

    internal void CancelPointer() => Report(new PointerEvent(EPointerAction.Cancel, PointerPosition));

    internal void BeginFrame()
    {
        WasPointerPressed = WasPointerReleased = false;
        (_keysDown, _pendingKeys) = (_pendingKeys, _keysDown);
        _pendingKeys.Clear();
    }

    internal bool TryApplyNext(out PointerEvent pointerEvent)
    {
        if (!_pending.TryDequeue(out pointerEvent))
        {
            return false;
        }

        PointerPosition = pointerEvent.Position;
        if (pointerEvent.Action != EPointerAction.Move)
        {
            var isHeld = pointerEvent.Action == EPointerAction.Press;
            WasPointerPressed |= isHeld;
            WasPointerReleased |= IsPointerHeld && !isHeld;
            IsPointerHeld = isHeld;
        }

        return true;
    }
}
