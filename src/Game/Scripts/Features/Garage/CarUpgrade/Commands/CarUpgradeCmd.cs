namespace RedlineGarage;

/// <summary>Asks for the next level of one of the shown car's upgrade tracks.</summary>
public struct CarUpgradeCmd : IPlixEntrySignal
{
    public EUpgradeType Type { get; set; }
    public bool IsForFree { get; set; }

    public void Set(EUpgradeType type, bool isForFree) => (Type, IsForFree) = (type, isForFree);
}
