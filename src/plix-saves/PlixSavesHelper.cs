namespace PlixSaves;

/// <summary>What the saves need to know about the device.</summary>
public static class PlixSavesHelper
{
    private const float BYTES_PER_MB = 1 << 20;

    /// <summary>The application's private folder.</summary>
    public static string GetPath() => GetAndroidPath();

    /// <summary>The free space in that folder, in MiB.</summary>
    public static float GetSpaceMb() => GetAndroidSpaceMb();

    private static string GetAndroidPath() => Path.GetFullPath(Stage.Current.Platform.DataFolder);

    private static float GetAndroidSpaceMb() => Stage.Current.Platform.Disk.GetFreeBytes(GetAndroidPath()) / BYTES_PER_MB;
}
