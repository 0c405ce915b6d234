/*
 * Turns each game event, paid impression and tutorial step into an EventDataFirebase. All three
 * paths refill the one _eventData field: StartNew first, then AddParam for each argument, then
 * TrySendEvent, which reports or caches by a flag read once at construction. Custom properties and
 * SendBufferedEvents do nothing here.
 */
using QuorinModules.Ads;
using QuorinModules.Common.Logs;
using static QuorinModules.Analytics.AnalyticsEventDto;

namespace QuorinModules.Analytics;

/// <summary>Game events for a second analytics service. That service is not linked in, so they stay in the buffer.</summary>
public sealed class AnalyticsProviderFirebaseGame : IAnalyticsProvider
{
    private readonly AutoDataSender _autoDataSender = new();
    private readonly DataSendBuffer _sendBuffer = new();
    private readonly bool _isInitialized = FirebaseInitializer.IsInitialized;
    /// <summary>
    /// A mutable struct, so it must stay a non-readonly field: AddParam on a readonly one would
    /// change a temporary copy. StartNew has to come first, as it creates the argument array that
    /// AddParam writes to.
    /// </summary>
    private EventDataFirebase _eventData;

    public AnalyticsProviderFirebaseGame(AnalyticsManagerConfig config) => _autoDataSender.Send(config);

    /// <summary>The events waiting for the service, oldest first.</summary>
    public IReadOnlyList<EventDataFirebase> CachedEvents => _sendBuffer.CachedEvents;

    public void SetCustomProperty(string name, string? value) { }

    public void SetCustomProperty(string name, int value) { }

    public void SetCustomProperty(string name, float value) { }

    public void SetCustomProperty(string name, bool value) { }

    public void LogEvent(AnalyticsEventDto dto)
    {
        _eventData.StartNew(dto.Name);
        for (var i = 0; i < dto.ParamsCount; i++)
        {
            CopyParam(dto, i);
        }

        TrySendEvent();
    }

    public void LogAdImpression(AdInfoPaid adInfo)
    {
        _eventData.StartNew("ad_paid");
        _eventData.AddParam("network", adInfo.Network);
        _eventData.AddParam("id", adInfo.AdIdentifier);
        _eventData.AddParam("placement", adInfo.Placement);
        _eventData.AddParam("usd_revenue", adInfo.Revenue);
        TrySendEvent();
    }

    public void LogOnBoardStep(int step, bool isLast)
    {
        _eventData.StartNew("on_board");
        _eventData.AddParam("step", step);
        TrySendEvent();
    }

    public void SendBufferedEvents() { }

    private void CopyParam(AnalyticsEventDto dto, int index)
    {
        var name = dto.ParamsNames[index];
        // Name, type and value of a parameter share one index, and the type tells which value list
        // to read: a bool in second place is ParamsBools[1]. Floats widen to double.
        switch (dto.ParamsTypes[index])
        {
            case EParamType.Int:
                _eventData.AddParam(name, dto.ParamsInts[index]);
                break;
            case EParamType.Float:
                _eventData.AddParam(name, dto.ParamsFloats[index]);
                break;
            case EParamType.Bool:
                _eventData.AddParam(name, dto.ParamsBools[index]);
                break;
            case EParamType.String:
                _eventData.AddParam(name, dto.ParamsStrings[index]);
                break;
            default:
                // Thrown before TrySendEvent is reached, so an event with an unknown type is not
                // cached in part.
                throw dto.UnknownTypeAt(index);
        }
    }

    private void TrySendEvent()
    {
        if (_isInitialized)
        {
            ModulesLogger.Verbose(ELogTag.Analytics, "[Firebase Game] Send event: " + _eventData.Name);
            _eventData.ReportEvent();
        }
        else
        {
            ModulesLogger.Verbose(ELogTag.Analytics, "[Firebase Game] Cache event: " + _eventData.Name);
            // CacheEvent copies the argument array, so the buffered event keeps its own when the
            // field is refilled.
            _sendBuffer.CacheEvent(_eventData);
        }
    }
}
