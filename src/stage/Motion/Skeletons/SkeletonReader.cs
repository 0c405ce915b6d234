/*
 * Turns skeleton JSON into SkeletonData, stopping at the first problem with a JsonException that
 * names its place. Read deserializes the text, then converts bones, slots, skins and animations in
 * that order. The order matters: bones and slots fill the name tables through Declare, and later
 * sections look names up there through IndexOf. These tables outlive a call to Read, so each file
 * needs a reader of its own.
 */
using System.Text.Json;

namespace Staging;

/// <summary>Checks one <see cref="SkeletonFile"/> and turns its names into indices and its Y axis upwards.</summary>
internal sealed class SkeletonReader(Func<string, Picture> loadPicture)
{
    private readonly Dictionary<string, int> _bones = [];
    private readonly Dictionary<string, int> _slots = [];
    /// <summary>
    /// Keyed by the path as written, so a picture used by several slots or skins is loaded once and
    /// shared.
    /// </summary>
    private readonly Dictionary<string, Picture> _pictures = [];

    public SkeletonData Read(string json)
    {
        // The JSON text "null" deserializes to null without an exception, so it is caught here.
        var file = Present(Deserialize(json), "$");
        // Arguments are evaluated from left to right, and the spreads run their queries at once.
        // Moving slots before bones, or skins before slots, would make valid names unknown.
        return new SkeletonData(
            file.Mix >= 0 ? file.Mix : throw Fault("$.mix", "must not be negative"),
            [.. file.Bones.Select(ReadBone)],
            [.. file.Slots.Select(ReadSlot)],
            file.Skins.ToDictionary(skin => skin.Key, skin => ReadSkin(skin.Key, skin.Value)),
            file.Animations.ToDictionary(entry => entry.Key, entry => ReadAnimation(entry.Value, $"$.animations.{entry.Key}")));
    }

    private static SkeletonFile? Deserialize(string json)
    {
        // Only a message that lacks its path is rebuilt; other JSON exceptions pass through
        // unchanged.
        try
        {
            return JsonSerializer.Deserialize<SkeletonFile>(json, StageJson.Options);
        }
        catch (JsonException exception) when (exception.Path is { } path && !exception.Message.Contains(path))
        {
            throw Fault(path, exception.Message);
        }
    }

    private Bone ReadBone(SkeletonFile.Bone? entry, int index)
    {
        var path = $"$.bones[{index}]";
        var bone = Present(entry, path);
        // The parent is looked up before the bone declares itself, so a bone can't be its own
        // parent and a parent's index is lower than its child's. That rules out cycles; -1 marks a
        // root.
        var parent = bone.Parent is null ? -1 : IndexOf(_bones, "earlier bone", bone.Parent, $"{path}.parent");
        Declare(_bones, bone.Name, path);
        return new Bone(parent, new Vector2(bone.X, -bone.Y));
    }

    private Slot ReadSlot(SkeletonFile.Slot? entry, int index)
    {
        var path = $"$.slots[{index}]";
        var slot = Present(entry, path);
        Declare(_slots, slot.Name, path);
        return new Slot(
            slot.Name,
            IndexOf(_bones, "bone", slot.Bone, $"{path}.bone"),
            slot.Alpha is >= 0 and <= 1 ? slot.Alpha : throw Fault($"{path}.alpha", "must be from 0 to 1"));
    }

    private Skin ReadSkin(string name, Dictionary<string, JsonElement>? entries)
    {
        Dictionary<string, Attachment?> attachments = [];
        foreach (var (slot, json) in Present(entries, $"$.skins.{name}"))
        {
            var path = $"$.skins.{name}.{slot}";
            // Called only for its check: the skin keeps slot names, not indices.
            IndexOf(_slots, "slot", slot, path);
            // The null is stored on purpose. It says that the skin leaves this slot bare, while a
            // missing key says that it doesn't decide the slot.
            attachments[slot] = json.ValueKind == JsonValueKind.False ? null : ReadAttachment(json, path);
        }

        return new Skin(name, attachments);
    }

    private Attachment ReadAttachment(JsonElement json, string path)
    {
        var (file, x, y, scale) = Present(ReadPlacedPicture(json, path), path);
        if (scale <= 0)
        {
            throw Fault($"{path}.scale", "must be above 0");
        }

        var picture = ReadPicture(file, path);
        // Scales first, then moves, with y flipped. Bounds from (-50, -20) sized (100, 40), at
        // scale 0.5, x 10 and y 5, give the corner (-15, -15) and the size (50, 20).
        return new Attachment(picture, new Box(picture.Bounds.Min * scale + new Vector2(x, -y), picture.Size * scale));
    }

    private static SkeletonFile.PlacedPicture? ReadPlacedPicture(JsonElement json, string path)
    {
        try
        {
            // A bare string is a path with no offset and scale 1. A JSON null comes back as null,
            // which the caller rejects.
            return json.ValueKind == JsonValueKind.String
                ? new SkeletonFile.PlacedPicture(json.GetString()!)
                : json.Deserialize<SkeletonFile.PlacedPicture>(StageJson.Options);
        }
        catch (JsonException)
        {
            throw Fault(path, "expected a path, or \"picture\" with an optional \"x\", \"y\" and \"scale\"");
        }
    }

    private Picture ReadPicture(string file, string path)
    {
        try
        {
            // A failed load stores nothing, as the exception comes before the assignment.
            return _pictures.GetValueOrDefault(file) ?? (_pictures[file] = loadPicture(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            throw Fault(path, $"cannot load \"{file}\": {exception.Message}");
        }
    }

    private SkeletonAnimation ReadAnimation(SkeletonFile.Animation? entry, string path)
    {
        var (duration, bones, slots) = Present(entry, path);
        List<PoseChannel> channels = [];
        foreach (var (name, curves) in bones ?? [])
        {
            var bone = IndexOf(_bones, "bone", name, $"{path}.bones.{name}");
            Add(bone, EPoseProperty.X, curves?.X);
            Add(bone, EPoseProperty.Y, curves?.Y);
            Add(bone, EPoseProperty.Rotation, curves?.Rotation);
            Add(bone, EPoseProperty.ScaleX, curves?.ScaleX);
            Add(bone, EPoseProperty.ScaleY, curves?.ScaleY);
        }

        foreach (var (name, curves) in slots ?? [])
        {
            Add(IndexOf(_slots, "slot", name, $"{path}.slots.{name}"), EPoseProperty.Alpha, curves?.Alpha);
        }

        // A looping track takes its time modulo the duration, which needs a value above 0.
        return new SkeletonAnimation(duration > 0 ? duration : throw Fault($"{path}.duration", "must be above 0"), [.. channels]);

        // A missing or empty curve adds no channel. The target is a bone's index or, for Alpha, a
        // slot's.
        void Add(int target, EPoseProperty property, Curve? curve)
        {
            if (curve is { Keys.Count: > 0 })
            {
                channels.Add(new PoseChannel(target, property, curve));
            }
        }
    }

    private static void Declare(Dictionary<string, int> indices, string name, string path)
    {
        // The count before adding is the new index, so names get 0, 1, 2 in file order, matching
        // their places in the arrays.
        if (!indices.TryAdd(name, indices.Count))
        {
            throw Fault($"{path}.name", $"\"{name}\" is used twice");
        }
    }

    private static int IndexOf(Dictionary<string, int> indices, string kind, string name, string path) =>
        indices.TryGetValue(name, out var index) ? index : throw Fault(path, $"there is no {kind} \"{name}\"");

    private static T Present<T>(T? value, string path) where T : class => value ?? throw Fault(path, "must not be null");

    private static JsonException Fault(string path, string problem) => new($"{path}: {problem}", path, null, null);
}
