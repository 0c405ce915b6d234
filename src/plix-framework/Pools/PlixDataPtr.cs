namespace Plix.Pools;

/// <summary>A handle to a data entry, valid until that entry is removed and never again. The default is never valid.</summary>
public readonly record struct PlixDataPtr(Type? DataType, int Gen, int EntryPtr);
