namespace RedlineGarage;

/// <summary>Sizes its object's rectangle to the label on it, when asked to.</summary>
public sealed class UiTextSizer(bool isHorizontal = true, bool isVertical = true) : Component
{
    private readonly bool _isHorizontal = isHorizontal;
    private readonly bool _isVertical = isVertical;

    public Rectangle Rt => Rectangle;
    public Label Text => field ??= Owner.Get<Label>();

    public void Resize()
    {
        if (!_isHorizontal && !_isVertical)
        {
            Stage.Log.Warning("Vertical and horizontal = false");
        }

        // The width comes first, because the height of wrapped text depends on it.
        if (_isHorizontal)
        {
            Rt.Width = Text.PreferredWidth;
        }

        if (_isVertical)
        {
            Rt.Height = Text.PreferredHeight;
        }
    }
}
