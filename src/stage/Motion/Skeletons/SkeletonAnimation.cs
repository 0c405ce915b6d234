namespace Staging;

internal enum EPoseProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>One curve of an animation. It targets a slot when it drives <see cref="EPoseProperty.Alpha"/>, else a bone.</summary>
internal readonly record struct PoseChannel(int Target, EPoseProperty Property, Curve Curve)
{
    /// <summary>How far from rest the property is. Curves have Y down and turn clockwise; the stage is the other way.</summary>
    public float OffsetAt(float time) => Property switch
    {
        EPoseProperty.Y or EPoseProperty.Rotation => -Curve.Evaluate(time),
        EPoseProperty.ScaleX or EPoseProperty.ScaleY => Curve.Evaluate(time) - 1,
        _ => Curve.Evaluate(time),
    };
}

internal sealed record SkeletonAnimation(float Duration, PoseChannel[] Channels)
{
    /// <summary>Adds the animation's frame to a pose, taken back to rest as <paramref name="weight"/> falls to 0.</summary>
    public void AddTo(Pose pose, float time, float weight)
    {
        foreach (var channel in Channels)
        {
            // A bone that ends a whole turn on is at rest already, and must not unwind as it fades.
            var rest = weight < 1 && channel.Property == EPoseProperty.Rotation
                ? 360 * MathF.Round(channel.OffsetAt(Duration) / 360)
                : 0;
            pose[channel.Target, channel.Property] += float.Lerp(rest, channel.OffsetAt(time), weight);
        }
    }
}
