using QuorinModules.Common.Logs;

namespace QuorinModules.Common.Utils;

/// <summary>Facts about the device, asked for once and then remembered.</summary>
public static class DeviceUtils
{
    public const string PREFS_DEVICE_ID_KEY = "quorin_modules_tester_device_id";

    /// <summary>Empty when the device will not tell; the next call then asks again.</summary>
    public static string GetAdvertisementID()
    {
        var prefs = Stage.Current.Prefs;
        if (prefs.Has(PREFS_DEVICE_ID_KEY))
        {
            return prefs.GetString(PREFS_DEVICE_ID_KEY);
        }

        var id = AskDevice();
        ModulesLogger.Verbose(ELogTag.DeviceUtils, "Advertising ID: " + id);
        if (!string.IsNullOrEmpty(id))
        {
            prefs.SetString(PREFS_DEVICE_ID_KEY, id);
        }

        return id;
    }

    private static string AskDevice()
    {
        try
        {
            return Stage.Current.Platform.Device.GetAdvertisingId();
        }
        catch (Exception ex)
        {
            ModulesLogger.Error(ELogTag.DeviceUtils, "Error with getting Advertising ID for Android: " + ex.Message);
            return "";
        }
    }
}
