namespace RedlineGarage;

/// <summary>A hint's marker was put away.</summary>
public struct TutorialElemUnhighlightEv : IPlixEntrySignal
{
    public ETutorialId Id { get; set; }

    public void Set(ETutorialId id) => Id = id;
}
