/*
 * Lays out the screen once at start and, on tablets, again after each completed rotation.
 * CrInitAndScale must run first: it sets the camera viewport, passes the picture's ratio and safe
 * margins to the items, and decides whether Update stays enabled. Update then compares the
 * reported orientation with the last one handled and starts a routine that waits for the new size,
 * resets the bars, lets the canvas settle and scales again. The coordinate conversions use the
 * screen size, canvas size and viewport stored by the latest pass, so during a rotation these
 * values can briefly belong to different layouts.
 */
using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>
/// Fits the portrait layout to the screen at hand: bars beside a wide picture, room for notches, and on tablets a new
/// layout after every rotation.
/// </summary>
public sealed class ScreenScaler(
    Camera mainCamera,
    Camera backCamera,
    Rectangle mainCanvasRT,
    AScreenScalerItem[] items,
    float safeAreaTopOffset = 0,
    float safeAreaBotOffset = 0) : Component, IScreenHelper, IUpdatable
{
    private const float MAX_RATIO = 0.625f;
    private const float TABLET_MIN_RATIO = 2f / 3;
    private const float TABLET_MIN_INCHES = 7.1f;
    private const float FIRST_SCALING_DELAY = 0.01f;
    private const int STABLE_FRAMES = 5;

    private readonly float _safeAreaTopOffset = safeAreaTopOffset;
    private readonly float _safeAreaBotOffset = safeAreaBotOffset;
    private readonly Camera _mainCamera = mainCamera;
    private readonly Camera _backCamera = backCamera;
    private readonly Rectangle _mainCanvasRT = mainCanvasRT;
    [Disabled] private readonly AScreenScalerItem[] _items = items;

    private Vector2 _screenSize;
    private Vector2 _canvasSize;
    private Box _screenViewport;
    private bool _allowRotation;
    private Routine? _crRotation;
    private EOrientation _targOrient;
    /// <summary>
    /// Marks a rotation cut short by a pause. Its target orientation is already recorded, so
    /// comparing orientations alone would not start it again.
    /// </summary>
    private bool _forceRotatePended;

    /// <summary>Raised once the layout has followed a rotation.</summary>
    public event Action? EvOrientationChanged;

    public Box MainCanvasRect => _mainCanvasRT.Box;

    private Screen Screen => Stage.Screen;
    private Vector2 Cursor => Stage.Input.PointerPosition;

    /// <summary>The first scaling. The conversions mean nothing until it has ended.</summary>
    public async Task CrInitAndScale()
    {
        // Keeps Update from acting during the delay below, while the target orientation has not
        // been read yet.
        _allowRotation = false;
        AllowLandscapeRotation(false);
        await Wait.Seconds(FIRST_SCALING_DELAY);

        _screenSize = Screen.Size;
        AddBlackBarsIfRequired(_screenSize);
        ScaleItems(useSafeArea: true);

        _targOrient = Screen.Orientation;
        _allowRotation = IsTablet();
        AllowLandscapeRotation(_allowRotation);
        IsEnabled = _allowRotation;
    }

    /// <summary>
    /// Scales by the share of the screen covered: pixel 540 of 1080 on a canvas 1000 units wide
    /// gives 500.
    /// </summary>
    public Vector2 CursorToCanvasPos() => Cursor / _screenSize * _canvasSize;

    public Vector2 CursorToWorldPos() => CursorToWorldPos(Cursor);

    public Vector2 PedToWorldPos(PointerEvent ped) => CursorToWorldPos(ped.Position);

    public Vector2 CursorToWorldPos(Vector2 cursor) => _mainCamera.ToWorld(_screenViewport.Clamp(cursor));

    public Vector2 GetRtCanvasPos(Rectangle rt) => _mainCanvasRT.ToLocal(rt.Position);

    /// <summary>
    /// The first term moves the origin from the canvas centre to the wanted anchor, the second
    /// moves from the rectangle's pivot to the wanted one. On a canvas 1000 wide, a centred
    /// rectangle 200 wide with a middle pivot gets x = 0 + 500 - 100 = 400 for a bottom left anchor
    /// and pivot.
    /// </summary>
    public Vector2 GetRtCanvasPos(Rectangle rt, Vector2 desiredAnchor, Vector2 desiredPivot) =>
        GetRtCanvasPos(rt) + (Anchor.Center - desiredAnchor) * _mainCanvasRT.Size + rt.Size * (desiredPivot - rt.Pivot);

    public bool IsCanvasPosInRt(Vector2 canvasPos, Rectangle rt) =>
        new Box(GetRtCanvasPos(rt, Anchor.BottomLeft, Anchor.BottomLeft), rt.Size).Contains(canvasPos);

    public Vector2 WorldPosToCanvasPos(Vector2 world)
    {
        var screenPoint = _mainCamera.ToScreen(world);
        return _mainCanvasRT.TryToLocal(screenPoint, out var canvasPos) ? canvasPos : screenPoint;
    }

    public Vector2 CanvasPosToWorldPos(Vector2 pos) => _mainCamera.ToWorld(pos);

    void IUpdatable.Update()
    {
        if (!_allowRotation)
        {
            return;
        }

        // A time scale of zero means the game is paused, so a running rotation is stopped and
        // begun afresh once time moves again.
        if (Stage.Time.Scale == 0)
        {
            PostponeRotation();
        }
        else if (Screen.Orientation != _targOrient || _forceRotatePended)
        {
            StartRotation(Screen.Orientation);
        }
    }

    private static bool IsEditorSimulator() => false;

    private void StartRotation(EOrientation orient)
    {
        // An older routine must stop first, or two of them could set the bars and scale the items
        // for different orientations.
        _crRotation?.Stop();
        _targOrient = orient;
        _forceRotatePended = false;
        _crRotation = StartRoutine(token => CrRotateScreen(orient, token));
    }

    private void PostponeRotation()
    {
        if (_crRotation is not null)
        {
            _crRotation.Stop();
            _crRotation = null;
            _forceRotatePended = true;
        }
    }

    private async Task CrRotateScreen(EOrientation orient, CancellationToken token)
    {
        // A device reports its new orientation before the screen has its new size.
        var isLandscape = orient is EOrientation.LandscapeLeft or EOrientation.LandscapeRight;
        await Wait.Until(() => isLandscape ? Screen.Width > Screen.Height : Screen.Width < Screen.Height, token);

        _screenSize = Screen.Size;
        AddBlackBarsIfRequired(_screenSize);
        // The canvas size feeds the margins, so scaling before it settles would use a size that is
        // still changing.
        await CrWaitCanvasStableScale(token);

        ScaleItems(useSafeArea: !isLandscape);
        EvOrientationChanged?.Invoke();
        // Cleared so that a later pause does not mistake the finished rotation for an interrupted
        // one.
        _crRotation = null;
    }

    private async Task CrWaitCanvasStableScale(CancellationToken token)
    {
        var size = _mainCanvasRT.Size;
        var stableFrames = 0;
        while (stableFrames < STABLE_FRAMES)
        {
            await Wait.EndOfFrame(token);
            stableFrames++;
            // A change restarts the count, so the size must hold for five frames in a row.
            if (!_mainCanvasRT.Size.IsNear(size))
            {
                (size, stableFrames) = (_mainCanvasRT.Size, 0);
            }
        }
    }

    private void AllowLandscapeRotation(bool isOn) => Screen.AllowsLandscape = isOn;

    private bool IsTablet()
    {
        // Shorter side over longer, so the answer is the same in either orientation: 1536 by 2048
        // gives 0.75, which passes. A narrower screen can still pass by its diagonal in inches.
        var ratio = (float)Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);
        return !Stage.Platform.IsEditor && (ratio >= TABLET_MIN_RATIO || Screen.Size.Length() / Screen.Dpi >= TABLET_MIN_INCHES);
    }

    private void AddBlackBarsIfRequired(Vector2 screenSize)
    {
        var hasBars = screenSize.X / screenSize.Y > MAX_RATIO && !Stage.Platform.IsEditor;
        // The viewport is a fraction of the screen: at 1000 by 1000 pixels the width becomes 0.625
        // and the left edge 0.1875, leaving equal bars on both sides.
        var width = hasBars ? screenSize.Y * MAX_RATIO / screenSize.X : 1;
        _mainCamera.Viewport = new Box((1 - width) / 2, 0, width, 1);
        _backCamera.Owner.SetActive(hasBars);
    }

    private void ScaleItems(bool useSafeArea)
    {
        // Read only after the bars are set, since the items' ratio and the cursor clamping both
        // depend on the narrowed picture.
        _screenViewport = _mainCamera.PixelViewport;
        _canvasSize = _mainCanvasRT.Size;

        var (top, bottom) = GetSafeOffsetsOnCanvas(_screenSize, _canvasSize);
        // An authored offset may be negative, but the margin stops at zero: 40 units with an
        // offset of -60 gives 0.
        top = useSafeArea ? MathF.Max(top + _safeAreaTopOffset, 0) : 0;
        bottom = useSafeArea ? MathF.Max(bottom + _safeAreaBotOffset, 0) : 0;
        foreach (var item in _items)
        {
            item.Scale(_screenViewport.Width / _screenViewport.Height, top, bottom);
        }
    }

    private (float Top, float Bottom) GetSafeOffsetsOnCanvas(Vector2 screenSize, Vector2 canvasSize)
    {
        // The horizontal scale also serves for heights. With a canvas 1080 wide on 2160 pixels it
        // is 0.5, so a safe area starting at pixel 60 leaves 30 units below it.
        var unitsPerPixel = canvasSize.X / screenSize.X;
        var bottom = unitsPerPixel * Screen.SafeArea.Y;
        var top = canvasSize.Y - (unitsPerPixel * Screen.SafeArea.Height + bottom);
        return Stage.Platform.Kind switch
        {
            _ when Stage.Platform.IsEditor => (0, 0),
            EPlatformKind.Android => (top, bottom),
            EPlatformKind.Ios => (bottom, top),
            _ => (0, 0),
        };
    }
}
