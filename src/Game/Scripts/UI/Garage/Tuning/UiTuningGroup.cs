namespace RedlineGarage;

/// <summary>The scrolling row of tunings. It holds an item for every tuning ever asked for, of whichever car.</summary>
public sealed class UiTuningGroup(Template<UiTuningItem> itemTemplate, UiHorizontalAligner itemsAligner, UiScrollView scroll)
    : Component
{
    // How far from the view's left edge a focused item comes to rest, in item widths.
    private const float FOCUS_INSET = 1 / 1.5f;

    private readonly Template<UiTuningItem> _itemTemplate = itemTemplate;
    private readonly UiHorizontalAligner _itemsAligner = itemsAligner;
    private readonly UiScrollView _scroll = scroll;
    private readonly OrderedDictionary<ConfigCarTuning, UiTuningItem> _configToItemMap = [];
    private ICtxForUi _ctx = null!;

    public UiTuningItem? FocusedItem { get; private set; }

    public void Init(ICtxForUi ctx)
    {
        _ctx = ctx;
        _scroll.Init(ctx.ScreenHelper, withUpdateSizes: true);
    }

    /// <summary>An item is made, inactive, when it is first asked for.</summary>
    public UiTuningItem GetItem(ConfigCarTuning config)
    {
        if (_configToItemMap.TryGetValue(config, out var item))
        {
            return item;
        }

        item = _itemTemplate(_itemsAligner.Owner);
        item.Owner.SetActiveSafe(false);
        item.Init(_ctx, config);
        _configToItemMap.Add(config, item);
        return item;
    }

    public IEnumerable<UiTuningItem> EnumItems() => _configToItemMap.Values;

    public void AlignItems()
    {
        _itemsAligner.Align();
        _scroll.UpdateSizes();
    }

    public void FocusOnItem(ConfigCarTuning config)
    {
        FocusedItem = _configToItemMap[config];
        _scroll.SetPos(new Vector2(FocusedItem.Rt.Width * FOCUS_INSET, 0) - FocusedItem.Rt.AnchoredPosition);
    }

    public void ClearFocus() => FocusedItem = null;
}
