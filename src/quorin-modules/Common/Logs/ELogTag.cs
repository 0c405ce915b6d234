namespace QuorinModules.Common.Logs;

/// <summary>The module a message comes from. Hosts print the member's name.</summary>
public enum ELogTag
{
    AbModes = 0,
    Ads = 1,
    Analytics = 2,
    Web = 3,
    DeviceUtils = 4,
    Crawler = 5,
    Cultures = 6,
    Offline = 7,
    TesterDetection = 9,
    CustomServerData = 11,
    Consent = 12,
}
