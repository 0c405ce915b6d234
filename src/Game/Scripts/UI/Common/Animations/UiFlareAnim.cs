namespace RedlineGarage;

/// <summary>
/// Sweeps a band of light across the image on its object, which needs a material of <see cref="EShader.Flare"/>.
/// Unless that material is copied, every image that shares it shines too.
/// </summary>
public sealed class UiFlareAnim(bool isCopyMaterial = false) : Component, IUpdatable
{
    // The band starts and ends clear of the image, which spans 0 to 1.
    private const float START_POSITION = -0.5f;
    private const float END_POSITION = 1.5f;

    private static readonly int _flarePositionId = Material.IdOf(Material.FLARE_POSITION);

    private readonly bool _isCopyMaterial = isCopyMaterial;
    private bool _isGoing;
    private bool _isInfinite;
    private float _startTime;
    private float _duration;
    private float _interval;

    public bool IsRightToLeft { get; set; }

    private Image Image => field ??= TakeImage();

    /// <summary>Ignored while a sweep is running or waiting for its turn.</summary>
    public void LaunchOnce(float duration)
    {
        if (!_isGoing)
        {
            Launch(duration, isInfinite: false);
        }
    }

    public void LaunchInfinite(float duration, float interval)
    {
        _interval = interval;
        Launch(duration, isInfinite: true);
    }

    /// <summary>A sweep that has begun runs to its end.</summary>
    public void StopInfinite()
    {
        _isInfinite = false;
        if (_startTime > Stage.Time.Now)
        {
            _isGoing = false;
        }
    }

    public void ForceReset()
    {
        _isGoing = false;
        SetProgress(0);
    }

    void IUpdatable.Update()
    {
        var now = Stage.Time.Now;
        if (!_isGoing || _startTime > now)
        {
            return;
        }

        var progress = (now - _startTime) / _duration;
        SetProgress(progress);
        if (progress >= 1)
        {
            _isGoing = _isInfinite;
            _startTime = now + _interval;
        }
    }

    private void Launch(float duration, bool isInfinite) =>
        (_isGoing, _isInfinite, _startTime, _duration) = (true, isInfinite, Stage.Time.Now, duration);

    private void SetProgress(float progress)
    {
        var position = float.Lerp(START_POSITION, END_POSITION, IsRightToLeft ? 1 - progress : progress);
        Image.Material?.SetFloat(_flarePositionId, position);
    }

    private Image TakeImage()
    {
        var image = Owner.Get<Image>();
        if (_isCopyMaterial)
        {
            image.Material = image.Material?.Copy();
        }

        return image;
    }
}
