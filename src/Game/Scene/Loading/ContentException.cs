namespace RedlineGarage;

/// <summary>A content file is missing or unsound. The message is one line that names the file and, if known, the field.</summary>
public sealed class ContentException(string path, string? field, string problem)
    : Exception($"{path}: {(string.IsNullOrEmpty(field) ? "" : $"{field}: ")}{problem}".ReplaceLineEndings(" "));
