using System.Globalization;

namespace RedlineGarage.Desktop;

/// <summary>Treats each data folder as a device of its own, whose made-up identity is kept in the preferences.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string ADVERTISING_ID_KEY = "desktop_advertising_id";
    private const string INSTALL_TIME_KEY = "desktop_install_time";

    public int SystemVersion => 0;

    private static Preferences Prefs => Stage.Current.Prefs;

    public string GetAdvertisingId()
    {
        InstallOnce();
        return Prefs.GetString(ADVERTISING_ID_KEY);
    }

    /// <summary>The game counts as updated when its program is younger than the installation.</summary>
    public InstallTimes GetInstallTimes()
    {
        InstallOnce();
        var built = File.GetLastWriteTimeUtc(typeof(DesktopDevice).Assembly.Location);
        var stored = Prefs.GetString(INSTALL_TIME_KEY);
        var installed = DateTimeOffset.TryParse(stored, CultureInfo.InvariantCulture, out var time) ? time.UtcDateTime : built;
        return new InstallTimes(installed, built > installed ? built : installed);
    }

    private static void InstallOnce()
    {
        if (Prefs.GetString(ADVERTISING_ID_KEY).Length > 0)
        {
            return;
        }

        Prefs.SetString(ADVERTISING_ID_KEY, Guid.NewGuid().ToString());
        Prefs.SetString(INSTALL_TIME_KEY, Stage.Current.Platform.WallClock.GetUtcNow().ToString("O"));

        // Now and not at the next pause, or a killed first run would come back as another device.
        Prefs.Flush();
    }
}
