/*
 * Works out a country and a language, and sets the number format for the process. The constructor
 * takes the system's values and then replaces the current culture. BeginDetection starts the web
 * request without waiting for it, and WaitDetectionEndAsync later fills Country and Lang, so read
 * them after that. The preferences carry the results into later runs: a stored country wins over
 * the web reply, while a stored language counts only if it was forced.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using QuorinModules.Common.Logs;
using QuorinModules.Common.Progress;
using QuorinModules.Common.Web;

namespace QuorinModules.Cultures;

/// <summary>Settles the player's country and language. Creating one makes the whole process write numbers the same way.</summary>
public sealed class CulturesManager
{
    public const string PP_COUNTRY_KEY = "quorin_modules_country";
    public const string PP_CURRENT_LANG_KEY = "quorin_modules_current_language";
    public const string PP_IS_LANG_FORCED = "quorin_modules_is_lang_forced";
    public const string URL = "/v1/ip/country.json";

    // The number directly followed by the sign: "50%" and "-50%".
    private const int PERCENT_PATTERN = 1;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this still sees the system's
    /// culture. Read after the replacement, it would give "iv", the invariant culture's code.
    /// </summary>
    private readonly string _sysLang = CultureInfo.CurrentCulture.TwoLetterISOLanguageName.ToLowerInvariant();
    private readonly string _sysCountry = RegionInfo.CurrentRegion.TwoLetterISORegionName.ToLowerInvariant();
    private ProgressFiller? _progressFiller;
    private float _timeout;
    private Task<string?> _taskRetrieveCountry = Task.FromResult<string?>(null);
    private HttpClientProvider? _webProvider;

    public CulturesManager()
    {
        // The shared invariant culture is read-only and would throw when its patterns are set; a
        // clone can be changed.
        Culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        Culture.NumberFormat.PercentPositivePattern = PERCENT_PATTERN;
        Culture.NumberFormat.PercentNegativePattern = PERCENT_PATTERN;
        CultureInfo.CurrentCulture = Culture;
        // CurrentCulture reaches only the current thread or async flow. The defaults cover threads
        // that set no culture of their own.
        CultureInfo.DefaultThreadCurrentCulture = Culture;
        CultureInfo.DefaultThreadCurrentUICulture = Culture;
    }

    /// <summary>Two letters; empty until the detection has ended or a language is forced.</summary>
    public string Lang { get; private set; } = "";

    /// <summary>Two lower-case letters; empty until the detection has ended.</summary>
    public string Country { get; private set; } = "";

    public CultureInfo Culture { get; }

    private static Preferences Prefs => Stage.Current.Prefs;

    public void BeginDetection(float timeoutSec)
    {
        _timeout = timeoutSec;
        _progressFiller = new ProgressFiller();
        _webProvider = new HttpClientProvider(timeoutSec);
        // The task is kept for the later wait. Without this call the field's initial null result
        // stands, which leads to the system's country.
        _taskRetrieveCountry = RetrieveCountryAsync(_webProvider);
    }

    public async Task WaitDetectionEndAsync(Action<float>? cbProgress)
    {
        if (cbProgress is not null)
        {
            _progressFiller?.StartFillCbProgressAsync(cbProgress, _timeout).Forget();
        }

        Country = await ResolveCountryAsync();
        // Decided after the country has been awaited, so a language forced in the meantime is
        // kept.
        Lang = IsLangForced() ? Prefs.GetString(PP_CURRENT_LANG_KEY) : _sysLang;
        Prefs.SetString(PP_CURRENT_LANG_KEY, Lang);
        ModulesLogger.Info(ELogTag.Cultures, $"Country: {Country}, Lang: {Lang}");
        _progressFiller?.Stop();
    }

    /// <summary>From now on, also in later runs, the system's language no longer counts.</summary>
    public void ForceLang(string lang)
    {
        Lang = lang;
        Prefs.SetInt(PP_IS_LANG_FORCED, 1);
        Prefs.SetString(PP_CURRENT_LANG_KEY, lang);
    }

    public bool IsLangForced() => Prefs.GetInt(PP_IS_LANG_FORCED) == 1;

    private async Task<string> ResolveCountryAsync()
    {
        if (Prefs.Has(PP_COUNTRY_KEY))
        {
            ModulesLogger.Verbose(ELogTag.Cultures, "Get country from player prefs");
            return Prefs.GetString(PP_COUNTRY_KEY);
        }

        var country = (await _taskRetrieveCountry)?.ToLowerInvariant();
        if (string.IsNullOrEmpty(country))
        {
            ModulesLogger.Warning(ELogTag.Cultures, "Retrieved country info from service is null, use system instead");
            // The system's country is not stored, so the next run can still take the service's
            // answer.
            return _sysCountry;
        }

        // A reply of "DE" is stored as "de", and later runs return it without awaiting their
        // request.
        Prefs.SetString(PP_COUNTRY_KEY, country);
        return country;
    }

    /// <summary>
    /// Gives null for a failed request, a JSON null, a reply without a country, and text that is
    /// not JSON.
    /// </summary>
    private static async Task<string?> RetrieveCountryAsync(HttpClientProvider web)
    {
        var response = await web.Get(Stage.Current.Platform.Web.CountryAddress + URL);
        try
        {
            return response.IsSuccessful ? JsonSerializer.Deserialize<IpData>(response.Message)?.Country : null;
        }
        catch (JsonException)
        {
            // A hotel's network answers everything with its login page, and calls that a success.
            return null;
        }
    }

    private sealed record IpData([property: JsonPropertyName("country")] string? Country);
}
