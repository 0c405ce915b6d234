using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>A provider whose ads announce their start but not their end.</summary>
public abstract class OpenEndedAdProviderBase : AdProviderBase
{
    public event Action<EAdFormat>? EvAdStarted;

    protected void InvokeEvAdStarted(EAdFormat format)
    {
        ModulesLogger.Info(ELogTag.Ads, $"Ad started event, format: {format}");
        EvAdStarted?.Invoke(format);
    }
}
