/*
 * Keeps cameras and visuals sorted by order as they are added, so that drawing is a plain walk
 * through two lists. Each camera clips to its viewport and fills it with its background. One that
 * shows the world then draws all visuals and, over them, the debug lines.
 */
namespace Staging;

/// <summary>The running cameras and what they can see, each kept in drawing order.</summary>
public sealed class WorldView
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Visual> _visuals = [];

    internal WorldView() { }

    /// <summary>The first running camera that shows the world.</summary>
    public Camera MainCamera =>
        _cameras.Find(static camera => camera.ShowsWorld) ?? throw new InvalidOperationException("No camera shows the world.");

    public DebugLines DebugLines { get; } = new();

    internal void Add(Camera camera) => _cameras.Insert(_cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    /// <summary>
    /// Lands after the last visual whose order is not higher: order 1 joining 0, 1, 2 goes in at
    /// index 2. If none qualifies, FindLastIndex gives -1 and the visual goes first.
    /// </summary>
    internal void Add(Visual visual) => _visuals.Insert(_visuals.FindLastIndex(other => other.Order <= visual.Order) + 1, visual);

    internal void Remove(Visual visual) => _visuals.Remove(visual);

    internal void Draw(IPainter painter)
    {
        foreach (var camera in _cameras)
        {
            var viewport = camera.PixelViewport;
            painter.SetClip(viewport);
            painter.Fill(viewport, Matrix3x2.Identity, camera.Background);
            if (!camera.ShowsWorld)
            {
                continue;
            }

            var worldToScreen = camera.WorldToScreen;
            foreach (var visual in _visuals)
            {
                visual.Draw(painter, worldToScreen, viewport);
            }

            DebugLines.Draw(painter, worldToScreen);
        }
    }
}
