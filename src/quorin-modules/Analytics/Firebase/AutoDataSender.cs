using QuorinModules.Common.Logs;

namespace QuorinModules.Analytics;

/// <summary>Facts about the installation that go to the second service without the game asking.</summary>
public sealed class AutoDataSender
{
    public const string PP_HAS_CACHE = "quorin_analytics_has_cache";
    public const string PP_GAME_VERSION = "quorin_analytics_game_version";

    /// <summary>Sends nothing while the service is not linked in.</summary>
    public void Send(AnalyticsManagerConfig config) { }

    /// <summary>Whether the application was never updated on this device.</summary>
    public bool IsFirstInstall()
    {
        var platform = Stage.Current.Platform;
        if (platform.Kind != EPlatformKind.Android)
        {
            ModulesLogger.Error(ELogTag.Analytics, "OS is no Android, return default values");
            return false;
        }

        try
        {
            var (installed, updated) = platform.Device.GetInstallTimes();
            ModulesLogger.Verbose(ELogTag.Analytics, $"installed: {installed}");
            ModulesLogger.Verbose(ELogTag.Analytics, $"updated: {updated}");
            return installed == updated;
        }
        catch (Exception ex)
        {
            ModulesLogger.Error(ELogTag.Analytics, ex.ToString());
            throw;
        }
    }
}
