namespace Staging;

/// <summary>Something a clip mask confines. Areas are in the space of the outermost canvas.</summary>
public interface IClippable
{
    /// <summary>An invalid area shows nothing.</summary>
    void SetClip(Box area, bool isValid);

    void SetClipSoftness(Vector2 softness);

    void ClearClip();
}

/// <summary>Confines the drawing and the pointer hits of everything below its object to its rectangle.</summary>
public class ClipMask : Component
{
    /// <summary>Canvas units over which the content fades out towards the edges.</summary>
    public (int X, int Y) Softness { get; set; }

    /// <summary>The rectangle in the space of the outermost canvas.</summary>
    public Box CanvasBox =>
        Canvas.OutermostAbove(Owner) is { } root && Matrix3x2.Invert(root.Transform.LocalToWorld, out var screenToCanvas)
            ? Rectangle.WorldBox.Transformed(screenToCanvas)
            : default;

    /// <summary>The graphics for which this is the nearest mask. The stage keeps all three collections up to date.</summary>
    protected HashSet<Graphic> Graphics { get; } = [];

    protected HashSet<IClippable> OtherTargets { get; } = [];

    /// <summary>The masks whose overlap is the clip area: those around this one, outermost first, then this one.</summary>
    protected List<ClipMask> Masks { get; } = [];

    /// <summary>The overlap of the masks in canvas space; false when they have none.</summary>
    public static bool TryCombine(List<ClipMask> masks, out Box area)
    {
        area = masks is [var first, ..] ? first.CanvasBox : default;
        for (var i = 1; i < masks.Count; i++)
        {
            area = area.Intersect(masks[i].CanvasBox);
        }

        return !area.IsEmpty;
    }

    /// <summary>Called at the end of every frame in which the mask is shown.</summary>
    public virtual void PerformClipping()
    {
        var isValid = TryCombine(Masks, out var area);
        foreach (var target in OtherTargets)
        {
            target.SetClip(area, isValid);
        }

        foreach (var graphic in Graphics)
        {
            graphic.SetClip(area, isValid);
            graphic.Cull(area, isValid);
        }

        UpdateClipSoftness();
    }

    public virtual void UpdateClipSoftness()
    {
        var softness = new Vector2(Softness.X, Softness.Y);
        foreach (var target in OtherTargets)
        {
            target.SetClipSoftness(softness);
        }

        foreach (var graphic in Graphics)
        {
            graphic.SetClipSoftness(softness);
        }
    }

    internal void NestIn(ClipMask? outer)
    {
        Masks.Clear();
        if (outer is not null)
        {
            Masks.AddRange(outer.Masks);
        }

        Masks.Add(this);
    }

    internal void Adopt(Component component)
    {
        if (component is Graphic graphic)
        {
            Graphics.Add(graphic);
        }
        else if (component is IClippable target)
        {
            OtherTargets.Add(target);
        }
    }

    internal void ReleaseTargets()
    {
        foreach (var target in OtherTargets)
        {
            target.ClearClip();
        }

        foreach (var graphic in Graphics)
        {
            graphic.ClearClip();
        }

        OtherTargets.Clear();
        Graphics.Clear();
    }
}
