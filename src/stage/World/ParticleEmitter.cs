namespace Staging;

/// <summary>Throws bursts of one picture, which move in the emitter's own space. Deactivating it clears them.</summary>
/// <param name="picture">What every particle looks like.</param>
/// <param name="settings">How they move.</param>
/// <param name="seed">For the emitter's own random source, which keeps effects out of the game's seeded draws.</param>
public sealed class ParticleEmitter(Picture picture, ParticleSettings settings, int? seed = null) : Visual, IAnimated
{
    private readonly RandomSource _random = new(seed);
    private readonly Particle[] _particles = new Particle[settings.Capacity];

    public int AliveCount { get; private set; }

    /// <summary>Adds a burst to those still flying. Does nothing unless the emitter is running.</summary>
    public void Play()
    {
        if (!IsRunning)
        {
            return;
        }

        var count = (int)MathF.Round(Pick(settings.Count));
        for (; count > 0 && AliveCount < _particles.Length; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(settings.Direction + Scatter(settings.Spread)));
            _particles[AliveCount++] = new Particle(
                Origin: new Vector2(Scatter(settings.Area.X), Scatter(settings.Area.Y)),
                Velocity: new Vector2(cos, sin) * Pick(settings.Speed),
                Width: Pick(settings.Size),
                Spin: float.DegreesToRadians(Pick(settings.Spin)),
                Lifetime: MathF.Max(Pick(settings.Lifetime), float.Epsilon));
        }
    }

    // Survivors close ranks rather than swap places, so overlapping particles never change their drawing order.
    void IAnimated.Animate(float seconds)
    {
        var survivors = 0;
        foreach (ref var particle in _particles.AsSpan(0, AliveCount))
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                _particles[survivors++] = particle;
            }
        }

        AliveCount = survivors;
    }

    internal override void Draw(IPainter painter, in Matrix3x2 worldToScreen, Box visible)
    {
        var emitterToScreen = Transform.LocalToWorld * worldToScreen;
        foreach (var (origin, velocity, width, spin, lifetime, age) in _particles.AsSpan(0, AliveCount))
        {
            var size = picture.Size * (width * settings.SizeOverLife.Evaluate(age / lifetime) / picture.Size.X);
            var alpha = settings.Color.A * Math.Clamp(settings.AlphaOverLife.Evaluate(age / lifetime), 0, 1);
            var position = origin + (velocity + settings.Gravity * (age / 2)) * age;
            var toScreen = Matrix3x2.CreateRotation(spin * age) * Matrix3x2.CreateTranslation(position) * emitterToScreen;
            var area = Box.Around(Vector2.Zero, size);
            if (alpha > 0 && !area.IsEmpty && area.Transformed(toScreen).Overlaps(visible))
            {
                painter.DrawLoosePicture(picture, area, toScreen, settings.Color.WithAlpha(alpha));
            }
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AliveCount = 0;
    }

    private float Pick(Vector2 range) => _random.Range(range.X, range.Y);

    private float Scatter(float extent) => _random.Range(-extent / 2, extent / 2);

    private record struct Particle(Vector2 Origin, Vector2 Velocity, float Width, float Spin, float Lifetime, float Age = 0);
}
