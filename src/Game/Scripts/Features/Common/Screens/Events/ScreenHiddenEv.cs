namespace RedlineGarage;

/// <summary>The screen stack has hidden a screen.</summary>
public struct ScreenHiddenEv : IPlixEntrySignal
{
    public Type ScreenType { get; set; }

    public void Set(Type type) => ScreenType = type;

    public readonly bool Is<T>() where T : UiScreenBase => ScreenType == typeof(T);
}
