namespace RedlineGarage;

/// <summary>Small sums on numbers and vectors.</summary>
public static class MathHelper
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>The offset, at most <paramref name="stepDist"/> long, that leads towards the target without passing it.</summary>
    public static Vector2 GetValidStepTo(this Vector2 from, Vector2 to, float stepDist) =>
        from.MoveTowardExt(to, stepDist, out _) - from;

    public static Vector2 MoveTowardExt(this Vector2 from, Vector2 to, float stepDist, out bool isReached)
    {
        isReached = Vector2.Distance(from, to) <= stepDist;
        return isReached ? to : from + Vector2.Normalize(to - from) * stepDist;
    }

    /// <summary>Equality in effect: the tolerance is the smallest float there is.</summary>
    public static bool IsSame(this float a, float b) => MathF.Abs(a - b) <= float.Epsilon;

    public static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Closer than a hundred-thousandth of a unit.</summary>
    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
