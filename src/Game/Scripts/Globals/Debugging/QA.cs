namespace RedlineGarage;

/// <summary>Names shared by the game's diagnostics.</summary>
public static class QA
{
    /// <summary>The game's own tags in the log.</summary>
    public enum ELogTag
    {
        Saves,
        Tutorial,
        Offline,
    }
}
