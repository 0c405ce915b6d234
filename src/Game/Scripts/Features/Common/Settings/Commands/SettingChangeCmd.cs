namespace RedlineGarage;

/// <summary>The wanted state of both switches.</summary>
public struct SettingChangeCmd : IPlixEntrySignal
{
    public bool IsSoundOn { get; set; }
    public bool IsVibroOn { get; set; }

    public void Set(bool isSoundOn, bool isVibroOn) => (IsSoundOn, IsVibroOn) = (isSoundOn, isVibroOn);
}
