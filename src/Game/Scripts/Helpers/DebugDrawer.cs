/*
 * Reduces its shapes to straight segments handed to the current stage's debug lines, each with its
 * colour and duration. Box and Circle compute their corners in world space and pass them to
 * Outline, which joins neighbours through Line. Ray and LineToward work out an end point and
 * finish in Line too.
 */
namespace RedlineGarage;

/// <summary>Outlines drawn over the world for a number of seconds.</summary>
public static class DebugDrawer
{
    private const int CIRCLE_SIDES = 10;
    private const float MIN_DIRECTION_LENGTH = 1e-5f;

    public static void Line(Vector2 start, Vector2 end, Color drawColor, float drawDuration) =>
        Stage.Current.World.DebugLines.Add(start, end, drawColor, drawDuration);

    /// <summary>The direction is not normalised, so its length counts too.</summary>
    public static void Ray(Vector2 start, Vector2 dir, float dist, Color drawColor, float drawDuration) =>
        Line(start, start + dir * dist, drawColor, drawDuration);

    public static void LineToward(Vector2 start, Vector2 toward, float length, Color drawColor, float drawDuration)
    {
        var offset = toward - start;
        // Normalising a zero vector would give NaN, so nearly equal points yield a zero direction
        // and the line collapses onto its start.
        var dir = offset.Length() < MIN_DIRECTION_LENGTH ? Vector2.Zero : Vector2.Normalize(offset);
        Ray(start, dir, length, drawColor, drawDuration);
    }

    /// <summary>A rectangle centred on <paramref name="origin"/> and turned by <paramref name="angle"/> degrees.</summary>
    public static void Box(Vector2 origin, Vector2 size, float angle, Color drawColor, float drawDuration)
    {
        var toWorld = Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) with { Translation = origin };
        Span<Vector2> corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];
        foreach (ref var corner in corners)
        {
            // Corners are taken relative to the centre and sized before the turn, so the box keeps
            // its right angles. With size (4, 2) the top right corner becomes (2, 1), is rotated,
            // then moved to the origin point.
            corner = Vector2.Transform((corner - Anchor.Center) * size, toWorld);
        }

        Outline(corners, drawColor, drawDuration);
    }

    public static void Circle(Vector2 pos, float radius, Color drawColor, float drawDuration)
    {
        Span<Vector2> corners = stackalloc Vector2[CIRCLE_SIDES];
        for (var i = 0; i < corners.Length; i++)
        {
            // The argument counts in units of pi: side 5 of 10 gives 1, half a turn, which is the
            // leftmost point.
            var (sin, cos) = float.SinCosPi(2f * i / CIRCLE_SIDES);
            corners[i] = pos + new Vector2(cos, sin) * radius;
        }

        Outline(corners, drawColor, drawDuration);
    }

    /// <summary>A point has no extent, so nothing is drawn.</summary>
    public static void Point(Vector2 pos, Color drawColor, float drawDuration) { }

    private static void Outline(ReadOnlySpan<Vector2> corners, Color drawColor, float drawDuration)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder closes the shape: with ten corners, the last segment joins corner 9 to
            // corner 0.
            Line(corners[i], corners[(i + 1) % corners.Length], drawColor, drawDuration);
        }
    }
}
