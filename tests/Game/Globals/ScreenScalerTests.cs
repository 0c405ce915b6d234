/*
 * Checks how the scaler fits one scene to phones and tablets, and how it converts cursor
 * positions. Each test makes a Device, whose constructor builds the scene on a headless host and
 * returns only after the first scaling. The test then reads positions and sizes, or rotates the
 * screen and runs the host until the scaler has reacted. Each Device must be disposed to release
 * its host and folder.
 */
namespace RedlineGarage.Tests;

public sealed class ScreenScalerTests
{
    /// <summary>
    /// A classic phone takes the values 200, -40 and 60, a tall one 100, -20 and 30. The scaler's
    /// extra 5 at the top turns the first two into 205 and -45.
    /// </summary>
    [Fact]
    public void A_classic_phone_fills_the_screen_and_is_laid_out_once()
    {
        using var phone = new Device(new Screen(1080, 1920));

        Assert.Equal(new Box(0, 0, 1, 1), phone.Camera.Viewport);
        Assert.False(phone.Bars.IsActive || phone.Scaler.IsEnabled || phone.Screen.AllowsLandscape);
        Assert.Equal(10, phone.Camera.OrthographicSize);
        Assert.Equal((205, -45, 60), (phone.TopBar.Height, phone.Title.AnchoredPosition.Y, phone.Footer.AnchoredPosition.Y));
        Assert.Equal(Box.Between(new(0, 200), new(1080, 1920 - 205)), phone.Body.WorldBox);
    }

    /// <summary>
    /// The safe area leaves 50 pixels at the top and 40 at the bottom, or 100 and 80 units. Android
    /// adds the offsets 5 and -10, giving 105 and 70; Other leaves the notch out and ends at 5 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(EPlatformKind.Android, 105, 70)]
    [InlineData(EPlatformKind.Ios, 85, 90)]
    [InlineData(EPlatformKind.Other, 5, 0)]
    public void A_tall_phone_keeps_clear_of_its_notch(EPlatformKind kind, float top, float bottom)
    {
        // Half the canvas's size, so every pixel of the notch is two units.
        using var phone = new Device(new Screen(540, 1200, safeArea: new Box(0, 40, 540, 1110)), kind);

        Assert.False(phone.Bars.IsActive || phone.Screen.AllowsLandscape);
        Assert.Equal(12, phone.Camera.OrthographicSize);
        Assert.Equal(100 + top, phone.TopBar.Height);
        Assert.Equal((-20 - top, 30 + bottom), (phone.Title.AnchoredPosition.Y, phone.Footer.AnchoredPosition.Y));
        Assert.Equal(2400 - (100 + top) - (100 + bottom), phone.Body.Height);
    }

    /// <summary>
    /// The diagonal of 1080 × 2340 pixels is about 6.1 inches at 420 dpi and 8.6 at 300. The last
    /// screen has only 4.3, but its 2:3 shape is wide enough.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 420, false)]
    [InlineData(1080, 2340, 300, true)]
    [InlineData(1000, 1500, 420, true)]
    public void A_wide_or_large_screen_is_a_tablet_and_may_turn(int width, int height, float dpi, bool isTablet)
    {
        using var device = new Device(new Screen(width, height, dpi));

        Assert.Equal(isTablet, device.Screen.AllowsLandscape);
    }

    [Fact]
    public void A_tablet_gets_bars_and_drops_the_safe_area_in_landscape()
    {
        using var tablet = new Device(new Screen(1536, 2048));
        Assert.True(tablet.Bars.IsActive);
        // The picture is 5/8 as wide as the screen is high: 2048 gives 1280 with bars of 128, and
        // 1536 in landscape gives 960 with bars of 544.
        Assert.Equal((128, 1280, 205), (tablet.Picture.X, tablet.Picture.Width, tablet.TopBar.Height));

        tablet.Screen.Rotate(EOrientation.LandscapeLeft, new Box(0, 50, 2048, 1400));
        tablet.Host.Run(0.5f);

        Assert.Equal((544, 960, 200), (tablet.Picture.X, tablet.Picture.Width, tablet.TopBar.Height));
        Assert.Equal(1, tablet.Rotations);
    }

    [Fact]
    public void A_rotation_caught_by_frozen_time_is_done_once_time_runs_again()
    {
        using var tablet = new Device(new Screen(1536, 2048));
        tablet.Screen.Rotate(EOrientation.LandscapeRight);
        // Lets the scaler notice the turn before time stops; half a second of frozen time then
        // brings it no further.
        tablet.Host.Step(2);

        tablet.Host.Stage.Time.Scale = 0;
        tablet.Host.Run(0.5f);
        Assert.Equal(0, tablet.Rotations);

        tablet.Host.Stage.Time.Scale = 1;
        tablet.Host.Run(0.5f);
        Assert.Equal(1, tablet.Rotations);
    }

    [Fact]
    public void The_cursor_is_found_on_the_canvas_and_in_the_world()
    {
        using var tablet = new Device(new Screen(720, 960));
        var scaler = tablet.Scaler;

        tablet.Host.MoveTo(tablet.Host.CenterOf(tablet.Footer));
        tablet.Host.Step();

        // The canvas is 1440 by 1920 here, two units a pixel. The footer is centred at 720, and
        // its 100 units start at 60, so its middle is at 110.
        Assert.Equal(new Vector2(720, 110), scaler.CursorToCanvasPos());
        Assert.True(scaler.IsCanvasPosInRt(scaler.CursorToCanvasPos(), tablet.Footer));
        Assert.False(scaler.IsCanvasPosInRt(scaler.CursorToCanvasPos(), tablet.Title));
        // Pixel 0 lies in the left bar yet yields the picture's edge: half of 600 pixels at 48 a
        // unit is 6.25. The canvas position below is counted from the centre, so the top is 960.
        Assert.Equal(new Vector2(-6.25f, 0), scaler.CursorToWorldPos(new Vector2(0, 480)));
        Assert.Equal(new Vector2(0, 960), scaler.WorldPosToCanvasPos(new Vector2(0, 10)));
    }

    /// <summary>A scene with an item of every kind, after its first scaling.</summary>
    private sealed class Device : IDisposable
    {
        private readonly TempFolder _folder = new();

        public Device(Screen screen, EPlatformKind kind = EPlatformKind.Android)
        {
            Host = new HeadlessHost(new Platform { DataFolder = _folder.Path, Kind = kind }, screen);
            var canvas = SceneObject.WithRectangle("Canvas");
            canvas.Add(new Canvas { ReferenceSize = new Vector2(1080, 1920) });
            Rectangle Pinned(Vector2 anchor) =>
                SceneObject.WithRectangle("Item", canvas).Rectangle.Pin(anchor, default, new(100));

            Camera = new SceneObject("Camera").Add(new Camera());
            Bars = new SceneObject("Bars");
            (TopBar, Title, Footer) = (Pinned(Anchor.Top), Pinned(Anchor.Top), Pinned(Anchor.Bottom));
            Body = Pinned(Anchor.Center).Stretch();
            AScreenScalerItem[] items =
            [
                Camera.Owner.Add(new ScreenScalerItemCamera(10, 12)),
                TopBar.Owner.Add(new ScreenScalerItemSizeY(isFromTop: true, 100, 200)),
                Title.Owner.Add(new ScreenScalerItemPosY(isFromTop: true, -40, -20)),
                Footer.Owner.Add(new ScreenScalerItemPosY(isFromTop: false, 30, 60)),
                Body.Owner.Add(new ScreenScalerItemRelativeSize(isFromTop: true, 100, 200)),
                Body.Owner.Add(new ScreenScalerItemRelativeSize(isFromTop: false, 100, 200)),
            ];

            Scaler = canvas.Add(new ScreenScaler(Camera, Bars.Add(new Camera()), canvas.Rectangle, items, 5, -10));
            // Subscribed before the first scaling, so a count of 0 also shows that this scaling
            // raises no event.
            Scaler.EvOrientationChanged += () => Rotations++;
            var scaling = Scaler.CrInitAndScale();
            Host.RunUntil(() => scaling.IsCompletedSuccessfully);
        }

        public HeadlessHost Host { get; }
        public ScreenScaler Scaler { get; }
        public Camera Camera { get; }
        public SceneObject Bars { get; }
        public Rectangle TopBar { get; }
        public Rectangle Title { get; }
        public Rectangle Footer { get; }
        public Rectangle Body { get; }
        public int Rotations { get; private set; }

        public Screen Screen => Host.Stage.Screen;
        public Box Picture => new(Vector2.Round(Camera.PixelViewport.Min), Vector2.Round(Camera.PixelViewport.Size));

        public void Dispose()
        {
            // The host goes first because its platform has its data in the folder.
            Host.Dispose();
            _folder.Dispose();
        }
    }
}
