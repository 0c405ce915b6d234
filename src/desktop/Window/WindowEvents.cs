using static SDL.SDL_EventType;

namespace RedlineGarage.Desktop;

/// <summary>Hands the window's input to the stage, and keeps track of whether the player is there at all.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    // A window that never had the focus, as happens without a window manager, has not lost it.
    private bool _hasLostFocus;
    private bool _isMinimized;

    public bool IsQuitAsked { get; private set; }
    public bool IsInBackground => _hasLostFocus || _isMinimized;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>Sleeps until something happens, and tells whether that calls for painting the window again.</summary>
    public bool Wait()
    {
        SDL_Event next;
        if (!SDL_WaitEvent(&next))
        {
            return false;
        }

        Handle(next);
        return next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                IsQuitAsked = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = next.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = next.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _hasLostFocus = false;
                ReportPointer(EPointerAction.Press, new(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportPointer(EPointerAction.Release, new(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when !IsInBackground:
                ReportPointer(EPointerAction.Move, new(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_KEY_DOWN when !next.key.repeat && ToKey(next.key) is { } key:
                stage.Input.ReportKey(key);
                break;
        }
    }

    private void ReportPointer(EPointerAction action, Vector2 windowPoint)
    {
        var letterbox = new Letterbox(stage.Screen.Size, window.PixelSize);
        var pixel = windowPoint * window.PixelSize / window.Size;

        // The bars are not part of the screen, though a drag may stray onto them.
        if (action != EPointerAction.Press || letterbox.Area.Contains(pixel))
        {
            stage.Input.Report(new PointerEvent(action, letterbox.ToScreen(pixel)));
        }
    }

    // Digits go by their place, because some layouts need Shift for them; letters go by what is printed on the key.
    private static EKey? ToKey(in SDL_KeyboardEvent press) => press switch
    {
        { scancode: SDL_Scancode.SDL_SCANCODE_0 } => EKey.Alpha0,
        { scancode: >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 } =>
            EKey.Alpha1 + (press.scancode - SDL_Scancode.SDL_SCANCODE_1),
        { key: >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z } => EKey.A + (int)(press.key - SDL_Keycode.SDLK_A),
        _ => null,
    };
}
