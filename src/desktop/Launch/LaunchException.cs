namespace RedlineGarage.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message names the culprit.</summary>
public sealed class LaunchException(string message) : Exception(message);
