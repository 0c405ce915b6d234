using QuorinModules.Ads;

namespace QuorinModules.Analytics;

/// <summary>One destination of a game's analytics.</summary>
public interface IAnalyticsProvider
{
    void SetCustomProperty(string name, string? value);

    void SetCustomProperty(string name, int value);

    void SetCustomProperty(string name, float value);

    void SetCustomProperty(string name, bool value);

    /// <summary>The record is reused after the call; copy what must be kept.</summary>
    void LogEvent(AnalyticsEventDto dto);

    void LogAdImpression(AdInfoPaid adInfo);

    void LogOnBoardStep(int step, bool isLast);

    void SendBufferedEvents();
}
