namespace Staging;

/// <summary>How far every bone and slot of a skeleton is from rest. All zeroes is the rest pose, for scales too.</summary>
internal sealed class Pose(SkeletonData data)
{
    private const int STRIDE = (int)EPoseProperty.Alpha + 1;

    private readonly float[] _offsets = new float[Math.Max(data.Bones.Length, data.Slots.Length) * STRIDE];

    public ref float this[int target, EPoseProperty property] => ref _offsets[target * STRIDE + (int)property];

    public void Clear() => Array.Clear(_offsets);

    public void SetToFraction(Pose other, float fraction)
    {
        for (var i = 0; i < _offsets.Length; i++)
        {
            _offsets[i] = other._offsets[i] * fraction;
        }
    }

    /// <summary>Takes another pose away from this one. Rotations keep the shorter way round.</summary>
    public void Subtract(Pose other)
    {
        for (var i = 0; i < _offsets.Length; i++)
        {
            var difference = _offsets[i] - other._offsets[i];
            _offsets[i] = PropertyAt(i) == EPoseProperty.Rotation ? MathF.IEEERemainder(difference, 360) : difference;
        }
    }

    /// <summary>Lays another pose over this one: scales multiply and everything else adds up.</summary>
    public void Layer(Pose other)
    {
        for (var i = 0; i < _offsets.Length; i++)
        {
            var (own, added) = (_offsets[i], other._offsets[i]);
            var isScale = PropertyAt(i) is EPoseProperty.ScaleX or EPoseProperty.ScaleY;
            _offsets[i] = isScale ? (1 + own) * (1 + added) - 1 : own + added;
        }
    }

    /// <summary>What a bone's own offsets do to the points that hang from it.</summary>
    public Matrix3x2 MotionOf(int bone)
    {
        var pivot = data.Bones[bone].Pivot;
        return Matrix3x2.CreateTranslation(-pivot)
            * Matrix3x2.CreateScale(1 + this[bone, EPoseProperty.ScaleX], 1 + this[bone, EPoseProperty.ScaleY])
            * Matrix3x2.CreateRotation(float.DegreesToRadians(this[bone, EPoseProperty.Rotation]))
            * Matrix3x2.CreateTranslation(pivot + new Vector2(this[bone, EPoseProperty.X], this[bone, EPoseProperty.Y]));
    }

    private static EPoseProperty PropertyAt(int index) => (EPoseProperty)(index % STRIDE);
}
