namespace PlixSaves;

/// <summary>
/// The root of a saved object graph: public classes with public fields, and no attributes. Fields are stored by name,
/// so they may be added, removed and reordered, but a renamed one starts afresh. Enums are stored by number.
/// </summary>
public interface IPlixSaveModel;
