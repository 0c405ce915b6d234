using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>What all ad providers have in common: they are started once and report what they earn.</summary>
public abstract class AdProviderBase
{
    public event Action<AdInfoPaid>? EvPaid;

    public abstract void Init();

    protected void InvokeEvPaid(AdInfoPaid infoPaid)
    {
        ModulesLogger.Info(
            ELogTag.Ads,
            $"EvPaid: Network: {infoPaid.Network}, Placement: {infoPaid.Placement}, "
            + $"Revenue: {infoPaid.Revenue}, Ads id: {infoPaid.AdIdentifier}");
        EvPaid?.Invoke(infoPaid);
    }
}
