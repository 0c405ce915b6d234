using PlixSaves;
using QuorinModules.Offline;

namespace RedlineGarage;

/// <summary>What systems may see of the game.</summary>
public interface ICtxForSystems : IPlixSystemsInitData
{
    ConfigsCtx Configs { get; }
    WorldCtx World { get; }
    UiCtx Ui { get; }
    VibrationAgent Vibration { get; }
    SoundAgent Sound { get; }
    IScreenHelper ScreenHelper { get; }
    AnalyticsManager AnalyticsManager { get; }
    OfflineManager OfflineManager { get; }

    /// <summary>The switch happens at the start of the next run; null asks for no active group.</summary>
    Action<EFeaturesGroup?> CbRequestFeaturesGroupSwitch { get; }

    Action? CbSaveModelsToBackup { get; }
    Action? EvNotifSchedule { get; set; }
    PlixSaver Saver { get; }
    bool IsAdsProduction { get; }
}
