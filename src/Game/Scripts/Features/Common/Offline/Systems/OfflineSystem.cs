/*
 * Asks the offline manager on each run and does nothing until it hands over a time, which is then
 * logged and raised as a signal.
 */
using PlixDebugConsole;
using QuorinModules.Offline;

namespace RedlineGarage;

/// <summary>Announces time away as soon as the offline manager has measured it.</summary>
public sealed class OfflineSystem : IPlixInitSystem, IPlixRunSystem
{
    private readonly IPlixSignalWrite<OfflinePassedSecsEv> _offlinePassedSecsEv = null!;

    private OfflineManager _offlineManager = null!;

    public void Init(IPlixSystemsInitData initData) => _offlineManager = ((ICtxForSystems)initData).OfflineManager;

    public void Run()
    {
        if (!_offlineManager.TryPopOfflineSecs(out var secs))
        {
            return;
        }

        PlixLogger.Info(QA.ELogTag.Offline, $"{secs} at offline");
        // The signal is a struct, so it is filled straight on what Add returns; an ordinary local
        // would be a copy.
        _offlinePassedSecsEv.Add().Set(secs);
    }
}
