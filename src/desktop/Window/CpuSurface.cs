namespace RedlineGarage.Desktop;

/// <summary>Draws on the CPU into pixels of its own, and copies them to the window in whatever format that has.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;

        // Where the system takes plain pixels, SDL's detour through a texture only doubles the cost of a frame.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public SKCanvas? BeginFrame()
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
        {
            return null;
        }

        if (_pixels is null || _pixels->w != target->w || _pixels->h != target->h)
        {
            Resize(target->w, target->h);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }

    private void Resize(int width, int height)
    {
        Dispose();
        _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _surface = _pixels is null
            ? null
            : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
    }
}
