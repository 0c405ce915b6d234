/*
 * Checks the free disk space once at the start and runs the backup hook on each resume and pause.
 * Both problems with the disk are only logged, and the game goes on.
 */
using PlixDebugConsole;

namespace RedlineGarage;

/// <summary>Logs when there is no room to save, and calls the backup hook, if one is set, around every group switch.</summary>
[PlixAfterAll(0)]
public sealed class GameSavesBackupSystem : IPlixInitSystem, IPlixResumeSystem, IPlixPauseSystem
{
    private const float MIN_SPACE_MB_ON_DISK = 1;

#pragma warning disable CS0414 // Declared only, to stand after the screen stack.
    private readonly IPlixSignalRead<ScreenShownEv> _shownEvent = null!;
#pragma warning restore CS0414

    /// <summary>
    /// Null when no hook is set, hence the conditional calls. It is read once in Init, so a hook
    /// set later is not picked up.
    /// </summary>
    private Action? _cbSaveModelsToBackup;

    public void Init(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _cbSaveModelsToBackup = ctx.CbSaveModelsToBackup;

        // The size is compared only if the query succeeds; 0.5 MB is logged as too little, exactly
        // 1 is not.
        if (!ctx.Saver.TryGetAvailableSpaceMbOnDisk(out var mb, out var error))
        {
            PlixLogger.Err(QA.ELogTag.Saves, "failed to get available space, err: " + error);
        }
        else if (mb < MIN_SPACE_MB_ON_DISK)
        {
            PlixLogger.Err(QA.ELogTag.Saves, $"not enough space for save, curr: {mb}");
        }
    }

    public void Resume(IPlixSystemsInitData initData) => _cbSaveModelsToBackup?.Invoke();

    public void Pause() => _cbSaveModelsToBackup?.Invoke();
}
