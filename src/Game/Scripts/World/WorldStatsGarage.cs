/*
 * Writes three record lines: the time from zero to the first speed, the time from the first to the
 * second, and the top speed. The two speeds are read from the config at Init, so the times can be
 * set or reset only after it.
 */
namespace RedlineGarage;

/// <summary>The board on the garage wall with the speed records of the last hold.</summary>
public sealed class WorldStatsGarage(Label firstSpeedTimeText, Label secondSpeedTimeText, Label maxSpeedText) : Component
{
    private readonly Label _firstSpeedTimeText = firstSpeedTimeText;
    private readonly Label _secondSpeedTimeText = secondSpeedTimeText;
    private readonly Label _maxSpeedText = maxSpeedText;
    private ConfigUx.ConfigUxRpm _configRpm = null!;

    public void Init(ICtxForWorld ctx)
    {
        // Must come before the reset, whose labels already need the speeds.
        _configRpm = ctx.Configs.Ux.Rpm;
        ResetRecords();
    }

    public void ResetRecords()
    {
        _firstSpeedTimeText.Text = $"0-{_configRpm.FirstRecordSpeed} MPH: ---";
        _secondSpeedTimeText.Text = $"{_configRpm.FirstRecordSpeed}-{_configRpm.SecondRecordSpeed} MPH: ---";
        _maxSpeedText.Text = "MAX SPEED: 0 MPH";
    }

    public void SetFirstSpeedTime(float time) => _firstSpeedTimeText.Text = Record(0, _configRpm.FirstRecordSpeed, time);

    public void SetSecondSpeedTime(float time) =>
        _secondSpeedTimeText.Text = Record(_configRpm.FirstRecordSpeed, _configRpm.SecondRecordSpeed, time);

    public void SetMaxSpeed(int speed) => _maxSpeedText.Text = $"MAX SPEED: {speed} MPH";

    /// <summary>
    /// Repeats the wording of ResetRecords, so the two must change together. With speeds of 60 and
    /// 100, the second line goes from "60-100 MPH: ---" to the same label with the time and "s" in
    /// place of the dashes.
    /// </summary>
    private static string Record(int fromSpeed, int toSpeed, float time) =>
        $"{fromSpeed}-{toSpeed} MPH: {NumbStrHelper.ToStr(time, isRoundSmallToInt: false, 3, 2)} s";
}
