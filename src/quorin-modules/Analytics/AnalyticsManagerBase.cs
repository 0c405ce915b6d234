/*
 * Fans a game's events, custom properties, tutorial steps and paid impressions out to the
 * providers that the config switched on. Init must run first: until then the provider list is
 * empty, so events reach nobody, yet they are still counted. A subclass fills the shared _dto and
 * sends it, while warnings and errors take the same Send path with records of their own. Providers
 * are called directly, one after another, and a record is refilled for the next event.
 */
using QuorinModules.Ads;
using QuorinModules.Common.Logs;

namespace QuorinModules.Analytics;

/// <summary>
/// Hands a game's events to every analytics provider. A game derives from it, and for each of its events fills
/// <see cref="_dto"/> and calls <see cref="SendDtoToProviders"/>.
/// </summary>
public abstract class AnalyticsManagerBase
{
    private const int SHORT_MSG_LENGTH = 100;

    protected readonly AnalyticsEventDto _dto = new();

    private readonly AnalyticsEventDto _dtoWarning = new();
    private readonly AnalyticsEventDto _dtoError = new();
    private AnalyticsManagerConfig? _config;
    private IAnalyticsProvider[] _providers = [];
    private AnalyticsAdjustBase? _adjust;
    private AnalyticsFirebaseMarketingBase? _firebaseMarketing;

    /// <summary>The game's events and paid impressions since the last <see cref="SendBufferedEvents"/>.</summary>
    public int CreatedEventsCount { get; private set; }

    protected abstract string EventNameWarning { get; }
    protected abstract string EventNameError { get; }

    public void Init(AnalyticsManagerConfig config)
    {
        _config = config;
        // CreateProviders is a lazy iterator. Spreading it into an array runs it once; a stored
        // sequence would build new providers at each enumeration. The list must be in place before
        // ForwardAttribution searches it.
        _providers = [.. CreateProviders(config)];
        if (config.IsAdjustOn)
        {
            ModulesLogger.Verbose(ELogTag.Analytics, "Initialize Adjust");
            _adjust = config.Adjust;
            ForwardAttribution();
        }

        if (config.IsFirebaseMarketingOn)
        {
            ModulesLogger.Verbose(ELogTag.Analytics, "Initialize Firebase");
            _firebaseMarketing = config.FirebaseMarketing;
        }
    }

    public void LogWarning(string tag, string msg) => LogProblem(_dtoWarning, EventNameWarning, tag, msg);

    public void LogError(string tag, string msg) => LogProblem(_dtoError, EventNameError, tag, msg);

    public void LogOnBoarding(int step, bool isLast) => Array.ForEach(_providers, each => each.LogOnBoardStep(step, isLast));

    public void SendBufferedEvents()
    {
        Array.ForEach(_providers, static each => each.SendBufferedEvents());
        CreatedEventsCount = 0;
    }

    public void LogAdPaid(AdInfoPaid adInfo)
    {
        // Impressions from Max are kept from the Dtd provider, while the Firebase one is offered
        // all of them. Get returns null for a provider that is not in the list, and the call is
        // then skipped. The count goes up by one per impression, whichever providers took it.
        if (adInfo.Platform != AdInfoPaid.EPlatform.Max)
        {
            _providers.Get<AnalyticsProviderDtd>()?.LogAdImpression(adInfo);
        }

        _providers.Get<AnalyticsProviderFirebaseGame>()?.LogAdImpression(adInfo);
        CreatedEventsCount++;
    }

    /// <summary>Null until the analytics service has answered, and for good when it is switched off.</summary>
    public string? GetDtdUserId() => _providers.Get<AnalyticsProviderDtd>()?.UserId;

    public string? GetAdjustStatus() => _adjust?.GetStatus();

    protected void SendDtoToProviders()
    {
        Send(_dto);
        // Problems call Send directly, so LogWarning and LogError leave this count unchanged.
        CreatedEventsCount++;
    }

    protected void SetCustomProperty(string name, string? value) =>
        Array.ForEach(_providers, each => each.SetCustomProperty(name, value));

    protected void SetCustomProperty(string name, int value) =>
        Array.ForEach(_providers, each => each.SetCustomProperty(name, value));

    protected void SetCustomProperty(string name, float value) =>
        Array.ForEach(_providers, each => each.SetCustomProperty(name, value));

    protected void SetCustomProperty(string name, bool value) =>
        Array.ForEach(_providers, each => each.SetCustomProperty(name, value));

    private static IEnumerable<IAnalyticsProvider> CreateProviders(AnalyticsManagerConfig config)
    {
        if (config.IsDtdOn)
        {
            yield return new AnalyticsProviderDtd(config);
        }

        if (config.IsDummyOn)
        {
            ModulesLogger.Dummy(ELogTag.Analytics, "Dummy initialized");
            yield return new AnalyticsProviderDummy();
        }
    }

    private void ForwardAttribution()
    {
        if (_adjust is null || _providers.Get<AnalyticsProviderFirebaseGame>() is not { } provider)
        {
            return;
        }

        _adjust.EvAttributionChanged += (network, campaign) =>
        {
            // The placeholder is for the log line alone; the provider is passed the campaign as it
            // came, null or empty included.
            var shownCampaign = string.IsNullOrEmpty(campaign) ? "none" : campaign;
            ModulesLogger.Info(ELogTag.Analytics, $"adjust network: {network}, campaign: {shownCampaign}");
            provider.SetCustomProperty("adjust_network", network);
            provider.SetCustomProperty("adjust_campaign", campaign);
        };
    }

    // Problems have records of their own, so that one can be reported while an event is half built.
    private void LogProblem(AnalyticsEventDto dto, string eventName, string tag, string msg)
    {
        dto.StartNew(eventName);
        dto.AddParam("tag", tag);
        dto.AddParam("msg2", msg);
        // Min keeps the range inside the text: 250 characters are cut to 100, 40 stay 40, and an
        // empty message gives an empty text. The full text goes along in msg2.
        dto.AddParam("msg2_short", msg[..Math.Min(msg.Length, SHORT_MSG_LENGTH)]);
        Send(dto);
    }

    private void Send(AnalyticsEventDto dto)
    {
        foreach (var provider in _providers)
        {
            provider.LogEvent(dto);
        }
    }
}
