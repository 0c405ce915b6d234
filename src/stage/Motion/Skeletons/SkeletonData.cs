using System.Text.Json;

namespace Staging;

/// <summary>A joint. Its pivot is in the skeleton's space at rest, and its parent (-1 for none) comes before it.</summary>
internal readonly record struct Bone(int Parent, Vector2 Pivot);

/// <summary>A layer that shows one picture of the worn skin, moved by a bone.</summary>
internal readonly record struct Slot(string Name, int Bone, float Alpha);

/// <summary>The bones, slots, skins and animations of one drawing. It never changes, so skeletons can share it.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, Skin> _skins;
    private readonly Dictionary<string, SkeletonAnimation> _animations;

    internal SkeletonData(
        float mix, Bone[] bones, Slot[] slots, Dictionary<string, Skin> skins, Dictionary<string, SkeletonAnimation> animations)
    {
        (DefaultMix, Bones, Slots, _skins, _animations) = (mix, bones, slots, skins, animations);
        SlotNames = [.. slots.Select(slot => slot.Name)];
    }

    /// <summary>Seconds over which one animation gives way to the next, unless the caller says otherwise.</summary>
    public float DefaultMix { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<string> SlotNames { get; }


    internal Bone[] Bones { get; }
    internal Slot[] Slots { get; }

    /// <param name="json">The text of a skeleton file.</param>
    /// <param name="loadPicture">Resolves a path as the file gives it. Asked once for each path.</param>
    /// <exception cref="JsonException">The file is unsound; <see cref="JsonException.Path"/> names the field.</exception>
    public static SkeletonData Parse(string json, Func<string, Picture> loadPicture) =>
        new SkeletonReader(loadPicture).Read(json);

    public bool HasSlot(string name) => SlotNames.Contains(name);

    public bool HasSkin(string name) => _skins.ContainsKey(name);

    public bool HasAnimation(string name) => _animations.ContainsKey(name);

    public Skin GetSkin(string name) => _skins.GetValueOrDefault(name) ?? throw Missing("skin", name);

    internal SkeletonAnimation GetAnimation(string name) =>
        _animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    internal int IndexOfSlot(string name)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Name == name)
            {
                return i;
            }
        }

        throw Missing("slot", name);
    }

    private static KeyNotFoundException Missing(string kind, string name) => new($"The skeleton has no {kind} \"{name}\".");
}
