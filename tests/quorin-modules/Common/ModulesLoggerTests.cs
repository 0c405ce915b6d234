/*
 * Checks that the static logger passes each message to the event of its own kind, drops those
 * below the chosen level and forgets its subscribers on Init.
 */
using QuorinModules.Common.Logs;

namespace QuorinModules.Tests;

public sealed class ModulesLoggerTests
{
    /// <summary>
    /// The capital names the event that fired and the small letter the message, so Ww is a warning
    /// heard on the warning event. Dummy messages pass at all four levels.
    /// </summary>
    [Theory]
    [InlineData(ELogLevel.Verbose, "Vv Ii Ww Ee Dd")]
    [InlineData(ELogLevel.Info, "Ii Ww Ee Dd")]
    [InlineData(ELogLevel.Warning, "Ww Ee Dd")]
    [InlineData(ELogLevel.Error, "Ee Dd")]
    public void Messages_within_the_level_reach_their_own_event_and_only_subscribers_since_init(ELogLevel level, string expected)
    {
        List<string> heard = [];
        // Subscribed before Init, which has to remove it; otherwise "stale" would appear in every
        // row, since errors pass at each level.
        ModulesLogger.EvLogError += (_, _) => heard.Add("stale");
        ModulesLogger.Init(level);
        ModulesLogger.EvVerbose += (_, msg) => heard.Add("V" + msg);
        ModulesLogger.EvLogInfo += (_, msg) => heard.Add("I" + msg);
        ModulesLogger.EvLogWarning += (_, msg) => heard.Add("W" + msg);
        ModulesLogger.EvLogError += (_, msg) => heard.Add("E" + msg);
        ModulesLogger.EvLogDummy += (_, msg) => heard.Add("D" + msg);

        ModulesLogger.Verbose(ELogTag.Ads, "v");
        ModulesLogger.Info(ELogTag.Ads, "i");
        ModulesLogger.Warning(ELogTag.Ads, "w");
        ModulesLogger.Error(ELogTag.Ads, "e");
        ModulesLogger.Dummy(ELogTag.Ads, "d");

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
