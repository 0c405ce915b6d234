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
    private readonly Label _gearText = gearText;
    private readonly Label _speedText = speedText;
    private readonly Label _rpmText = rpmText;
    private int? _shownGear;
    private int? _shownSpeed;
    private int? _shownRpm;

    /// <summary>0 is the needle at rest, 1 at the end of the dial.</summary>
    public void SetPointer(float value) =>
        _pointerTf.Rotation = float.Lerp(_minPointerAngle, _maxPointerAngle, MathHelper.Clamp01(value));

    public void SetGear(int gear) => Print(_gearText, "{0}", gear, ref _shownGear);

    public void SetSpeed(int speed) => Print(_speedText, "{0} mph", speed, ref _shownSpeed);

    public void SetRpm(int rpm) => Print(_rpmText, "{0}", rpm, ref _shownRpm);

    private static void Print(Label label, string format, int value, ref int? shown)
    {
        if (shown != value)
        {
            shown = value;
            label.Text = string.Format(format, value);
        }
    }
}
