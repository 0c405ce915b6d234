namespace RedlineGarage;

/// <summary>What screens, panels and widgets may see of the game.</summary>
public interface ICtxForUi
{
    ConfigsCtx Configs { get; }
    UiCtx Ui { get; }
    PlixPoolsContext PlixPools { get; }
    IScreenHelper ScreenHelper { get; }
}
