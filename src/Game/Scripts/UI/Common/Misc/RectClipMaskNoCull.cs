/*
 * Works out one area from the masks on and above its object and passes it to the graphics and
 * other targets under it. PerformClipping rebuilds the mask list if OnEnabled has flagged it,
 * combines the masks, and lets Apply hand on the result and cull if asked. Without a root canvas
 * it returns early, and the flag stays set for a later call.
 */
namespace RedlineGarage;

/// <summary>A clip mask that culls and softens only on request: graphics outside it are cut off, not skipped.</summary>
public sealed class RectClipMaskNoCull(bool useCulling = false, bool useSoftness = false) : ClipMask
{
    private readonly bool m_useCulling = useCulling;
    private readonly bool m_UseSoftness = useSoftness;

    // Graphics that have just come under the mask need the area even when it has not changed.
    private readonly bool m_ForceClip = true;

    private bool m_ShouldRecalculateClipRects;
    private Box m_LastClipRectCanvasSpace;
    private Canvas? m_Canvas;

    /// <summary>
    /// Kept once found; until then each read searches again.
    /// </summary>
    private Canvas? RootCanvas => m_Canvas ??= Owner.FindRunningAbove<Canvas>()?.Root;

    public static bool IsDescendantOrSelf(Transform? father, Transform? child) =>
        father is not null && child is not null && (father == child || IsDescendantOrSelf(father, child.Parent));

    public override void PerformClipping()
    {
        if (RootCanvas is not { } canvas)
        {
            return;
        }

        if (m_ShouldRecalculateClipRects)
        {
            RebuildMasks();
            m_ShouldRecalculateClipRects = false;
        }

        // When the masks cannot be combined, or their area misses the root canvas, a default box
        // goes out with isValid false.
        var isValid = TryCombine(Masks, out var area) && area.Overlaps(canvas.Rectangle.Box);
        Apply(isValid ? area : default, isValid);
        UpdateClipSoftness();
    }

    public override void UpdateClipSoftness()
    {
        if (m_UseSoftness && RootCanvas is not null)
        {
            base.UpdateClipSoftness();
        }
    }

    protected override void OnEnabled() => m_ShouldRecalculateClipRects = true;

    /// <summary>The running components of a class on an object and its ancestors, outermost first.</summary>
    private static List<T> CollectAbove<T>(SceneObject? sceneObject, List<T> found) where T : Component
    {
        if (sceneObject is not null)
        {
            // Recursing before adding is what puts the ancestors ahead of the object itself.
            CollectAbove(sceneObject.Parent, found);
            if (sceneObject.Find<T>() is { IsRunning: true } component)
            {
                found.Add(component);
            }
        }

        return found;
    }

    // A canvas with an order of its own escapes the masks around it.
    private static bool IsCutOff(ClipMask mask, List<Canvas> canvases)
    {
        foreach (var canvas in canvases)
        {
            // With mask A above an order-overriding canvas C, and mask B below C, A is dropped
            // because it is not under C, while B, or a mask on C itself, stays.
            if (canvas.OverridesOrder && !IsDescendantOrSelf(canvas.Transform, mask.Transform))
            {
                return true;
            }
        }

        return false;
    }

    private void Apply(Box area, bool isValid)
    {
        // Compared before the new area is stored, and used again for culling: while the area stays
        // the same, only graphics that have moved are culled anew.
        var hasChanged = area != m_LastClipRectCanvasSpace;
        m_LastClipRectCanvasSpace = area;
        if (hasChanged || m_ForceClip)
        {
            SetClip(area, isValid);
        }

        if (!m_useCulling)
        {
            return;
        }

        foreach (var graphic in Graphics)
        {
            if (hasChanged || graphic.HasMoved)
            {
                graphic.Cull(area, isValid);
            }
        }
    }

    private void SetClip(Box area, bool isValid)
    {
        foreach (var target in OtherTargets)
        {
            target.SetClip(area, isValid);
        }

        foreach (var graphic in Graphics)
        {
            graphic.SetClip(area, isValid);
        }
    }

    private void RebuildMasks()
    {
        var masks = CollectAbove(Owner, ListPool<ClipMask>.Get());
        var canvases = CollectAbove(Owner, ListPool<Canvas>.Get());
        Masks.Clear();
        foreach (var mask in masks)
        {
            if (!IsCutOff(mask, canvases))
            {
                Masks.Add(mask);
            }
        }

        // Masks holds the entries themselves by now, so the borrowed lists can go back; releasing
        // them before the loop would have emptied them.
        ListPool<ClipMask>.Release(masks);
        ListPool<Canvas>.Release(canvases);
    }
}
