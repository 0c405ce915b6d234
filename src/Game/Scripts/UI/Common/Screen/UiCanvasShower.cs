using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>Shows and hides a view by switching its components, so that its objects stay active and keep their state.</summary>
public class UiCanvasShower(
    Canvas[] canvases,
    Raycaster[]? raycasters = null,
    UiScrollView[]? scrolls = null,
    ClipMask[]? masks = null)
{
    [Disabled] private readonly Canvas[] _canvases = canvases;
    [Disabled] private readonly Raycaster[] _raycasters = raycasters ?? [];
    [Disabled] private readonly UiScrollView[] _scrolls = scrolls ?? [];
    [Disabled] private readonly ClipMask[] _masks = masks ?? [];
    private bool? _isShown;

    /// <summary>Null until a state has been applied.</summary>
    internal bool? IsShown => _isShown;

    public void SetShown(bool isOn)
    {
        if (_isShown == isOn)
        {
            return;
        }

        _isShown = isOn;
        SetEnabled(_canvases, isOn);
        SetEnabled(_raycasters, isOn);
        SetEnabled(_masks, isOn);
        SetEnabled(_scrolls, isOn);
    }

    private static void SetEnabled(ReadOnlySpan<Component> components, bool isOn)
    {
        foreach (var component in components)
        {
            component.IsEnabled = isOn;
        }
    }
}
