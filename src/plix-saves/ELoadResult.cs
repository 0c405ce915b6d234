namespace PlixSaves;

/// <summary>Which file of the pair a load ended up with.</summary>
public enum ELoadResult
{
    MainLoaded,
    BackupNewerLoaded,
    BackupNewerFailedMainLoaded,

    /// <summary>The main file was missing or unreadable.</summary>
    MainFailedBackupLoaded,

    /// <summary>Nothing loaded, although a save has been written on this device before.</summary>
    MainFailedBackupFailed,

    /// <summary>Nothing loaded, and nothing was ever saved.</summary>
    NoSaves,
}
