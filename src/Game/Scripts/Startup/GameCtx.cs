using PlixSaves;
using QuorinModules.Offline;

namespace RedlineGarage;

/// <summary>
/// Holds everything that lives as long as the game. <see cref="GameStartup"/> fills it, and everyone else gets it through
/// the one interface that suits their role.
/// </summary>
public sealed class GameCtx(ScreenScaler screenScaler, ConfigsCtx configs, WorldCtx world, UiCtx ui)
    : Component, ICtxForSystems, ICtxForServices, ICtxForUi, ICtxForWorld
{
    public ScreenScaler ScreenScaler { get; } = screenScaler;
    public ConfigsCtx Configs { get; } = configs;
    public WorldCtx World { get; } = world;
    public UiCtx Ui { get; } = ui;

    public PlixCtx Plix { get; set; } = null!;
    public ModelsCtx Models { get; set; } = null!;
    public PlixSaver Saver { get; set; } = null!;
    public VibrationAgent Vibration { get; set; } = null!;
    public SoundAgent Sound { get; set; } = null!;
    public AnalyticsManager AnalyticsManager { get; set; } = null!;
    public OfflineManager OfflineManager { get; set; } = null!;
    public bool IsNewGame { get; set; }
    public bool IsAdsProduction { get; set; }
    public bool IsTester { get; set; }
    public bool IsSkipTutorial { get; set; }
    public Action? CbSaveModelsToBackup { get; set; }
    public Action? EvNotifSchedule { get; set; }

    /// <summary>The start-up has finished. Until then, whatever it sets may still be missing.</summary>
    public bool IsInited { get; set; }

    public IScreenHelper ScreenHelper => ScreenScaler;
    public PlixPoolsContext PlixPools => Plix.Pools;

    public Action<EFeaturesGroup?> CbRequestFeaturesGroupSwitch =>
        groupId => Plix.RequestFeaturesGroupSwitchOnNextRun((int?)groupId);
}
