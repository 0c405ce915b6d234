namespace RedlineGarage;

/// <summary>A hint's marker has appeared.</summary>
public struct TutorialElemHighlightEv : IPlixEntrySignal
{
    public ETutorialId Id { get; set; }

    public void Set(ETutorialId id) => Id = id;
}
