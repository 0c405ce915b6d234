/*
 * Prepares saving at start-up: BuildSaver makes the saver, and LoadOrCreateModel uses it to
 * produce a model and to report how the load went.
 */
using PlixDebugConsole;
using PlixSaves;

namespace RedlineGarage;

/// <summary>The start-up's steps for the saver and the saved model.</summary>
public static class SavesSetup
{
    private const string BALANCE_VERSION = "1";

    public static PlixSaver BuildSaver()
    {
        var saver = new PlixSaver();
        // Logging is attached before the saver is handed out, so messages from the first load are
        // not missed.
        saver.EvLogInfo += log => PlixLogger.Info(QA.ELogTag.Saves, log);
        saver.EvLogError += log => PlixLogger.Err(QA.ELogTag.Saves, log);
        return saver;
    }

    /// <summary>The model comes back stamped with this build's versions. A new game's values are left to the services.</summary>
    public static ModelsCtx LoadOrCreateModel(
        bool isSavesOn,
        PlixSaver saver,
        out bool isNewGame,
        out bool isSavesLost,
        out ELoadResult result,
        out string? prevGameVersion,
        out string? prevBalanceVersion)
    {
        ModelsCtx? models = null;
        result = isSavesOn ? saver.Load(out models, out _) : ELoadResult.NoSaves;
        models ??= new ModelsCtx();
        // Read before FixNulls, so it reflects the model as loaded; a loaded model without Game
        // also counts as new.
        isNewGame = models.Game is null;
        // Any result but these two counts as a loss, even if a model was obtained; with saves off
        // the result is NoSaves, hence false.
        isSavesLost = result is not (ELoadResult.MainLoaded or ELoadResult.NoSaves);

        (prevGameVersion, prevBalanceVersion) = (models.GameVersion, models.BalanceVersion);
        (models.GameVersion, models.BalanceVersion) = (Stage.Current.Platform.AppVersion, BALANCE_VERSION);
        PlixLogger.Info(QA.ELogTag.Saves, $"prev game version: {prevGameVersion} -> {models.GameVersion}");
        PlixLogger.Info(QA.ELogTag.Saves, $"balance version: {prevBalanceVersion} -> {models.BalanceVersion}");

        models.FixNulls();
        return models;
    }
}
