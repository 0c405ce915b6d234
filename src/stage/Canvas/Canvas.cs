namespace Staging;

/// <summary>
/// A sheet of interface over the world. The outermost canvas covers the screen; one inside another is a switch that
/// hides everything below it when disabled.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The outermost canvas is scaled to be at least this large both ways. Without it, a unit is a pixel.</summary>
    public Vector2? ReferenceSize { get; init; }

    /// <summary>Higher orders are drawn later. Counts for outermost canvases and those that override the order.</summary>
    public int Order { get; init; }

    /// <summary>Lifts an inner canvas out of its place in the tree, and out of the clip masks around it.</summary>
    public bool OverridesOrder { get; init; }

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => OutermostAbove(Owner) ?? this;

    internal bool IsLayer => OverridesOrder || Root == this;

    internal static Canvas? OutermostAbove(SceneObject? sceneObject) =>
        sceneObject is null ? null : OutermostAbove(sceneObject.Parent) ?? sceneObject.Find<Canvas>();

    internal void FitTo(Screen screen)
    {
        if (Root != this)
        {
            return;
        }

        var ratio = screen.Size / (ReferenceSize ?? screen.Size);
        var scale = MathF.Min(ratio.X, ratio.Y);
        Rectangle.SizeDelta = screen.Size / scale;
        Rectangle.LocalScale = new Vector2(scale);
        Rectangle.AnchoredPosition = screen.Size * Rectangle.Pivot;
    }

    protected override void OnCreated() => FitTo(Stage.Screen);
}

/// <summary>Lets the graphics of the canvas on the same object catch the pointer.</summary>
public sealed class Raycaster : Component;
