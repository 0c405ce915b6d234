/*
 * Flattens the scene's tree into lists of layers, masks, graphics and pointer targets, and answers
 * from those lists. Refresh rebuilds them when the scene's version has changed, so whatever reads
 * a list calls it first. A rebuild sorts the layers by order, then walks each layer's tree parent
 * first, which puts children over their parents and later siblings over earlier ones. Masks gather
 * their graphics during that walk and set the clip areas that Draw and Raycast rely on.
 */
namespace Staging;

/// <summary>All screen canvases, back to front: draws them, clips them and finds what is under a point.</summary>
public sealed class CanvasStack
{
    private readonly Scene _scene;
    private readonly StageLog _log;
    private readonly PointerDispatcher _dispatcher;
    private readonly List<Canvas> _layers = [];
    private readonly List<ClipMask> _masks = [];
    private readonly List<Graphic> _graphics = [];
    /// <summary>
    /// Those of the graphics that can be hit, in the same back to front order.
    /// </summary>
    private readonly List<Graphic> _targets = [];
    private int _sceneVersion = -1;

    internal CanvasStack(Scene scene, StageLog log)
    {
        _scene = scene;
        _log = log;
        _dispatcher = new PointerDispatcher(this, log);
    }

    /// <summary>Appends every graphic that catches the pointer at a screen point, topmost first.</summary>
    public void Raycast(Vector2 screenPoint, List<Graphic> hits)
    {
        // Hits are added to what the list already holds; clearing it is up to the caller.
        Refresh();
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (_targets[i].IsHit(screenPoint))
            {
                hits.Add(_targets[i]);
            }
        }
    }

    /// <summary>Whether a graphic is being drawn, and not hidden by its object or by a canvas.</summary>
    public bool IsShown(Graphic graphic)
    {
        // Culled or fully clear graphics count as shown, since culling and colour are only looked
        // at in Draw.
        Refresh();
        return _graphics.Contains(graphic);
    }

    internal bool IsTarget(Graphic graphic)
    {
        Refresh();
        return _targets.Contains(graphic);
    }

    internal void Deliver(PointerEvent pointerEvent) => _dispatcher.Deliver(pointerEvent);

    internal void FitTo(Screen screen)
    {
        Refresh();
        foreach (var canvas in _layers)
        {
            // Layers that lie inside another canvas ignore this, as only an outermost canvas fits
            // itself to the screen.
            canvas.FitTo(screen);
        }
    }

    /// <summary>
    /// A rebuild already ends by applying the masks, so they are applied here only when nothing was
    /// rebuilt.
    /// </summary>
    internal void Clip()
    {
        if (!Refresh())
        {
            ApplyMasks();
        }
    }

    internal void Draw(IPainter painter, Screen screen)
    {
        // The default value stands for no clip, matching the SetClip(null) below. The painter is
        // then told of a clip only when it differs from the previous graphic's.
        Refresh();
        (Box? Area, Vector2 Softness) applied = default;
        painter.SetClip(null);
        foreach (var graphic in _graphics)
        {
            // A graphic without a clip has a null area, which does not match the pattern, so it is
            // still drawn.
            if (graphic.IsCulled || graphic.Color.A <= 0 || graphic.ScreenClip is { Area.IsEmpty: true })
            {
                continue;
            }

            var clip = graphic.ScreenClip;
            if (clip != applied)
            {
                painter.SetClip(clip.Area, clip.Softness);
                applied = clip;
            }

            graphic.Draw(painter, graphic.Transform.LocalToWorld, clip.Area ?? screen.Bounds);
        }

        painter.SetClip(null);
    }

    // The tree changes far less often than it is drawn or hit, so it is flattened once per change.
    private bool Refresh()
    {
        if (_sceneVersion == _scene.Version)
        {
            return false;
        }

        // Stored before the work, so that a mask calling back into this stack while it clips finds
        // the lists current instead of starting another rebuild.
        _sceneVersion = _scene.Version;
        // Must come before the lists are cleared: a graphic that has left its mask would otherwise
        // keep the old clip.
        foreach (var mask in _masks)
        {
            mask.ReleaseTargets();
        }

        _layers.Clear();
        _masks.Clear();
        _graphics.Clear();
        _targets.Clear();
        foreach (var root in _scene.RootList)
        {
            CollectLayers(root);
        }

        foreach (var canvas in _layers)
        {
            CollectGraphics(canvas.Owner, canvas, isRaycast: false, mask: null);
        }

        ApplyMasks();
        return true;
    }

    private void ApplyMasks()
    {
        // Counted by index because a mask that changes the scene and then queries this stack
        // causes a nested rebuild of this very list, which would break a foreach.
        for (var i = 0; i < _masks.Count; i++)
        {
            _log.Guard(_masks[i], static mask => mask.PerformClipping());
        }
    }

    private void CollectLayers(SceneObject sceneObject)
    {
        var canvas = sceneObject.Find<Canvas>();
        // Leaving here drops the whole subtree, so a disabled canvas also hides the canvases below
        // it that override the order.
        if (!sceneObject.IsActiveInScene || canvas is { IsRunning: false })
        {
            return;
        }

        if (canvas is { IsLayer: true })
        {
            var index = _layers.Count;
            // Steps back only past higher orders, so equal ones stay in tree order: orders 0, 5, 0
            // end up as first, third, second.
            while (index > 0 && _layers[index - 1].Order > canvas.Order)
            {
                index--;
            }

            _layers.Insert(index, canvas);
        }

        foreach (var child in sceneObject.Children)
        {
            CollectLayers(child);
        }
    }

    private void CollectGraphics(SceneObject sceneObject, Canvas layer, bool isRaycast, ClipMask? mask)
    {
        if (!sceneObject.IsActiveInScene)
        {
            return;
        }

        if (sceneObject.Find<Canvas>() is { } canvas)
        {
            // An inner canvas that overrides the order is a layer itself and is walked from there,
            // with no mask. Walking it here too would list its graphics twice.
            if (!canvas.IsRunning || (canvas != layer && canvas.OverridesOrder))
            {
                return;
            }

            // Each canvas decides anew for what is below it, so an inner canvas without a running
            // raycaster catches nothing even under one that has it.
            isRaycast = sceneObject.Find<Raycaster>() is { IsRunning: true };
        }

        foreach (var component in sceneObject.Components)
        {
            if (!component.IsRunning)
            {
                continue;
            }

            mask?.Adopt(component);
            if (component is Graphic graphic)
            {
                _graphics.Add(graphic);
                if (isRaycast && graphic.CatchesPointer)
                {
                    _targets.Add(graphic);
                }
            }
        }

        // A mask clips what is below its object, not the object's own graphic.
        if (sceneObject.Find<ClipMask>() is { IsRunning: true } inner)
        {
            // Copies the outer mask's chain, which is complete by now because parents are visited
            // first.
            inner.NestIn(mask);
            _masks.Add(inner);
            mask = inner;
        }

        foreach (var child in sceneObject.Children)
        {
            CollectGraphics(child, layer, isRaycast, mask);
        }
    }
}
