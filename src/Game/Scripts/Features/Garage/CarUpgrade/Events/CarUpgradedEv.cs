namespace RedlineGarage;

/// <summary>The shown car has gained an upgrade level.</summary>
public struct CarUpgradedEv : IPlixEntrySignal
{
    public EUpgradeType Type { get; set; }
    public bool IsForFree { get; set; }

    /// <summary>The level's price, also when it was free.</summary>
    public int MsCost { get; set; }

    public int MsLeft { get; set; }
    public int OldLvl { get; set; }
    public int NewLvl { get; set; }

    public void Set(EUpgradeType type, bool isForFree, int msCost, int msLeft, int oldLvl, int newLvl) =>
        (Type, IsForFree, MsCost, MsLeft, OldLvl, NewLvl) = (type, isForFree, msCost, msLeft, oldLvl, newLvl);
}
