using PlixSaves;

namespace RedlineGarage;

/// <summary>The root of everything that is saved. Members are stored by name, so renaming one loses its value.</summary>
public sealed class ModelsCtx : IPlixSaveModel
{
    public string? BalanceVersion;
    public string? GameVersion;

    /// <summary>Null until <see cref="FixNulls"/> when no game was ever started.</summary>
    public ModelGame Game = null!;

    public void FixNulls()
    {
        Game ??= new ModelGame();
        Game.FixNulls();
    }
}
