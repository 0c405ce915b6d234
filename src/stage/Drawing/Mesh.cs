using System.Runtime.InteropServices;

namespace Staging;

/// <summary>
/// A corner of a triangle. X and Y of <see cref="Uv"/> are the point of the picture, (0, 0) at its bottom left; Z and W
/// are the point a material sees, the same unless a <see cref="MeshModifier"/> says otherwise.
/// </summary>
public record struct Vertex(Vector2 Position, Vector4 Uv);

/// <summary>Triangles, as three vertices each.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Changes with every rebuild, so a painter knows when what it cached is out of date.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        Version++;
    }

    public void AddVertex(Vector2 position, Vector2 uv) =>
        _vertices.Add(new Vertex(position, new Vector4(uv.X, uv.Y, uv.X, uv.Y)));

    public void AddQuad(Box area, Box uv)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)])
        {
            AddVertex(area.Min + area.Size * corner, uv.Min + uv.Size * corner);
        }
    }
}
