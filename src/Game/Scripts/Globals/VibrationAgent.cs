namespace RedlineGarage;

/// <summary>The game's haptics, behind the player's setting. It starts switched off and ignores a failing device.</summary>
public sealed class VibrationAgent(long stdLightMSecs = 15, long stdHeavyMSecs = 35)
{
    private static readonly Dictionary<EVibrationPattern, EHapticEffect> _patternToIntensityMap = new()
    {
        [EVibrationPattern.KEYBOARD_TAP] = EHapticEffect.KeyTap,
        [EVibrationPattern.LONG_PRESS] = EHapticEffect.LongPress,
        [EVibrationPattern.TEXT_HANDLE_MOVE] = EHapticEffect.HandleMove,
        [EVibrationPattern.KEYBOARD_PRESS] = EHapticEffect.KeyPress,
        [EVibrationPattern.KEYBOARD_RELEASE] = EHapticEffect.KeyRelease,
        [EVibrationPattern.VIRTUAL_KEY] = EHapticEffect.VirtualKey,
        [EVibrationPattern.CLOCK_TICK] = EHapticEffect.ClockTick,
        [EVibrationPattern.CONTEXT_CLICK] = EHapticEffect.ContextClick,
    };

    private readonly IVibrator _vibrator = Stage.Current.Platform.Vibrator;
    private readonly long _stdLightMSecs = stdLightMSecs;
    private readonly long _stdHeavyMSecs = stdHeavyMSecs;

    /// <summary>The system's touches of feedback that the game may ask for.</summary>
    public enum EVibrationPattern
    {
        KEYBOARD_TAP,
        LONG_PRESS,
        TEXT_HANDLE_MOVE,
        KEYBOARD_PRESS,
        KEYBOARD_RELEASE,
        VIRTUAL_KEY,
        CLOCK_TICK,
        CONTEXT_CLICK,
    }

    /// <summary>Whether the device's own touch feedback was on when the game started.</summary>
    public bool IsHaptic { get; } = Stage.Current.Platform.Vibrator.IsHapticFeedbackOn;

    public bool IsOn { get; private set; }

    public void SetOn(bool isOn) => IsOn = isOn;

    public void PureLight() => Pulse(_stdLightMSecs);

    public void PureHeavy() => Pulse(_stdHeavyMSecs);

    /// <summary>The system's effect where touch feedback is on, and a light pulse elsewhere.</summary>
    public void HapticOrDefault(EVibrationPattern pattern = EVibrationPattern.KEYBOARD_TAP)
    {
        if (IsHaptic)
        {
            Play(pattern, static (vibrator, pattern) => vibrator.PlayHaptic(_patternToIntensityMap[pattern]));
        }
        else
        {
            PureLight();
        }
    }

    private void Pulse(long milliseconds) => Play(milliseconds, static (vibrator, length) => vibrator.Pulse(length));

    private void Play<T>(T argument, Action<IVibrator, T> play)
    {
        if (!IsOn)
        {
            return;
        }

        try
        {
            play(_vibrator, argument);
        }
        catch (Exception)
        {
            // A missed tick is not worth the exception screen.
        }
    }
}
