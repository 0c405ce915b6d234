namespace RedlineGarage.Desktop;

/// <summary>The one native window. It stays hidden until <see cref="Show"/>, so a launch that fails never flashes it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string TITLE = "Redline Garage";
    private const float PREFERRED_LONG_SIDE = 960;
    private const float TITLE_BAR_ROOM = 40;
    private const SDL_WindowFlags COMMON_FLAGS =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private bool _isCursorVisible = true;

    /// <exception cref="LaunchException">There is no display, or it gives no window.</exception>
    public GameWindow(Vector2 screenSize, ERenderer renderer)
    {
        StartVideo();
        var size = StartingSize(screenSize);
        if (renderer == ERenderer.Auto)
        {
            GlSurface.RequestPixelFormat();
            _window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (GlSurface.TryCreate(_window) is { } surface)
            {
                Surface = surface;
                return;
            }

            Console.Error.WriteLine($"Drawing on the CPU, as there is no usable OpenGL. {SDL_GetError()}");
            SDL_DestroyWindow(_window);
        }

        _window = Create(size, 0);
        Surface = _window is not null
            ? new CpuSurface(_window)
            : throw new LaunchException($"cannot open a window: {SDL_GetError()}");
    }

    public IWindowSurface Surface { get; }

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Show()
    {
        var icon = SDL_LoadPNG(Path.Combine(AppContext.BaseDirectory, "icon.png"));
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
        SDL_ShowWindow(_window);
    }

    public void SetCursorVisible(bool isVisible)
    {
        if (_isCursorVisible != isVisible)
        {
            _isCursorVisible = isVisible;
            _ = isVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, TITLE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // The first finger arrives as the left mouse button, and further fingers not at all.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // With XInput 2, a quick tap arrives twice under window managers that intercept and replay button presses.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to choose, SDL would settle for an off-screen driver and run the game where nobody can see it.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"no display to open the window on: {SDL_GetError()}");
        }
    }

    private static Vector2 StartingSize(Vector2 screenSize)
    {
        var display = SDL_GetPrimaryDisplay();
        var room = new Vector2(PREFERRED_LONG_SIDE * MathF.Max(SDL_GetDisplayContentScale(display), 1));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.h > TITLE_BAR_ROOM)
        {
            room = Vector2.Min(room, new Vector2(usable.w, usable.h - TITLE_BAR_ROOM));
        }

        return new Letterbox(screenSize, room).Area.Size;
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(TITLE, (int)size.X, (int)size.Y, COMMON_FLAGS | flags);
}
