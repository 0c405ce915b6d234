namespace RedlineGarage;

/// <summary>Asks the screen stack to hide a screen and its children in the next run.</summary>
public struct ScreenHideCmd : IPlixEntryNfSignal
{
    public Type ScreenType { get; set; }

    public void Set<T>() where T : UiScreenBase => Set(typeof(T));

    public void Set(Type screenType) => ScreenType = screenType;
}
