/*
 * Adapts the manager's calls to the platform's analytics service, which the constructor starts and
 * configures. Events are rebuilt as a new parameter array, so the service is not handed the lists
 * of the reused record, and each value is converted to AnalyticsValue. The user id comes through a
 * callback, which may run after the constructor has returned.
 */
using QuorinModules.Ads;
using QuorinModules.Common.Logs;
using static QuorinModules.Analytics.AnalyticsEventDto;

namespace QuorinModules.Analytics;

/// <summary>Passes everything on to the platform's analytics service.</summary>
public sealed class AnalyticsProviderDtd : IAnalyticsProvider
{
    private const int TUTORIAL_STARTED = -1;
    private const int TUTORIAL_FINISHED = -2;

    private readonly IAnalyticsService _service = Stage.Current.Platform.Analytics;

    public AnalyticsProviderDtd(AnalyticsManagerConfig config)
    {
        // ToDtd throws for a level outside the four known ones, so a bad config fails before the
        // service is started.
        var logLevel = config.DtdLogLevel.ToDtd();
        _service.Start(config.DtdAppKey ?? "", logLevel, isTrackingOn: true);
        if (config.IsTester)
        {
            Log("[DTD] Set tester");
            _service.MarkAsTester();
        }

        _service.SetLogLevel(logLevel);
        _service.RequestUserId(id => UserId = id);
    }

    /// <summary>Null until the service has answered.</summary>
    public string? UserId { get; private set; }

    /// <summary>
    /// The value goes in twice: as given for the log line, and converted to AnalyticsValue for the
    /// service.
    /// </summary>
    public void SetCustomProperty(string name, string? value) => SetProperty(name, value, value);

    public void SetCustomProperty(string name, int value) => SetProperty(name, value, value);

    public void SetCustomProperty(string name, float value) => SetProperty(name, value, value);

    public void SetCustomProperty(string name, bool value) => SetProperty(name, value, value);

    public void LogEvent(AnalyticsEventDto dto)
    {
        // An event without parameters takes the name-only overload and writes no log line here.
        if (dto.ParamsCount == 0)
        {
            _service.RecordEvent(dto.Name);
            return;
        }

        var parameters = new AnalyticsParameter[dto.ParamsCount];
        for (var i = 0; i < parameters.Length; i++)
        {
            // ValueAt picks the list by the parameter's type, at the same index as its name. An
            // unknown type throws here, before anything is recorded.
            parameters[i] = new AnalyticsParameter(dto.ParamsNames[i], ValueAt(dto, i));
        }

        Log("[DTD] Send event: " + dto.Name);
        _service.RecordEvent(dto.Name, parameters);
    }

    public void LogAdImpression(AdInfoPaid adInfo)
    {
        Log("[DTD] Send purchase result: " + adInfo);
        _service.RecordAdImpression(adInfo.Network, adInfo.Revenue, adInfo.Placement, adInfo.AdIdentifier);
    }

    public void LogOnBoardStep(int step, bool isLast)
    {
        Log($"[DTD] Send onBoard: {step}");
        // The start is tested first, so step 0 goes out as -1 even when isLast is set. Step 3 goes
        // out as 3, or as -2 when it is the last.
        _service.RecordTutorialStep(step == 0 ? TUTORIAL_STARTED : isLast ? TUTORIAL_FINISHED : step);
    }

    public void SendBufferedEvents()
    {
        Log("[DTD] Force Send Buffered Events");
        _service.Flush();
    }

    // The log shows the value as it was given: widened for the service, 0.1f would read 0.10000000149011612.
    private void SetProperty<T>(string name, T given, AnalyticsValue widened)
    {
        Log($"[DTD] Set prop: {name}, {given}");
        _service.SetUserProperty(name, widened);
    }

    private static AnalyticsValue ValueAt(AnalyticsEventDto dto, int index) => dto.ParamsTypes[index] switch
    {
        EParamType.Int => dto.ParamsInts[index],
        EParamType.Float => dto.ParamsFloats[index],
        EParamType.Bool => dto.ParamsBools[index],
        EParamType.String => dto.ParamsStrings[index],
        _ => throw dto.UnknownTypeAt(index),
    };

    private static void Log(string msg) => ModulesLogger.Verbose(ELogTag.Analytics, msg);
}
