namespace Staging;

/// <summary>
/// How a burst looks, in world units and seconds, with Y up and degrees counter-clockwise. A range is a pair, least and
/// greatest, from which each particle draws its own value.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>The most particles alive at once; a burst adds only as many as there is room for.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>Range of particles in a burst.</summary>
    public Vector2 Count { get; init; } = new(10);

    /// <summary>Width and height of the area around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right and 90 straight up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The full angle of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    /// <summary>Range.</summary>
    public Vector2 Speed { get; init; }

    /// <summary>Acceleration along X and Y; things fall with a negative Y.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>Range.</summary>
    public Vector2 Lifetime { get; init; } = new(1);

    /// <summary>Range of widths; the height follows the picture's shape.</summary>
    public Vector2 Size { get; init; } = new(32);

    /// <summary>Range, in degrees a second.</summary>
    public Vector2 Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>A factor, from birth at time 0 to death at time 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; init; } = new((0, 1));
}
