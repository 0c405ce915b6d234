/*
 * Shows two settings and asks for changes to them by signal. The fields hold the last values given
 * to SetSound and SetVibro, and each tap sends both settings with its own one flipped. The tint
 * and the field change only when a setter is called, so both setters should run before the first
 * tap; until then the settings count as off.
 */
namespace RedlineGarage;

/// <summary>The sound and vibration switches. A tap only asks for the change; the switch turns when it is told to.</summary>
public sealed class UiSettingsPanel(
    UiCanvasShowerAnimated shower,
    UiButton soundButton,
    UiButton vibroButton,
    Color stateOnColor,
    Color stateOffColor,
    UiButton backButton) : UiPanelBase(shower)
{
    private readonly UiButton _soundButton = soundButton;
    private readonly UiButton _vibroButton = vibroButton;
    private readonly Color _stateOnColor = stateOnColor;
    private readonly Color _stateOffColor = stateOffColor;
    private readonly UiButton _backButton = backButton;
    private bool _isSoundOn;
    private bool _isVibroOn;

    public void SetSound(bool isOn)
    {
        _isSoundOn = isOn;
        Tint(_soundButton, isOn);
    }

    public void SetVibro(bool isOn)
    {
        _isVibroOn = isOn;
        Tint(_vibroButton, isOn);
    }

    protected override void InitPanel(ICtxForUi ctx)
    {
        var changeSettingCmd = ctx.PlixPools.GetSignalWrite<SettingChangeCmd>();
        var settingsHideCmd = ctx.PlixPools.GetSignalWrite<SettingsHideCmd>();
        // The fields are read at the tap, not at setup: with sound on and vibration off, this
        // sends false, false.
        _soundButton.UpdateOnClick(() => changeSettingCmd.Add().Set(!_isSoundOn, _isVibroOn));
        _vibroButton.UpdateOnClick(() => changeSettingCmd.Add().Set(_isSoundOn, !_isVibroOn));
        _backButton.UpdateOnClick(() => settingsHideCmd.Add());
    }

    private void Tint(UiButton button, bool isOn) => button.Image.Color = isOn ? _stateOnColor : _stateOffColor;
}
