/*
 * Stands in for an audio ad source when AdsManager.Init finds audio ads on outside production. It
 * keeps no state, so closing or pausing changes none of its later answers.
 */
using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>Imitates audio ads with log lines; one is always ready.</summary>
public sealed class AudioAdProviderDummy : AudioAdProviderBase
{
    public override void Init() => Log("[Dummy] Audio ad is initialized");

    public override bool TryPlayAudioAd()
    {
        // AdsManager does not listen to this event on audio providers.
        InvokeEvAdStarted(EAdFormat.Audio);
        Log("[Dummy] Audio ad is shown");
        return true;
    }

    public override bool IsAudioAdReady()
    {
        Log("[Dummy] Audio ad Ready");
        return true;
    }

    public override void SetIsPaused(bool isPaused) => Log($"[Dummy] Audio ad is paused: {isPaused}");

    public override void CloseAd() => Log("[Dummy] Audio ad canceled");

    private static void Log(string msg) => ModulesLogger.Dummy(ELogTag.Ads, msg);
}
