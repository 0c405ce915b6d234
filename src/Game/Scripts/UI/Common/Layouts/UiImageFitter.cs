namespace RedlineGarage;

/// <summary>Makes a backing a little wider than a label's text, when asked to.</summary>
public sealed class UiImageFitter(Label text, Rectangle rt, float padding = 30) : Component
{
    private readonly Label _text = text;
    private readonly Rectangle _rt = rt;
    private readonly float _padding = padding;

    public void ResizeImage() => _rt.Width = _text.PreferredWidth + _padding;
}
