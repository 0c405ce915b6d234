namespace PlixEditor.Helpers;

/// <summary>The home of helpers for editing tools. The game's own build needs none.</summary>
public static class PlixEditorHelper;
