namespace RedlineGarage;

/// <summary>The root of the interface: finds every screen and panel of the scene and hands them out by class.</summary>
public sealed class UiCtx(Canvas canvas) : Component
{
    private readonly Canvas _canvas = canvas;
    private Dictionary<Type, UiScreenBase> _screens = [];
    private Dictionary<Type, UiPanelBase> _panels = [];

    public Canvas Canvas => _canvas;

    /// <summary>Leaves every view active and hidden. Two views of one class stop it before any is initialised.</summary>
    public void Init(ICtxForUi ctx)
    {
        var screens = Stage.Scene.FindAll<UiScreenBase>();
        var panels = Stage.Scene.FindAll<UiPanelBase>();
        _screens = KeyByClass(screens);
        _panels = KeyByClass(panels);

        screens.ForEach(screen => screen.Init(ctx));
        panels.ForEach(panel => panel.Init(ctx));
    }

    public UiScreenBase GetScreen(Type screenType) => _screens[screenType];

    public T GetScreen<T>() where T : UiScreenBase => (T)_screens[typeof(T)];

    public T GetPanel<T>() where T : UiPanelBase => (T)_panels[typeof(T)];

    private static Dictionary<Type, T> KeyByClass<T>(List<T> views) where T : Component
    {
        var map = new Dictionary<Type, T>();
        foreach (var view in views)
        {
            if (!map.TryAdd(view.GetType(), view))
            {
                throw new InvalidOperationException($"{view.GetType()} duplicate");
            }
        }

        return map;
    }
}
