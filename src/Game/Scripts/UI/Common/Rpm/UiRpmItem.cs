namespace RedlineGarage;

/// <summary>The rev gauge: a needle, the gear, the speed and the revs. Cheap to set in every frame.</summary>
public sealed class UiRpmItem(
    Transform pointerTf,
    float minPointerAngle,
    float maxPointerAngle,
    Label gearText,
    Label speedText,
    Label rpmText) : Component
{
    private readonly Transform _pointerTf = pointerTf;
    private readonly float _minPointerAngle = minPointerAngle;
    private readonly float _maxPointerAngle = maxPointerAngle;
    private readonly NumberText _gearText = new(gearText, static gear => $"{gear}");
    private readonly NumberText _speedText = new(speedText, static speed => $"{speed} mph");
    private readonly NumberText _rpmText = new(rpmText, static rpm => $"{rpm}");

    /// <summary>0 is the needle at rest, 1 at the end of the dial.</summary>
    public void SetPointer(float value) =>
        _pointerTf.Rotation = float.Lerp(_minPointerAngle, _maxPointerAngle, MathHelper.Clamp01(value));

    public void SetGear(int gear) => _gearText.Set(gear);

    public void SetSpeed(int speed) => _speedText.Set(speed);

    public void SetRpm(int rpm) => _rpmText.Set(rpm);
}
