/*
 * Formats durations as clock texts or rounded counts, wraps strings in label tags and tests for
 * empty ones. The clock methods cut the seconds to a whole number, split it with DivRem and take
 * each part from a shared cache of padded numbers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace RedlineGarage;

/// <summary>Clock texts and the tags that labels understand. Main thread only.</summary>
public static class StrHelper
{
    public const int SECS_IN_MIN = 60;
    public const int SECS_IN_HOUR = 3600;

    /// <summary>
    /// Keeps one entry for each number ever asked for and has no lock, hence the limit to one
    /// thread.
    /// </summary>
    private static readonly Dictionary<int, string> _intToTwoDigitStr = [];

    /// <summary>
    /// 3725.9 gives 01:02:05. Hours do not wrap into days, and from 100 on they take three digits.
    /// </summary>
    public static string StrTimeHMS(float rawSecs)
    {
        var (hours, rest) = Math.DivRem(WholeSecs(rawSecs), SECS_IN_HOUR);
        var (mins, secs) = Math.DivRem(rest, SECS_IN_MIN);
        return $"{IntToTwoDigitStr(hours)}:{IntToTwoDigitStr(mins)}:{IntToTwoDigitStr(secs)}";
    }

    public static string StrTimeHM(float rawSecs)
    {
        var (hours, rest) = Math.DivRem(WholeSecs(rawSecs), SECS_IN_HOUR);
        return $"{IntToTwoDigitStr(hours)}:{IntToTwoDigitStr(rest / SECS_IN_MIN)}";
    }

    /// <summary>The minutes go on past 59.</summary>
    public static string StrTimeMS(float rawSecs)
    {
        var (mins, secs) = Math.DivRem(WholeSecs(rawSecs), SECS_IN_MIN);
        return $"{IntToTwoDigitStr(mins)}:{IntToTwoDigitStr(secs)}";
    }

    /// <summary>
    /// Rounds to the nearest hour, with halves going to the even one: 5400 seconds give 2, and so
    /// do 9000.
    /// </summary>
    public static string StrTimeHours(float secs) => Rounded(secs / SECS_IN_HOUR);

    public static string StrTimeMins(float secs) => Rounded(secs / SECS_IN_MIN);

    /// <summary>A <paramref name="percent"/> of 1 is the label's own size.</summary>
    public static string UiSizePercent(this string? str, float percent) => $"<size={percent:P0}>{str}</size>";

    public static string UiColor(this string? str, Color color) => $"<color=#{color.ToHex()}>{str}</color>";

    public static string UiCaps(this string? str) => $"<allcaps>{str}</allcaps>";

    /// <summary>
    /// A string of blanks does not count as empty.
    /// </summary>
    public static bool IsEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    public static bool IsNotEmpty([NotNullWhen(true)] this string? s) => !s.IsEmpty();

    /// <summary>
    /// Negative times become 0, and fractions are dropped, so 59.9 is still 59.
    /// </summary>
    private static int WholeSecs(float rawSecs) => (int)MathF.Max(rawSecs, 0);

    private static string Rounded(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.CurrentCulture);

    private static string IntToTwoDigitStr(int val)
    {
        if (!_intToTwoDigitStr.TryGetValue(val, out var text))
        {
            _intToTwoDigitStr[val] = text = val.ToString("D2", CultureInfo.InvariantCulture);
        }

        return text;
    }
}
