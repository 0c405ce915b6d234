namespace PlixSaves;

/// <summary>The place for editor tools that work on saves. There are none so far.</summary>
public sealed class PlixSavesEditor;
