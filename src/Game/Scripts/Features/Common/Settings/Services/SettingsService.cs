/*
 * Reads and writes both switches straight on the game model and keeps no copy, so InitImpl has to
 * set the model before anything else is called.
 */
namespace RedlineGarage;

/// <summary>The player's saved settings.</summary>
public sealed class SettingsService : PlixServiceBase
{
    private ModelGame _model = null!;

    public bool IsSoundOn => _model.SettingsIsSoundOn;
    public bool IsVibroOn => _model.SettingsIsVibroOn;

    public void SetSound(bool isOn) => _model.SettingsIsSoundOn = isOn;

    public void SetVibro(bool isOn) => _model.SettingsIsVibroOn = isOn;

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
    {
        var ctx = (ICtxForServices)initData;
        _model = ctx.Models.Game;
        // Only a new game gets these starting values; otherwise the saved ones stand.
        if (ctx.IsNewGame)
        {
            SetSound(false);
            SetVibro(true);
        }
    }
}
