namespace RedlineGarage;

/// <summary>Finds the hints' markers in the scene and switches them by id.</summary>
public sealed class UiTutorialOverlayPanel(UiCanvasShowerAnimated shower) : UiPanelBase(shower)
{
    private readonly UiTutorialElem[] _elementsByIds = new UiTutorialElem[Enum.GetValues<ETutorialId>().Length];
    private readonly HashSet<ETutorialId> _usedElements = [];

    public UiTutorialElem GetElem(ETutorialId id) => _elementsByIds[(int)id];

    public bool IsElemPlaying(ETutorialId id) => GetElem(id).IsPlaying;

    public void Highlight(ETutorialId id)
    {
        GetElem(id).Highlight();
        _usedElements.Add(id);
    }

    public void UnHighlight(ETutorialId id) => GetElem(id).UnHighlight();

    /// <summary>Puts away every marker that was highlighted since the last cleanup.</summary>
    public void CleanupOnTutorialEnd()
    {
        foreach (var id in _usedElements)
        {
            UnHighlight(id);
        }

        _usedElements.Clear();
    }

    protected override void InitPanel(ICtxForUi ctx)
    {
        foreach (var elem in Stage.Scene.FindAll<UiTutorialElem>())
        {
            elem.Init(ctx);
            _elementsByIds[(int)elem.Id] = elem;
        }
    }
}
