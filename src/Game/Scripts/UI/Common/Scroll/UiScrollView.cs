namespace RedlineGarage;

/// <summary>
/// Moves content inside a viewport by dragging or on request. It is inert until <see cref="Init"/>, and hears of a drag
/// only through a graphic on or below its object that catches the pointer.
/// </summary>
public sealed class UiScrollView(
    ScrollEngine.Config config,
    Rectangle viewportRT,
    Rectangle contentRT,
    UiScrollViewPeripheral[]? peripherals = null,
    bool isDragDisabled = false) : Component, IUpdatable, IDragHandler
{
    private readonly bool _isDragDisabled = isDragDisabled;
    private readonly ScrollEngine.Config _config = config;
    private readonly Rectangle _viewportRT = viewportRT;
    private readonly Rectangle _contentRT = contentRT;
    private readonly UiScrollViewPeripheral[] _peripherals = peripherals ?? [];
    private IScreenHelper? _screenHelper;
    private ScrollEngine? _engine;

    public Vector2 ContentPos => _contentRT.AnchoredPosition;
    public Vector2 ContentSize => _contentRT.Size;
    public Vector2 ViewportSize => _viewportRT.Size;
    public Vector2 SnapSize => _config.SnapSize;
    public bool IsPosNegative => _config.IsPosNegative;
    public ScrollEngine.EState StateX => Engine.StateX;
    public ScrollEngine.EState StateY => Engine.StateY;
    public Box ContentPosBounds => Engine.ContentPosBounds;

    private ScrollEngine Engine => _engine ?? throw new InvalidOperationException($"{Owner} cannot scroll before its Init.");
    private Vector2 TouchPos => _screenHelper?.CursorToCanvasPos() ?? default;

    public void Init(IScreenHelper screenHelper, bool withUpdateSizes)
    {
        _screenHelper = screenHelper;
        _engine = new ScrollEngine(_config);
        foreach (var peripheral in _peripherals)
        {
            peripheral.Init(this);
        }

        if (withUpdateSizes)
        {
            UpdateSizes();
        }
    }

    /// <summary>Call after the content or the viewport has changed its size. Stops any motion.</summary>
    public void UpdateSizes()
    {
        Engine.UpdateBounds(new Box(Vector2.Zero, Vector2.Max(ContentSize - ViewportSize, Vector2.Zero)));
        foreach (var peripheral in _peripherals)
        {
            peripheral.OnUpdateSizes();
        }

        SetPos(ContentPos);
    }

    /// <summary>Jumps to an anchored position of the content, which is negative where <see cref="IsPosNegative"/>.</summary>
    public void SetPos(Vector2 pos) => UpdatePos(Engine.SetPos(pos));

    /// <summary>Glides to a distance from the start, which is positive in every view.</summary>
    public void ScrollToPos(Vector2 target) => Engine.StartManualScrollToPos(ContentPos, target);

    void IUpdatable.Update()
    {
        if (_engine is not null)
        {
            var (isTouching, touchPos) = _isDragDisabled ? default : (Stage.Input.IsPointerHeld, TouchPos);
            UpdatePos(_engine.UpdateAndGetContentPos(isTouching, touchPos, ContentPos));
        }
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (!_isDragDisabled)
        {
            _engine?.StartDrag(TouchPos, ContentPos);
        }
    }

    // The rest of a drag is polled, because a finger that holds still sends no events.
    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    private void UpdatePos(Vector2 pos)
    {
        if (pos.IsNear(ContentPos))
        {
            return;
        }

        _contentRT.AnchoredPosition = pos;
        foreach (var peripheral in _peripherals)
        {
            peripheral.OnContentPosChanged();
        }
    }
}
