namespace RedlineGarage;

/// <summary>Asks for the next or the previous car of the ladder.</summary>
public struct CarChangeCmd : IPlixEntrySignal
{
    public bool IsNext { get; set; }

    public void Set(bool isNext) => IsNext = isNext;
}
