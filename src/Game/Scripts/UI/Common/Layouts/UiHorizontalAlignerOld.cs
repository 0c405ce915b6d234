/*
 * Positions the active items along the holder's width each time Align is called. Align prepares
 * the anchors on its first run, lets the text sizers update, then either spreads the items across
 * the holder or packs them around its middle. Only horizontal positions are set, measured from the
 * holder's centre.
 */
using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>Centres a given list of items in a row, or spreads them from one side of the holder to the other.</summary>
public sealed class UiHorizontalAlignerOld(
    Rectangle holderRT,
    Rectangle[] items,
    bool isFitContainerMode = false,
    bool isResizable = false,
    float space = 0,
    float offsetLeft = 0,
    float offsetRight = 0,
    float shift = 0,
    UiTextSizer[]? textsSizers = null) : Component
{
    private readonly bool _isFitContainerMode = isFitContainerMode;
    [ShowIf(nameof(EditorIsDefaultMode))] private readonly bool _isResizable = isResizable;
    [ShowIf(nameof(EditorIsDefaultMode))] private readonly float _space = space;
    private readonly float _offsetLeft = offsetLeft;
    private readonly float _offsetRight = offsetRight;
    /// <summary>
    /// Counts only when the row is centred and not resizable; the other modes ignore it.
    /// </summary>
    [ShowIf(nameof(EditorIsDefaultMode)), ShowIf(nameof(EditorIsNotResizable))] private float _shift = shift;
    [Disabled] private readonly Rectangle _holderRT = holderRT;
    private Rectangle[] _items = items;
    private readonly UiTextSizer[] _textsSizers = textsSizers ?? [];
    private bool _isSetup;

    public float Width => _holderRT.Width;
    public bool EditorIsNotResizable => !_isResizable;
    public bool EditorIsDefaultMode => !_isFitContainerMode;

    public void SetShift(float value) => _shift = value;

    /// <summary>Items given after the first <see cref="Align"/> must already be anchored and pivoted at their centres.</summary>
    public void SetItems(Rectangle[] items) => _items = items;

    public void Align()
    {
        SetupOnce();
        // Sizers go first because the placement below reads item widths.
        foreach (var sizer in _textsSizers)
        {
            sizer.Resize();
        }

        // Inactive items are dropped and leave no gap; the rest keep their order in the list.
        var active = Array.FindAll(_items, static item => item.Owner.IsActive);
        if (_isFitContainerMode)
        {
            Spread(active);
        }
        else
        {
            Center(active);
        }
    }

    private static void MoveTo(Rectangle item, float x) => item.AnchoredPosition = item.AnchoredPosition.WithX(x);

    private void SetupOnce()
    {
        if (_isSetup)
        {
            return;
        }

        _isSetup = true;
        foreach (var item in _items)
        {
            item.Pivot = item.Pivot.WithX(0.5f);
            // With the anchor and the horizontal pivot both centred, x = 0 puts an item in the
            // holder's middle, which the placement arithmetic relies on.
            item.AnchorMin = item.AnchorMax = Anchor.Center;
        }
    }

    // All items are taken to be as wide as the first. A lone item goes in the middle.
    private void Spread(Rectangle[] active)
    {
        for (var i = 0; i < active.Length; i++)
        {
            // The furthest an item's centre can go with its edge still inside: a holder of 500 and
            // items of 100 give 200, so three items land at -200, 0 and 200.
            var reach = (_holderRT.SizeDelta.X - _items[0].SizeDelta.X) / 2;
            // The lone item is handled apart because the fraction would otherwise be 0 / 0.
            MoveTo(active[i], active.Length == 1 ? 0 : float.Lerp(-reach, reach, (float)i / (active.Length - 1)));
        }
    }

    private void Center(Rectangle[] active)
    {
        // Each item brings one gap and the surplus one is taken off. Widths 100, 60 and 40 with a
        // space of 10 make 220, so left starts at -110 and the centres fall at -60, 30 and 90.
        var rowWidth = active.Sum(item => item.Width + _space) - _space;
        var left = -rowWidth / 2 + (_isResizable ? 0 : _shift);
        foreach (var item in active)
        {
            MoveTo(item, left + item.Width / 2);
            left += item.Width + _space;
        }

        if (_isResizable)
        {
            // The offsets matter only here: they widen the holder and do not move the items.
            _holderRT.Width = _offsetLeft + rowWidth + _offsetRight;
        }
    }
}
