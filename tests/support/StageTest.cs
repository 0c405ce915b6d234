namespace TestSupport;

/// <summary>
/// Base of tests that need a stage with a data folder of its own. A stage belongs to the thread that made it, so such
/// tests are synchronous and step the host instead of awaiting.
/// </summary>
public abstract class StageTest : IDisposable
{
    protected StageTest(Screen? screen = null, IFontMetrics? fonts = null, Func<Platform, Platform>? equip = null)
    {
        var platform = new Platform { DataFolder = Folder.Path };
        Host = new HeadlessHost(equip?.Invoke(platform) ?? platform, screen, fonts);
    }

    protected TempFolder Folder { get; } = new();
    protected HeadlessHost Host { get; }
    protected Stage Stage => Host.Stage;

    /// <summary>A screen canvas on which a unit is a pixel and graphics can catch the pointer.</summary>
    protected SceneObject Canvas => field ??= CreateCanvas();

    public virtual void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private static SceneObject CreateCanvas()
    {
        var canvas = SceneObject.WithRectangle("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new Raycaster());
        return canvas;
    }
}
