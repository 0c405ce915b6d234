/*
 * Turns the pointer events given to Deliver into calls on handler components. A press stores the
 * topmost graphic hit and the running press and drag handlers found from its owner. Later moves
 * and the release go to those stored handlers, whatever lies under the pointer by then, until End
 * clears them. Starting a drag drops the press handler, so one press gives a click or a drag, not
 * both.
 */
namespace Staging;

/// <summary>Receives presses on its object's graphics, and on those of descendants that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press, also one that turned into a drag or ended elsewhere.</summary>
    void OnPointerUp(PointerEvent pointer);

    void OnClick(PointerEvent pointer);
}

/// <summary>Receives drags that begin on its object or its descendants.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Turns raw pointer events into presses, clicks and drags.</summary>
internal sealed class PointerDispatcher(CanvasStack canvases, StageLog log)
{
    /// <summary>Screen pixels a press may wander and still be a click.</summary>
    private const float DRAG_THRESHOLD = 16;

    private readonly List<Graphic> _hits = [];
    private Graphic? _pressedGraphic;
    private IPressHandler? _pressed;
    private IDragHandler? _draggable;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public void Deliver(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case EPointerAction.Press:
                // Closes a press that is still open, so its handlers hear of the end before Begin
                // overwrites them.
                End(pointer, mayClick: false);
                Begin(pointer);
                break;
            case EPointerAction.Move:
                Move(pointer);
                break;
            case EPointerAction.Release:
                // A release can itself start a drag: pressed at (0, 0) and released at (40, 0)
                // with no move between, a running drag handler gets begin, drag and end, and no
                // click follows.
                Move(pointer);
                End(pointer, mayClick: true);
                break;
            default:
                End(pointer, mayClick: false);
                break;
        }
    }

    private void Begin(PointerEvent pointer)
    {
        _pressPosition = pointer.Position;
        _pressedGraphic = TopHit(pointer);
        _pressed = _pressedGraphic?.Owner.FindRunningAbove<IPressHandler>();
        _draggable = _pressedGraphic?.Owner.FindRunningAbove<IDragHandler>();
        Call(_pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(PointerEvent pointer)
    {
        // Without a running drag handler the press stays open however far it wanders, and may
        // still click.
        if (!_isDragging && _draggable is Component { IsRunning: true } && HasWandered(pointer))
        {
            _isDragging = true;
            Call(_pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
            // Keeps End from sending a second OnPointerUp or a click.
            _pressed = null;
            Call(_draggable, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        // The move that begins a drag also delivers its first OnDrag.
        if (_isDragging)
        {
            Call(_draggable, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private void End(PointerEvent pointer, bool mayClick)
    {
        // Settled before OnPointerUp runs, since that handler may change what lies under the
        // pointer.
        var isClick = mayClick && IsStillOnPressed(pointer);
        Call(_pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        Call(isClick ? _pressed : null, pointer, static (handler, pointer) => handler.OnClick(pointer));
        Call(_isDragging ? _draggable : null, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        (_pressedGraphic, _pressed, _draggable, _isDragging) = (null, null, null, false);
    }

    // A button that shrinks under a steady finger has still been clicked.
    private bool IsStillOnPressed(PointerEvent pointer) =>
        _pressed is Component { IsRunning: true }
        && (HasWandered(pointer)
            ? TopHit(pointer)?.Owner.FindRunningAbove<IPressHandler>() == _pressed
            : canvases.IsTarget(_pressedGraphic!));

    /// <summary>
    /// Measures the straight line from the press, not the path travelled; exactly 16 pixels is
    /// still no wandering.
    /// </summary>
    private bool HasWandered(PointerEvent pointer) => Vector2.Distance(pointer.Position, _pressPosition) > DRAG_THRESHOLD;

    private Graphic? TopHit(PointerEvent pointer)
    {
        _hits.Clear();
        canvases.Raycast(pointer.Position, _hits);
        return _hits is [var top, ..] ? top : null;
    }

    /// <summary>
    /// Skips a null handler or one whose object is destroyed, but a handler that merely stopped
    /// running still gets its OnPointerUp or OnDragEnd.
    /// </summary>
    private void Call<T>(T? handler, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (handler is Component { Owner.IsDestroyed: false })
        {
            log.Guard((handler, pointer, call), static state => state.call(state.handler, state.pointer));
        }
    }
}
