/*
 * Carries the type of a screen just shown and the two data values of its show request, and lets
 * readers ask by type about one signal or a run's whole stream.
 */
namespace RedlineGarage;

/// <summary>The screen stack has shown a screen.</summary>
public struct ScreenShownEv : IPlixEntrySignal
{
    private VariantData _dataA;
    private VariantData _dataB;

    public Type ScreenType { get; set; }

    public void Set(Type screenType, VariantData dataA, VariantData dataB) =>
        (ScreenType, _dataA, _dataB) = (screenType, dataA, dataB);

    /// <summary>
    /// Compares exact types, so a screen class derived from T does not match.
    /// </summary>
    public readonly bool Is<T>() where T : UiScreenBase => ScreenType == typeof(T);
}

/// <summary>Questions about this run's <see cref="ScreenShownEv"/> signals.</summary>
public static class ScreenShownEvExtensions
{
    public static bool Includes<T>(this IPlixSignalRead<ScreenShownEv> events) where T : UiScreenBase
    {
        foreach (var ev in events)
        {
            if (ev.Is<T>())
            {
                return true;
            }
        }

        return false;
    }
}
