using System.Text.Json;

namespace Staging;

/// <summary>
/// A skeleton as it is written down. Its coordinates are those of the pictures: Y down and degrees clockwise. An attachment
/// is a picture's path or a <see cref="PlacedPicture"/>.
/// </summary>
internal sealed record SkeletonFile(
    SkeletonFile.Bone?[] Bones,
    SkeletonFile.Slot?[] Slots,
    Dictionary<string, Dictionary<string, JsonElement>?> Skins,
    Dictionary<string, SkeletonFile.Animation?> Animations,
    float Mix = 0)
{
    public sealed record Bone(string Name, string? Parent = null, float X = 0, float Y = 0);

    public sealed record Slot(string Name, string Bone, float Alpha = 1);

    /// <summary>Scaled about the origin, then moved.</summary>
    public sealed record PlacedPicture(string Picture, float X = 0, float Y = 0, float Scale = 1);

    public sealed record Animation(
        float Duration, Dictionary<string, BoneCurves?>? Bones = null, Dictionary<string, SlotCurves?>? Slots = null);

    public sealed record BoneCurves(
        Curve? X = null, Curve? Y = null, Curve? Rotation = null, Curve? ScaleX = null, Curve? ScaleY = null);

    public sealed record SlotCurves(Curve? Alpha = null);
}
