namespace RedlineGarage;

/// <summary>The tutorial's balance, which has no values so far; its delays are in <see cref="ConfigUx.Tutorial"/>.</summary>
public sealed class ConfigTutorial;
