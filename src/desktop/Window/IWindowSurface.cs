namespace RedlineGarage.Desktop;

/// <summary>A way of getting drawn pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas of the window's present size in pixels, or null while the window has nothing to draw on.</summary>
    SKCanvas? BeginFrame();

    void Present();
}
