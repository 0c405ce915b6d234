namespace RedlineGarage;

/// <summary>What services may see of the game. They alone get at the saved model.</summary>
public interface ICtxForServices : IPlixServicesInitData
{
    ConfigsCtx Configs { get; }
    ModelsCtx Models { get; }

    /// <summary>The model is empty, and each service fills in its starting values.</summary>
    bool IsNewGame { get; }

    bool IsSkipTutorial { get; }
}
