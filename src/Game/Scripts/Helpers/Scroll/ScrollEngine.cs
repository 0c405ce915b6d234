/*
 * Works out where scrolled content should be, frame by frame. The caller sets the bounds first,
 * starts a move with StartDrag or StartManualScrollToPos, then passes the content's position to
 * UpdateAndGetContentPos in each frame and shows what comes back. The engine does not keep the
 * current position itself, only where the drag began and where the content was a frame ago. A
 * release leads to a coast or a return to the edge; a coast that crosses a bound brakes and
 * springs back, and each of these paths ends in Idle.
 */
namespace RedlineGarage;

/// <summary>
/// The physics of scrolling, free of any view: dragging with a rubber band, coasting, snapping and springing back.
/// Each axis is a state machine of its own. Positions are canvas units.
/// </summary>
public sealed partial class ScrollEngine(ScrollEngine.Config config)
{
    private const int X = 0;
    private const int Y = 1;
    private const float MANUAL_SCROLL_DURATION = 1;

    private readonly EScrollDirection _direction = config.Direction;
    private readonly bool _isPosNegative = config.IsPosNegative;
    private readonly bool _isInversed = config.IsInversed;
    private readonly bool _isRelative = config.IsRelative;
    private readonly float _dragSensitivity = config.DragSensitivity;
    private readonly float _inertiaAfterDragDuration = config.InertiaAfterDragDuration;
    private readonly float _inertiaAfterDragDistanceK = config.InertiaAfterDragDistanceK;
    private readonly float _springDeltaMax = config.SpringDeltaMax;
    private readonly float _springAfterDragDuration = config.SpringAfterDragDuration;
    private readonly float _springSlowdownDuration = config.SpringSlowdownDuration;
    private readonly float _springBackDuration = config.SpringBackDuration;
    private readonly Vector2 _snapSize = config.SnapSize;

    /// <summary>
    /// Holds positions, already mirrored where they are negative, unlike the distances that
    /// UpdateBounds takes.
    /// </summary>
    private Box _boundsPos;
    /// <summary>
    /// Limits the drag target only; the timed moves work from _boundsPos.
    /// </summary>
    private Box _boundsSpring;
    private EState _stateX;
    private Inertia _inertiaX;
    private EState _stateY;
    private Inertia _inertiaY;
    private Vector2 _contentStartPos;
    private Vector2 _contentLastFramePos;
    private Vector2 _touchStartPos;

    public Box ContentPosBounds => _boundsPos;
    public EState StateX => _stateX;
    public EState StateY => _stateY;

    /// <summary>Takes the range as scroll distances; it is mirrored when positions are negative.</summary>
    public void UpdateBounds(Box bounds)
    {
        // Distances from 100 to 500 become positions from -500 to -100: the negated maximum is the
        // new minimum, and the size stays.
        _boundsPos = _isPosNegative ? new Box(-bounds.Max, bounds.Size) : bounds;
        _boundsSpring = _boundsPos.Grow(_springDeltaMax);
    }

    /// <summary>
    /// Content that is beyond a bound stays there, because an idle axis returns the position it was
    /// given.
    /// </summary>
    public void SetToIdle() => _stateX = _stateY = EState.Idle;

    /// <summary>Stops all motion and returns the nearest allowed position, for the caller to show.</summary>
    public Vector2 SetPos(Vector2 newPos)
    {
        SetToIdle();
        return _boundsPos.Clamp(newPos);
    }

    public void StartDrag(Vector2 touchPos, Vector2 contentPos)
    {
        _touchStartPos = touchPos;
        // Both start equal, so a release before the first dragged frame finds a last step of 0 and
        // does not fling the content.
        _contentLastFramePos = _contentStartPos = contentPos;
        _stateX = _stateY = EState.Drag;
    }

    /// <summary>The target is a scroll distance, like the bounds.</summary>
    public void StartManualScrollToPos(Vector2 contentPos, Vector2 targContentPos)
    {
        var target = _boundsPos.Clamp(_isPosNegative ? -targContentPos : targContentPos);
        if (_direction.Contains(EScrollDirection.Horizontal))
        {
            (_stateX, _inertiaX) = (EState.ManualTarget, BeginMove(contentPos.X, target.X, MANUAL_SCROLL_DURATION));
        }

        if (_direction.Contains(EScrollDirection.Vertical))
        {
            (_stateY, _inertiaY) = (EState.ManualTarget, BeginMove(contentPos.Y, target.Y, MANUAL_SCROLL_DURATION));
        }
    }

    /// <summary>Call once a frame.</summary>
    public Vector2 UpdateAndGetContentPos(bool isTouching, Vector2 touchPos, Vector2 contentPos)
    {
        if (_direction.Contains(EScrollDirection.Horizontal))
        {
            contentPos.X = StepAxis(X, ref _stateX, ref _inertiaX, isTouching, touchPos.X, contentPos.X);
        }

        if (_direction.Contains(EScrollDirection.Vertical))
        {
            contentPos.Y = StepAxis(Y, ref _stateY, ref _inertiaY, isTouching, touchPos.Y, contentPos.Y);
        }

        return contentPos;
    }

    private static MinMax Along(Box box, int axis) => new(box.Min[axis], box.Max[axis]);

    private static Inertia BeginMove(float from, float to, float duration, Inertia.EType type = Inertia.EType.OutExpo) =>
        new(type, Stage.Current.Time.Now, duration, from, to);

    /// <summary>
    /// Advances one axis by a frame. The frame of a release only picks the next move and returns
    /// the position unchanged; the motion shows from the next frame on.
    /// </summary>
    private float StepAxis(int axis, ref EState state, ref Inertia inertia, bool isTouching, float touch, float pos)
    {
        var bounds = Along(_boundsPos, axis);
        switch (state)
        {
            case EState.Idle:
                return pos;
            case EState.Drag when isTouching:
                // Stored before the move, so that at the release the difference from the incoming
                // position is the last frame's step.
                _contentLastFramePos[axis] = pos;
                return MoveByDragging(axis, touch, pos, bounds);
            case EState.Drag when bounds.IsOutside(pos):
                (state, inertia) = (EState.InertAfterDragInSpringArea, BuildInertiaAfterDragInSpringArea(pos, bounds));
                return pos;
            case EState.Drag:
                (state, inertia) = (EState.InertAfterDrag, BuildInertiaAfterDrag(axis, pos, bounds));
                return pos;
            default:
                return MoveByInertia(ref state, ref inertia, pos, bounds);
        }
    }

    private float MoveByDragging(int axis, float touch, float pos, MinMax bounds)
    {
        var offset = (touch - _touchStartPos[axis]) * (_isInversed ? -_dragSensitivity : _dragSensitivity);
        // In relative mode the offset acts as a speed, since it is subtracted again in each frame.
        // Otherwise it is added to the position at the start of the drag, so a still finger holds
        // the content still.
        var target = Along(_boundsSpring, axis).Clamp(_isRelative ? pos - offset : _contentStartPos[axis] + offset);
        if (bounds.IsInside(target))
        {
            return target;
        }

        // The rubber band: the further the pull, the less of it shows.
        var edge = bounds.Clamp(target);
        var over = target - edge;
        // With a maximum of 200, a pull of 100 past the edge shows as 200 * 100 / 300, about 67,
        // and a pull of 200 shows as 100.
        return edge + _springDeltaMax * over / (_springDeltaMax + MathF.Abs(over));
    }

    private float MoveByInertia(ref EState state, ref Inertia inertia, float pos, MinMax bounds)
    {
        var (newPos, deltaPos, progress) = inertia.Move(pos);
        // Must come before the progress check, or a coast that ends beyond a bound would go idle
        // out there. Only a coast is checked, as the other moves may rightly be outside.
        if (state == EState.InertAfterDrag && bounds.IsOutside(newPos))
        {
            (state, inertia) = (EState.InertSpringSlowdown, BuildInertiaSpringSlowdown(newPos, deltaPos, bounds));
            return newPos;
        }

        if (progress < 1)
        {
            return newPos;
        }

        // The way back starts from the position just reached, so the content does not jump between
        // the two moves.
        if (state == EState.InertSpringSlowdown)
        {
            (state, inertia) = (EState.InertSpringBack, BuildInertiaSpringBack(newPos, bounds));
            return newPos;
        }

        state = EState.Idle;
        // An OutExpo move covers only 1 - 2^-10 of its way, so the exact end is returned to close
        // the gap.
        return inertia.EndPos;
    }

    private Inertia BuildInertiaAfterDrag(int axis, float pos, MinMax bounds)
    {
        // A frame that took no time says nothing about the finger's speed.
        var deltaTime = Stage.Current.Time.Delta;
        var lastStep = pos - _contentLastFramePos[axis];
        // Chosen so that the coast's first frame repeats the last dragged step. At 60 frames a
        // second and a duration of 1, that frame covers about 0.109 of the way, so a step of 10
        // gives a distance of about 92.
        var distance = deltaTime > 0 ? EaseHelper.GetOutExpoDistance(_inertiaAfterDragDuration, deltaTime, lastStep) : 0;

        var end = pos + distance * _inertiaAfterDragDistanceK;
        // An end outside is left as it is: snapping would clamp it to the bounds, and the coast
        // would never reach the braking. Inside, a step of 100 from a minimum of 0 takes 260 to
        // 300, and a release without speed snaps too.
        return BeginMove(pos, bounds.IsInside(end) ? bounds.SnappedClamp(end, _snapSize[axis]) : end, _inertiaAfterDragDuration);
    }

    private Inertia BuildInertiaAfterDragInSpringArea(float pos, MinMax bounds) =>
        BeginMove(pos, bounds.Clamp(pos), _springAfterDragDuration);

    /// <summary>
    /// Overshoots the edge by the last step: crossing a maximum of 500 at 15 units a frame aims at
    /// 515.
    /// </summary>
    private Inertia BuildInertiaSpringSlowdown(float pos, float lastStep, MinMax bounds) =>
        BeginMove(pos, bounds.Clamp(pos) + Math.Clamp(lastStep, -_springDeltaMax, _springDeltaMax), _springSlowdownDuration);

    private Inertia BuildInertiaSpringBack(float pos, MinMax bounds) =>
        BeginMove(pos, bounds.Clamp(pos), _springBackDuration, Inertia.EType.InOutSin);
}
