/*
 * Passes vibration requests directly to the platform's vibrator, with no on/off check and no
 * handling of exceptions.
 */
namespace RedlineGarage;

/// <summary>The bare vibration motor, whatever the player's setting says. Gameplay uses <see cref="VibrationAgent"/>.</summary>
public static class Vibration
{
    private const long DEFAULT_MILLISECONDS = 250;
    private const int MIN_INTENSITY = 1;
    private const int MAX_INTENSITY = 255;
    private const int FIRST_VERSION_WITH_AMPLITUDE = 26;

    /// <summary>
    /// Looked up again on each use, so a current stage must exist whenever a method here needs the
    /// motor.
    /// </summary>
    private static IVibrator Vibrator => Stage.Current.Platform.Vibrator;

    public static bool HasVibrator() => true;

    public static void Vibrate() => Vibrate(DEFAULT_MILLISECONDS);

    public static void Vibrate(long milliseconds) => Vibrator.Pulse(milliseconds);

    /// <summary>An older system ignores the intensity.</summary>
    public static void Vibrate(long milliseconds, int intensity)
    {
        // Strength is passed on only from system version 26; below that the pulse keeps its length
        // and loses its intensity.
        if (isAndroid() && GetAndroidVersion() >= FIRST_VERSION_WITH_AMPLITUDE)
        {
            // Out-of-range strengths are pulled to the nearest limit, so 0 becomes 1 and 300
            // becomes 255.
            Vibrator.Pulse(milliseconds, Math.Clamp(intensity, MIN_INTENSITY, MAX_INTENSITY));
        }
        else
        {
            Vibrate(milliseconds);
        }
    }

    /// <inheritdoc cref="IVibrator.PlayPattern"/>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator.PlayPattern(pattern, repeat);

    public static void Cancel() => Vibrator.Cancel();

    private static int GetAndroidVersion() => Stage.Current.Platform.Device.SystemVersion;

    private static bool isAndroid() => true;
}
