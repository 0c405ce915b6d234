/*
 * Drives the ads manager with its dummy providers and moves time by hand. The constructor records
 * start and end events in _events, and each test calls Init with the formats it needs before using
 * them. The tests follow an ad from loading to showing to its result, check which ads shut out or
 * close others, and check that formats switched off or lacking a provider throw.
 */
using QuorinModules.Ads;

namespace QuorinModules.Tests;

public sealed class AdsManagerTests : ModulesTest
{
    private readonly AdsManager _ads = new();
    private readonly List<string> _events = [];

    public AdsManagerTests()
    {
        _ads.EvAdBeforeStart += format => _events.Add($"start {format}");
        _ads.EvAdFinished += (format, error) => _events.Add($"end {format}{error}");
    }

    [Fact]
    public void A_rewarded_ad_loads_shows_and_leaves_a_result_until_it_is_reset()
    {
        _ads.Init(new() { IsRewarded = true, DummyProcessTimeSec = 1 });

        Assert.True(_ads.TryStartRewarded());
        // Loading takes the full second of DummyProcessTimeSec. At 0.75 s the ad is still loading,
        // so a second start is refused and no event has come; the next 0.25 s completes the load.
        Stage.Tick(0.75f);
        Assert.False(_ads.TryStartRewarded());
        Assert.Empty(_events);

        Stage.Tick(0.25f);
        Assert.Equal(["start Rewarded"], _events);
        // Stopping works only while the ad loads. Once it shows, the call returns false and the ad
        // runs to its end.
        Assert.False(_ads.TryStopRewarded());
        Assert.False(_ads.IsRewardedResultReady());

        Stage.Tick(0.5f);
        Assert.Equal(["start Rewarded", "end Rewarded"], _events);
        // The result stays ready until it is reset, so a caller can ask for it some frames after
        // the end event.
        Assert.True(_ads.IsRewardedSucceed());

        _ads.ResetRewardedResult();
        Assert.False(_ads.IsRewardedResultReady() || _ads.IsRewardedSucceed());
    }

    [Fact]
    public void A_rewarded_ad_stopped_while_loading_never_shows_and_does_not_hurry_the_next()
    {
        _ads.Init(new() { IsRewarded = true, DummyProcessTimeSec = 1 });
        _ads.TryStartRewarded();
        Host.Run(0.5f);

        Assert.True(_ads.TryStopRewarded());
        Assert.True(_ads.TryStartRewarded());
        // This is 1.4 s after the first start but only 0.9 s after the second. Had the stopped
        // load gone on, the ad would have started by now.
        Host.Run(0.9f);
        Assert.Empty(_events);

        Host.Run(5);
        Assert.Equal(["start Rewarded", "end Rewarded"], _events);
    }

    [Fact]
    public void An_interstitial_keeps_other_ads_out_while_it_shows_and_earns_no_reward()
    {
        _ads.Init(new() { IsInterstitial = true, IsAudioAd = true, DummyProcessTimeSec = 1 });

        Assert.True(_ads.TryStartShowInterstitial());
        // Rewarded ads are off in this config, yet the call returns false and does not throw, so
        // an ad on screen is checked before the switched-off format.
        Assert.False(_ads.TryStartRewarded() || _ads.TryStartShowInterstitial() || _ads.TryShowLoadedInterstitial());
        Assert.False(_ads.IsAudioAdReady() || _ads.TryPlayAudioAd());
        Stage.Tick(1);

        Assert.Equal(["start Interstitial", "end Interstitial"], _events);
        Assert.False(_ads.IsRewardedResultReady());
        // The audio ad is available again as soon as the interstitial has ended.
        Assert.True(_ads.IsAudioAdReady());
    }

    [Fact]
    public void Any_other_ad_closes_the_audio_ad()
    {
        _ads.Init(new() { IsInterstitial = true, IsAudioAd = true, IsOfferWallAd = true });

        Assert.True(_ads.TryPlayAudioAd());
        Assert.Equal(0, Closings());
        _ads.ShowOfferWall();
        Assert.Equal(1, Closings());
        _ads.TryShowLoadedInterstitial();
        // No audio ad was started since the last closing, so each other ad asks for the close
        // whether or not one is playing.
        Assert.Equal(2, Closings());

        int Closings() => Log.Count(line => line == "dummy Ads: [Dummy] Audio ad canceled");
    }

    [Fact]
    public void Using_a_format_that_is_switched_off_throws()
    {
        _ads.Init(new());

        // The empty config leaves all formats off. The discarded results let methods that return a
        // value serve as Action.
        AssertDisabled("Rewarded", () => _ads.TryStartRewarded(), () => _ads.TryStopRewarded());
        AssertDisabled("Interstitial", () => _ads.TryStartShowInterstitial(), () => _ads.TryShowLoadedInterstitial());
        AssertDisabled("Audio", () => _ads.TryPlayAudioAd(), () => _ads.SetAudioAdPause(true), _ads.CloseAudioAd);
        AssertDisabled("OfferWall", _ads.ShowOfferWall, () => _ads.IsAnyOfferWallRewardReady(), () => _ads.PopOfferWallReward());

        static void AssertDisabled(string format, params Action[] uses) => Assert.All(
            uses,
            use => Assert.Equal($"{format} ads are disabled", Assert.Throws<InvalidOperationException>(use).Message));
    }

    [Theory]
    [InlineData(true, "Production Audio ads enabled when there is no appropriate provider")]
    [InlineData(false, "Production OfferWall ads enabled when there is no appropriate provider")]
    public void Production_never_falls_back_to_a_dummy_for_audio_or_offers(bool isAudio, string message)
    {
        // Exactly one of the two formats is on in each row, so the message can only come from that
        // one.
        var config = new AdsManagerConfig { IsProduction = true, IsAudioAd = isAudio, IsOfferWallAd = !isAudio };

        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => _ads.Init(config)).Message);
    }
}
