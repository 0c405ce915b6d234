/*
 * Stores each change command through SettingsService, then has ApplySettings push the stored
 * values to the sound agent, the vibration agent and the panel. Init makes the same push once, so
 * all three match the save before the first run, and leaves the panel hidden. The show and hide
 * commands touch only the panel.
 */
namespace RedlineGarage;

/// <summary>Opens and closes the settings panel, and carries its switches to the save and to the agents.</summary>
[PlixAfterAll(0)]
public sealed class UiSettingsPanelSystem : IPlixInitSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<SettingChangeCmd> _settingChangeCmd = null!;
    private readonly IPlixSignalRead<SettingsShowCmd> _settingsShowCmd = null!;
    private readonly IPlixSignalRead<SettingsHideCmd> _settingsHideCmd = null!;
    private readonly SettingsService _settingsService = null!;

    private VibrationAgent _vibration = null!;
    private SoundAgent _sound = null!;
    private UiSettingsPanel _panel = null!;

    public void Init(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _vibration = ctx.Vibration;
        _sound = ctx.Sound;
        _panel = ctx.Ui.GetPanel<UiSettingsPanel>();

        ApplySettings();
        _panel.Hide(isAnim: false);
    }

    public void Run()
    {
        // Several changes in one run are applied in turn, so the last one stands.
        foreach (var cmd in _settingChangeCmd)
        {
            _settingsService.SetSound(cmd.IsSoundOn);
            _settingsService.SetVibro(cmd.IsVibroOn);
            ApplySettings();
        }

        if (!_settingsShowCmd.IsEmpty)
        {
            _panel.Show(isAnim: false);
        }

        // Checked after the show command, so a run with both ends with the panel hidden.
        if (!_settingsHideCmd.IsEmpty)
        {
            _panel.Hide(isAnim: false);
        }
    }

    private void ApplySettings()
    {
        _sound.SetOn(_settingsService.IsSoundOn);
        _vibration.SetOn(_settingsService.IsVibroOn);
        _panel.SetSound(_settingsService.IsSoundOn);
        _panel.SetVibro(_settingsService.IsVibroOn);
    }
}
