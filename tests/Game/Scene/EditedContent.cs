/*
 * Copies the shipped content into a temporary folder, where a test can change files without
 * touching the shared ones. Set edits one JSON value by its path and writes the file back, and the
 * static Load applies a list of edits in order and loads the result. Disposing the object disposes
 * the folder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RedlineGarage.Tests;

/// <summary>A copy of the shipped content that a test may change.</summary>
public sealed class EditedContent : IDisposable
{
    public const string FIRST_CAR = "cars/hatch/car.json";

    public EditedContent()
    {
        foreach (var file in Directory.EnumerateFiles(PlayedGame.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Folder[Path.GetRelativePath(PlayedGame.ContentFolder, file)];
            // File.Copy does not create folders, so the target's folder is made first; making one
            // that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public TempFolder Folder { get; } = new();

    public static GameContent Load(params ReadOnlySpan<(string File, string Field, string? Json)> edits)
    {
        using var content = new EditedContent();
        foreach (var (file, field, json) in edits)
        {
            content.Set(file, field, json);
        }

        return GameContent.Load(content.Folder.Path);
    }

    /// <summary>Gives a field such as <c>races[0].msWin</c> a new value, or removes it when there is none.</summary>
    public void Set(string file, string field, string? json)
    {
        // The files may hold comments and trailing commas, which the parser rejects by default.
        // The comments are lost when the file is written back.
        var syntax = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var root = JsonNode.Parse(File.ReadAllText(Folder[file]), documentOptions: syntax)!;
        // "races[0].msWin" becomes the steps "races", "0" and "msWin".
        var steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        // Walks all steps but the last, as the last is the one to set or remove within its parent.
        // A step is an index or a name depending on the node reached, not on how it was written.
        var parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        switch (parent, json)
        {
            case (JsonArray items, null):
                // Later items move down by one, so the index of a following edit counts in the
                // shortened list.
                items.RemoveAt(int.Parse(steps[^1]));
                break;
            case (JsonArray items, _):
                items[int.Parse(steps[^1])] = JsonNode.Parse(json);
                break;
            case (_, null):
                parent.AsObject().Remove(steps[^1]);
                break;
            default:
                // Replaces the field or adds it when it is missing, whereas an array index must
                // already exist.
                parent[steps[^1]] = JsonNode.Parse(json);
                break;
        }

        File.WriteAllText(Folder[file], root.ToJsonString());
    }

    public void Dispose() => Folder.Dispose();
}
