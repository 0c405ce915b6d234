namespace RedlineGarage;

/// <summary>What the world's views may see of the game.</summary>
public interface ICtxForWorld
{
    ConfigsCtx Configs { get; }
    PlixPoolsContext PlixPools { get; }
    WorldCtx World { get; }
}
