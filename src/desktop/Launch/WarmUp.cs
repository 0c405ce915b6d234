namespace RedlineGarage.Desktop;

/// <summary>Has the SVG library loaded and compiled while the window opens, instead of during the first frame.</summary>
internal static class WarmUp
{
    private const string SAMPLE = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs><linearGradient id="fade"><stop offset="0" stop-color="#fff"/><stop offset="1"/></linearGradient></defs>
          <g transform="translate(1 1)">
            <path d="M0 0L4 0C4 2 2 4 0 4z" fill="url(#fade)" stroke="#123"/>
            <rect width="2" height="2" rx="1"/>
            <circle r="2"/>
          </g>
        </svg>
        """;

    public static void Start(SkiaRenderer renderer) => _ = renderer.Preload([new Picture("warm-up", SAMPLE)], scale: 1);
}
