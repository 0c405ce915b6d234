/*
 * Reads one content file, follows the paths in it and checks its values, naming the file and field
 * in what it throws. Read goes through Load, which translates failures of parsing and file access;
 * the loaders then call the Check methods on the values they got. Files and pictures are opened
 * through the shared ContentFolder, so a picture reached from several files is loaded once.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RedlineGarage;

/// <summary>One file of the content. Whatever is wrong with it becomes a <see cref="ContentException"/>.</summary>
internal sealed class ContentFile(ContentFolder folder, string fullPath)
{
    /// <summary>Amounts of money are shown and reported as whole numbers of 32 bits.</summary>
    public const float MAX_PRICE = 1e9f;

    /// <summary>
    /// Used for the first parse only, which is where a property given twice is refused.
    /// </summary>
    private static readonly JsonDocumentOptions _syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public string FullPath => fullPath;

    /// <summary>Follows a path that <paramref name="field"/> gives relative to this file.</summary>
    public ContentFile Follow(string field, string relativePath)
    {
        Check(HasNeighbour(relativePath), field, $"there is no file \"{relativePath}\"");
        // The resolved path is already absolute, so the folder's root drops out when Open combines
        // the two. Open also collapses "..", which gives one picture a single key whichever file
        // leads to it.
        return folder.Open(Resolve(relativePath));
    }

    public bool HasNeighbour(string relativePath) => File.Exists(Resolve(relativePath));

    public Picture Picture(string field, string relativePath) => folder.Picture(Follow(field, relativePath));

    public T Read<T>(JsonSerializerOptions? options = null) => Load(path =>
    {
        var json = File.ReadAllText(path);
        // The text is parsed twice: first as a tree, to find nulls and infinities with their
        // field, then into T. A file holding only null fails here, so the result below is not
        // null.
        RefuseNonValues(JsonNode.Parse(json, documentOptions: _syntax), "");
        return JsonSerializer.Deserialize<T>(json, options ?? StageJson.Options)!;
    });

    public T Load<T>(Func<string, T> read)
    {
        try
        {
            return read(fullPath);
        }
        catch (JsonException exception)
        {
            // The serializer's path "$.races[0].name" becomes "races[0].name". Its message repeats
            // the path after " Path: ", so that tail is cut off.
            throw new ContentException(fullPath, exception.Path?.TrimStart('$', '.'), exception.Message.Split(" Path: ")[0]);
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException
                                          || AtomicFile.IsFileFailure(exception))
        {
            throw new ContentException(fullPath, null, exception.Message);
        }
    }

    /// <summary>
    /// The attribute lets the compiler rely on the condition after the call. The problem text is
    /// built even when the check passes, so building it must work for sound values too.
    /// </summary>
    public void Check([DoesNotReturnIf(false)] bool isSound, string field, string problem)
    {
        if (!isSound)
        {
            throw new ContentException(fullPath, field, problem);
        }
    }

    /// <summary>
    /// NaN fails the comparison, and infinity fails the finiteness test.
    /// </summary>
    public void CheckPositive(string field, float value) => Check(value > 0 && float.IsFinite(value), field, "must be above 0");

    public void CheckNotNegative(string field, float value) =>
        Check(value >= 0 && float.IsFinite(value), field, "must be 0 or more");

    public void CheckPrice(string field, float value) =>
        Check(value is >= 0 and <= MAX_PRICE, field, "must be from 0 to a billion");

    public void CheckDistinct<T>(string field, IEnumerable<T> values)
    {
        var seen = new HashSet<T>();
        foreach (var value in values)
        {
            Check(seen.Add(value), field, $"\"{value}\" is there twice");
        }
    }

    /// <summary>Checks that every name is one that <paramref name="exists"/> knows.</summary>
    public void CheckNames(string field, IEnumerable<string> names, Func<string, bool> exists, string kind)
    {
        foreach (var name in names)
        {
            Check(exists(name), field, $"there is no {kind} \"{name}\"");
        }
    }

    private string Resolve(string relativePath) => Path.Combine(Path.GetDirectoryName(fullPath)!, relativePath);

    // The serializer refuses a null field by itself, but would let one through as an item of a list. And it reads a
    // number that is too large as infinity.
    private void RefuseNonValues(JsonNode? node, string field)
    {
        // This covers optional fields too: unlockNextCarRace is left out when there is none, not
        // written as null. Child fields gain a leading dot from the empty root, hence the
        // trimming.
        Check(node is not null, field.TrimStart('.'), "must not be null");
        // The range is that of a float, so 1e39 is refused although a double could hold it.
        var isInfinite = node is JsonValue value && value.TryGetValue(out float number) && !float.IsFinite(number);
        Check(!isInfinite, field.TrimStart('.'), "is too large a number");
        var children = node switch
        {
            JsonObject fields => fields.Select(pair => (pair.Value, $"{field}.{pair.Key}")),
            JsonArray items => items.Select((item, index) => (item, $"{field}[{index}]")),
            _ => [],
        };
        foreach (var (child, childField) in children)
        {
            RefuseNonValues(child, childField);
        }
    }
}
