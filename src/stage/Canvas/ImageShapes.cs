namespace Staging;

/// <summary>The triangles of images that are more than one quad.</summary>
internal static class ImageShapes
{
    public static void AddSlices(this Mesh mesh, Box area, Picture picture, float borderScale)
    {
        var (left, top, right, bottom) = picture.Border;
        Vector2 low = new(left, bottom), high = new(right, top);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * borderScale, area.Max - high * borderScale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(cuts, column, row) is { IsEmpty: false } cell)
                {
                    mesh.AddQuad(cell, Cell(uvs, column, row));
                }
            }
        }
    }

    // A fan of eighths: each ends on a corner or the middle of an edge, so its outer side lies on the rectangle's border.
    public static void AddSector(this Mesh mesh, Box area, float turns)
    {
        const float EIGHTH = 1 / 8f;
        for (var from = 0f; from < turns; from += EIGHTH)
        {
            foreach (var uv in (ReadOnlySpan<Vector2>)[new(0.5f), OnBorder(from), OnBorder(MathF.Min(from + EIGHTH, turns))])
            {
                mesh.AddVertex(area.Min + area.Size * uv, uv);
            }
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Box.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 OnBorder(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
