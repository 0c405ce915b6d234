namespace QuorinModules.Analytics;

/// <summary>The start-up of the second analytics service. That service is not linked in, so it never gets under way.</summary>
public static class FirebaseInitializer
{
    public enum EState
    {
        NotInitialized = 0,
        Initializing = 1,
        Initialized = 2,
    }

    private static readonly EState _currentState = EState.NotInitialized;

    /// <summary>Never raised, so subscribers are not kept.</summary>
    public static event Action? EvInitialized
    {
        add { }
        remove { }
    }

    public static bool IsInitialized => _currentState == EState.Initialized;

    public static void Init() { }
}
