/*
 * Keeps two totals on the game model, one for play time and one that also takes in time away.
 * Playing 3 seconds and then being away for 10 adds 3 to the first and 13 to the second.
 */
namespace RedlineGarage;

/// <summary>The saved counters of time since the first start.</summary>
public sealed class TimeService : PlixServiceBase
{
    private ModelGame _modelGame = null!;

    public float SecsInGameFromInstall => _modelGame.SecsInGameFromInstall;

    /// <summary>Play time plus time away.</summary>
    public float SecsInRealFromInstall => _modelGame.SecsInRealFromInstall;

    public void AddInGameSecs(float secs)
    {
        _modelGame.SecsInGameFromInstall += secs;
        _modelGame.SecsInRealFromInstall += secs;
    }

    public void AddOfflineSecs(float secs) => _modelGame.SecsInRealFromInstall += secs;

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
    {
        _modelGame = ((ICtxForServices)initData).Models.Game;
        // The model has to be assigned first, because both properties read the loaded totals from
        // it.
        _modelGame.SecsInGameFromInstall = SavedAmount.OrZero(SecsInGameFromInstall);
        _modelGame.SecsInRealFromInstall = SavedAmount.OrZero(SecsInRealFromInstall);
    }
}
