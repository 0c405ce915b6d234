namespace RedlineGarage;

/// <summary>What the player does with a tuning.</summary>
public enum ETuningAction
{
    /// <summary>Previews an option.</summary>
    SelectOption,

    OpenSelectPopup,

    /// <summary>Keeps the option last previewed.</summary>
    ConfirmOption,

    /// <summary>Buys the tuning.</summary>
    Apply,
}

/// <summary>An action on one of the shown car's tunings. Each builder fills only what its action needs.</summary>
public struct CarTuningActionCmd : IPlixEntrySignal
{
    public ETuningAction? Action { get; set; }
    public ConfigCarTuning Config { get; set; }
    public int? OptionIndex { get; set; }
    public bool? IsForFree { get; set; }

    public void SetSelectOption(ConfigCarTuning config, int optionIndex) =>
        (Action, Config, OptionIndex) = (ETuningAction.SelectOption, config, optionIndex);

    public void SetConfirmOption(ConfigCarTuning config) => (Action, Config) = (ETuningAction.ConfirmOption, config);

    public void SetOpenSelectPopup(ConfigCarTuning config) => (Action, Config) = (ETuningAction.OpenSelectPopup, config);

    public void SetApply(ConfigCarTuning config, bool isForFree) =>
        (Action, Config, IsForFree) = (ETuningAction.Apply, config, isForFree);
}
