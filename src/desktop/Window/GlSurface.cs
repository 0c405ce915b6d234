namespace RedlineGarage.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int STENCIL_BITS = 8;

    // A texture is a second copy of a picture, which Skia would keep until it held hundreds of megabytes of them. The
    // allowance is the glyph atlas and the like, and as many pixels as the busiest frame draws from.
    private const long CACHE_BASE_BYTES = 6 << 20;
    private const long CACHE_BYTES_PER_PIXEL = 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        _window = window;
        _glContext = glContext;
        _context = context;

        // The host keeps its own beat; waiting for the monitor's as well would drop frames where the two differ.
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = window is null ? null : SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            return null;
        }

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GlSurface(window, glContext, context);
        }

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_size != new SKSizeI(width, height))
        {
            _size = new SKSizeI(width, height);
            _context.SetResourceCacheLimit(CACHE_BASE_BYTES + CACHE_BYTES_PER_PIXEL * width * height);
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, STENCIL_BITS, backBuffer);
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    // GLX hands out an address for any name at all, and Skia would crash calling the EGL functions it believes it found.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
