namespace Plix.Ecs;

/// <summary>Marks a struct as a component that entities can carry.</summary>
public interface IPlixEntryComp;
