/*
 * Applies a run's hide requests before its show requests, then shows the one that
 * ChooseShowRequest picks, if IsAccepted lets one through. Show and Hide are the two methods that
 * change what is shown, and both update _shownStack, _shownTypeToScreen and the list in
 * ScreensService together before they write their event. The stack runs from the bottom screen to
 * the top one, which is its last item. Pause empties it from the top.
 */
namespace RedlineGarage;

/// <summary>The only place that shows and hides screens. It shows at most one a run and drops the other requests.</summary>
public sealed class ScreensSystem : IPlixRunSystem, IPlixResumeSystem, IPlixPauseSystem
{
    private const int DEFAULT_ORDER = 49;

    private readonly IPlixNfSignalRead<ScreenShowCmd> _showCmd = null!;
    private readonly IPlixNfSignalRead<ScreenHideCmd> _hideCmd = null!;
    private readonly IPlixSignalWrite<ScreenShownEv> _shownEv = null!;
    private readonly IPlixSignalWrite<ScreenHiddenEv> _hiddenEv = null!;
    private readonly ScreensService _screensService = null!;

    private readonly List<UiScreenBase> _shownStack = [];
    private readonly Dictionary<Type, UiScreenBase> _shownTypeToScreen = [];

    // Of the screens requested in one run, the one with the lowest order is shown.
    private readonly IReadOnlyDictionary<Type, int> _screensOrders = new Dictionary<Type, int>();
    private UiCtx _ui = null!;

    private UiScreenBase? TopShownScreen => _shownStack.LastOrDefault();

    public void Resume(IPlixSystemsInitData initData) => _ui = ((ICtxForSystems)initData).Ui;

    public void Run()
    {
        if (!_hideCmd.IsEmpty)
        {
            ApplyHideRequests();
        }

        if (_showCmd.IsEmpty)
        {
            return;
        }

        if (ChooseShowRequest() is { } request)
        {
            Show(request);
        }

        _showCmd.RemoveAll();
    }

    public void Pause()
    {
        while (TopShownScreen is { } top)
        {
            Hide(top);
        }
    }

    private void ApplyHideRequests()
    {
        foreach (var hide in _hideCmd)
        {
            // A hide also cancels a show of the same screen waiting in the same run, whichever was
            // sent first.
            foreach (var show in _showCmd)
            {
                if (show.ScreenType == hide.ScreenType)
                {
                    _showCmd.Remove();
                }
            }

            if (_shownTypeToScreen.TryGetValue(hide.ScreenType, out var screen))
            {
                HideWithChildren(screen);
            }
        }

        _hideCmd.RemoveAll();
    }

    private ScreenShowCmd? ChooseShowRequest()
    {
        ScreenShowCmd? best = null;
        var bestOrder = int.MaxValue;
        foreach (var request in _showCmd)
        {
            var order = _screensOrders.GetValueOrDefault(request.ScreenType, DEFAULT_ORDER);
            // The comparison is strict, so of two acceptable requests with equal orders the one
            // read first wins.
            if (order < bestOrder && IsAccepted(request))
            {
                (best, bestOrder) = (request, order);
            }
        }

        return best;
    }

    private bool IsAccepted(ScreenShowCmd request)
    {
        var type = request.ScreenType;
        if (_shownTypeToScreen.ContainsKey(type) || !_screensService.IsScreenAllowed(type))
        {
            return false;
        }

        // The topmost screen that would stay shown has to take the new one as its child.
        var staying = request.CanHideCurrentScreen
            ? _shownStack.FindLast(shown => shown.CanBeParentOf(type) || shown.IsOnlyDirectHideAllowed)
            : TopShownScreen;
        // With no staying screen nothing stands in the way. A direct-hide-only screen that cannot
        // be the parent refuses the new one, even if the request may hide others.
        return staying?.CanBeParentOf(type) ?? true;
    }

    private void Show(ScreenShowCmd request)
    {
        var type = request.ScreenType;
        var screen = _ui.GetScreen(type);
        // Works from the top down and searches again after each Hide, which shortens the list.
        // With A, B and C shown and only A a possible parent of D, C goes first, then B, and D
        // lands on A.
        while (request.CanHideCurrentScreen && _shownStack.FindLast(shown => !shown.CanBeParentOf(type)) is { } stranger)
        {
            Hide(stranger);
        }

        _shownStack.Add(screen);
        _shownTypeToScreen.Add(type, screen);
        _screensService.AddShownScreen(type);
        screen.Show();
        _shownEv.Add().Set(type, request.DataA, request.DataB);
    }

    private void HideWithChildren(UiScreenBase screen)
    {
        // Searches afresh each time, as the recursive call removes screens. If A lists B and B
        // lists C above it, hiding A hides C, B and A in that order.
        while (FindChildAbove(screen) is { } child)
        {
            HideWithChildren(child);
        }

        Hide(screen);
    }

    private UiScreenBase? FindChildAbove(UiScreenBase screen) => _shownStack
        .Skip(_shownStack.IndexOf(screen) + 1)
        .FirstOrDefault(above => screen.ChildScreens?.Contains(above.GetType()) == true);

    private void Hide(UiScreenBase screen)
    {
        // Show files a screen under the requested type and this removes it by its runtime type, so
        // the two must be the same.
        var type = screen.GetType();
        _shownStack.Remove(screen);
        _shownTypeToScreen.Remove(type);
        _screensService.RemoveShownScreen(type);
        screen.Hide();
        _hiddenEv.Add().Set(type);
    }
}
