/*
 * Walks the holder's children in order with a running distance from the top, which sets each
 * child's position and then grows by its height and the space. Call Align again after a child is
 * shown, hidden or resized.
 */
using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>Stacks the active children of its holder downwards. They must be anchored and pivoted at the top already.</summary>
public sealed class UiVerticalAlignerOld(
    Rectangle holderRT,
    bool isResizable = false,
    float offsetTop = 0,
    float offsetBot = 0,
    float space = 0,
    IReadOnlyList<Transform>? ignoreList = null) : Component
{
    private readonly bool _isResizable = isResizable;
    private readonly float _offsetTop = offsetTop;
    private readonly float _offsetBot = offsetBot;
    private readonly float _space = space;
    private readonly IReadOnlyList<Transform> _ignoreList = ignoreList ?? [];
    [Disabled] private readonly Rectangle _holderRT = holderRT;

    public float Height => _holderRT.Height;

    public void Align()
    {
        var y = _offsetTop;
        foreach (var child in _holderRT.Owner.Children)
        {
            if (child.IsActive && !_ignoreList.Contains(child.Transform))
            {
                // Down is negative: with offsetTop 10, space 5 and heights 40 and 30, the children
                // land at -10 and -55.
                child.Rectangle.AnchoredPosition = child.Rectangle.AnchoredPosition.WithY(-y);
                y += child.Rectangle.Height + _space;
            }
        }

        if (_isResizable)
        {
            // The loop adds a space after the last child too, so one is taken back: 90 - 5 +
            // offsetBot in that example.
            _holderRT.Height = y - _space + _offsetBot;
        }
    }
}
