namespace RedlineGarage;

/// <summary>Owns the player's money.</summary>
public sealed class MoneyService : PlixServiceBase
{
    private ModelGame _model = null!;

    /// <summary>The whole part of the money, which is all that can be spent.</summary>
    public int Ms => Money.Floor(_model.Ms);

    public bool CanAfford(float msCost) => msCost <= Ms;

    /// <summary>Announces the change through the caller's own writer, so that the run order knows who changes money.</summary>
    public void ChangeMs(float delta, IPlixSignalWrite<MsChangedEv> ev)
    {
        if (Ms + delta < 0)
        {
            throw new InvalidOperationException($"cannot change ms {Ms} by {delta}");
        }

        _model.Ms += delta;
        ev.Add().Set(delta, Ms);
    }

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
    {
        var ctx = (ICtxForServices)initData;
        _model = ctx.Models.Game;
        _model.Ms = ctx.IsNewGame ? ctx.Configs.Profile.MsStart : SavedAmount.OrZero(_model.Ms);
    }
}
