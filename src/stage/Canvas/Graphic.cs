namespace Staging;

/// <summary>Something a canvas draws in a rectangle.</summary>
public abstract class Graphic : Component, IClippable
{
    private Box? _clip;
    private Vector2 _softness;
    private Box _culledAt;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Off by default, so decoration never swallows a press. Being clear makes no difference.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Stage.Scene.Version++;
            }
        }
    }

    /// <summary>A clip mask found the graphic wholly outside, so it is skipped.</summary>
    public bool IsCulled { get; private set; }

    /// <summary>The graphic is not where it was at the last <see cref="Cull"/>.</summary>
    public bool HasMoved => Rectangle.WorldBox != _culledAt;

    internal (Box? Area, Vector2 Softness) ScreenClip { get; private set; }

    public void SetClip(Box area, bool isValid)
    {
        _clip = isValid ? area : default(Box);
        UpdateScreenClip();
    }

    public void SetClipSoftness(Vector2 softness)
    {
        _softness = softness;
        UpdateScreenClip();
    }

    public void ClearClip() => (_clip, _softness, ScreenClip, IsCulled, _culledAt) = (null, default, default, false, default);

    /// <summary>Decides whether the graphic lies outside a clip area given in canvas space.</summary>
    public void Cull(Box area, bool isValid)
    {
        _culledAt = Rectangle.WorldBox;
        IsCulled = !isValid || !area.Transformed(CanvasToScreen).Overlaps(_culledAt);
    }

    internal bool IsHit(Vector2 screenPoint) =>
        ScreenClip.Area?.Contains(screenPoint) != false && Rectangle.Contains(screenPoint);

    /// <param name="painter">Where to draw.</param>
    /// <param name="toScreen">From the rectangle's own space to the screen.</param>
    /// <param name="visible">The part of the screen that can show the result.</param>
    internal abstract void Draw(IPainter painter, in Matrix3x2 toScreen, Box visible);

    private Matrix3x2 CanvasToScreen => Canvas.OutermostAbove(Owner)?.Transform.LocalToWorld ?? Matrix3x2.Identity;

    private void UpdateScreenClip()
    {
        var toScreen = CanvasToScreen;
        ScreenClip = (_clip?.Transformed(toScreen), Vector2.TransformNormal(_softness, toScreen));
    }
}
