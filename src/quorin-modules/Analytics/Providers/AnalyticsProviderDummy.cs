/*
 * Writes each event, property, impression and tutorial step as a message through
 * ModulesLogger.Dummy, which passes at every log level. Nothing is held back, so
 * SendBufferedEvents has nothing to do.
 */
using System.Text;
using QuorinModules.Ads;
using QuorinModules.Common.Logs;
using static QuorinModules.Analytics.AnalyticsEventDto;

namespace QuorinModules.Analytics;

/// <summary>Sends nothing, and logs in readable form what would have been sent.</summary>
public sealed class AnalyticsProviderDummy : IAnalyticsProvider
{
    public void SetCustomProperty(string name, string? value) => LogProperty(name, value);

    public void SetCustomProperty(string name, int value) => LogProperty(name, value);

    public void SetCustomProperty(string name, float value) => LogProperty(name, value);

    public void SetCustomProperty(string name, bool value) => LogProperty(name, value);

    public void LogEvent(AnalyticsEventDto dto)
    {
        var text = new StringBuilder("[Dummy] Event ").Append(dto.Name);
        for (var i = 0; i < dto.ParamsCount; i++)
        {
            // One parameter per line within a single message: an event level_up with level 3 gives
            // "[Dummy] Event level_up", then "level: 3". A null text leaves the part after the
            // colon empty.
            text.Append($"\n{dto.ParamsNames[i]}: {TextAt(dto, i)}");
        }

        Log(text.ToString());
    }

    public void LogAdImpression(AdInfoPaid adInfo) => Log("[Dummy] Log Ad Impression: " + adInfo);

    /// <summary>
    /// The last step is logged without its number: step 3 gives on_board_step 3, or on_board_ended
    /// when isLast is set.
    /// </summary>
    public void LogOnBoardStep(int step, bool isLast) => Log(isLast ? "[Dummy] on_board_ended" : $"[Dummy] on_board_step {step}");

    public void SendBufferedEvents() { }

    private static string? TextAt(AnalyticsEventDto dto, int index) => dto.ParamsTypes[index] switch
    {
        EParamType.Int => dto.ParamsInts[index].ToString(),
        EParamType.Float => dto.ParamsFloats[index].ToString(),
        EParamType.Bool => dto.ParamsBools[index].ToString(),
        EParamType.String => dto.ParamsStrings[index],
        _ => throw dto.UnknownTypeAt(index),
    };

    private static void LogProperty<T>(string name, T value) => Log($"[Dummy] Prop {name}:{value}");

    private static void Log(string msg) => ModulesLogger.Dummy(ELogTag.Analytics, msg);
}
