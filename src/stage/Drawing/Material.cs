using System.Collections.Concurrent;

namespace Staging;

public enum EShader
{
    Plain,

    /// <summary>A slanted band of light at <see cref="Material.FLARE_POSITION"/>: 0 is the left edge, 1 the right.</summary>
    Flare,
}

/// <summary>How an image is shaded, with the shader's settings. Images that share a material change together.</summary>
public sealed class Material(EShader shader)
{
    public const string FLARE_POSITION = "_FlarePosition";

    private static readonly ConcurrentDictionary<string, int> _ids = [];
    private static int _lastId;

    private Dictionary<int, float> _floats = [];

    public EShader Shader { get; } = shader;

    /// <summary>A number that stands for a property name for the life of the process.</summary>
    public static int IdOf(string property) => _ids.GetOrAdd(property, static _ => Interlocked.Increment(ref _lastId));

    public float GetFloat(int id, float fallback = 0) => _floats.GetValueOrDefault(id, fallback);

    public void SetFloat(int id, float value) => _floats[id] = value;

    public Material Copy() => new(Shader) { _floats = new(_floats) };
}
