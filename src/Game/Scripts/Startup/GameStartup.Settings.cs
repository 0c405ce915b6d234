using PlixDebugConsole;
using QuorinModules.Common.Logs;

namespace RedlineGarage;

public sealed partial class GameStartup
{
    /// <summary>The build's switches for the game itself.</summary>
    public sealed record GameSettings
    {
        /// <summary>When off, every start is a new game. A pause saves all the same.</summary>
        public bool IsSavesOn { get; init; }

        public bool IsSkipTutorial { get; init; }

        /// <summary>Adds the QA menu to the debug console.</summary>
        public bool IsQA { get; init; }
    }

    /// <summary>The build's switches for the logger.</summary>
    public sealed record LoggerSettings
    {
        public ELogType MinimalLogType { get; init; }
        public bool IsWriteIntoFile { get; init; }

        /// <summary>Seconds between writes to the log file.</summary>
        public float WriteIntoFileInterval { get; init; }
    }

    /// <summary>The build's switches for the service modules.</summary>
    public sealed record ModulesSettings
    {
        public string? AbVersion { get; init; }
        public bool UseAbServerMap { get; init; }

        /// <summary>Seconds that a dummy ad takes.</summary>
        public float DummyProcessingTime { get; init; }

        public bool ForceTester { get; init; }
        public bool IsAnalyticsDummyOn { get; init; }
        public bool UseOfflineManagerFallbackInEditor { get; init; }
        public bool IsAdsProduction { get; init; }
        public bool IsAnalyticsProduction { get; init; }
        public ELogLevel ModulesLogLevel { get; init; }
        public ELogLevel MaxLogLevel { get; init; }
        public ELogLevel PlayOnLogLevel { get; init; }
        public ELogLevel DtdLogLevel { get; init; }
        public ELogLevel AdjustLogLevel { get; init; }
        public string? DtdAppKey { get; init; }
    }
}
