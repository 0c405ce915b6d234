namespace QuorinModules.Ads;

/// <summary>A source of ads that are heard while the game goes on.</summary>
public abstract class AudioAdProviderBase : OpenEndedAdProviderBase
{
    public abstract bool TryPlayAudioAd();

    public abstract bool IsAudioAdReady();

    public abstract void SetIsPaused(bool isPaused);

    public abstract void CloseAd();
}
