using System.Globalization;

namespace QuorinModules.Offline;

/// <summary>Times as the server and the preferences hold them: seconds since 1970 in invariant decimal text.</summary>
internal static class UnixTime
{
    private static readonly double _minSecs = ToSecs(DateTime.MinValue);
    private static readonly double _maxSecs = ToSecs(DateTime.MaxValue.AddTicks(1 - TimeSpan.TicksPerSecond));

    public static double ToSecs(DateTime utc) => (utc - DateTime.UnixEpoch).TotalSeconds;

    public static string Format(DateTime utc) => ToSecs(utc).ToString(CultureInfo.InvariantCulture);

    /// <summary>A number that is no possible date, such as NaN or 1e300, does not parse.</summary>
    public static bool TryParse(string text, out DateTime utc)
    {
        var isDate = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var secs)
            && secs >= _minSecs && secs <= _maxSecs;
        utc = isDate ? DateTime.UnixEpoch.AddSeconds(secs) : default;
        return isDate;
    }

    /// <summary>Stops at either end of the calendar, which a server can put us arbitrarily close to.</summary>
    public static DateTime Shift(DateTime utc, double secs)
    {
        var ticks = utc.Ticks + (Int128)Math.Round(secs * TimeSpan.TicksPerSecond);
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
