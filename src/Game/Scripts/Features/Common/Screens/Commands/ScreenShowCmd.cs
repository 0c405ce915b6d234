namespace RedlineGarage;

/// <summary>Asks the screen stack to show a screen in the next run.</summary>
public struct ScreenShowCmd : IPlixEntryNfSignal
{
    public Type ScreenType { get; set; }
    public VariantData DataA { get; set; }
    public VariantData DataB { get; set; }

    /// <summary>When false, the screen is only shown on an empty stack or above a screen that lists it as a child.</summary>
    public bool CanHideCurrentScreen { get; set; }

    public void Set<T>(bool canHideCurrentScreen) where T : UiScreenBase => Set(typeof(T), canHideCurrentScreen);

    public void Set(Type screenType, bool canHideCurrentScreen) =>
        (ScreenType, CanHideCurrentScreen) = (screenType, canHideCurrentScreen);
}
