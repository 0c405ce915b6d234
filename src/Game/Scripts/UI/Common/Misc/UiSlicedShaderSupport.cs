namespace RedlineGarage;

/// <summary>Tells a material where each vertex lies in the whole image, so that it runs evenly across the slices.</summary>
public sealed class UiSlicedShaderSupport : MeshModifier
{
    public override void Modify(Mesh mesh)
    {
        // The bounds grow from the pivot, so they always include it.
        Vector2 min = default, max = default;
        foreach (var vertex in mesh.Vertices)
        {
            min = Vector2.Min(min, vertex.Position);
            max = Vector2.Max(max, vertex.Position);
        }

        foreach (ref var vertex in mesh.Vertices)
        {
            var (offset, size) = (vertex.Position - min, max - min);
            vertex.Uv = vertex.Uv with { Z = Share(offset.X, size.X), W = Share(offset.Y, size.Y) };
        }
    }

    private static float Share(float offset, float extent) => extent > 0 ? MathHelper.Clamp01(offset / extent) : 0;
}
