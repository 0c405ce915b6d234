/*
 * Turns amounts into short label texts. The public overloads all end in the double one, which
 * writes non-finite values as they are, gives amounts from 1000 up a rank suffix, and leaves the
 * rest as a whole number or with a few decimals. Ranked texts use a point in every culture.
 */
using System.Globalization;

namespace RedlineGarage;

/// <summary>Short texts for amounts: 999, 1.23k, 123.4M.</summary>
public static class NumbStrHelper
{
    private const int RANK_STEP = 1000;

    /// <summary>
    /// Indexed by rank, the number of divisions by 1000; the blank fills rank 0, so that 'k' stands
    /// at 1.
    /// </summary>
    private static readonly char[] RanksCharsShort = [' ', 'k', 'M', 'B', 'T', 'Q', 'S', 'N', 'U', 'D'];
    private static char[]? _ranksCharsLong;

    /// <summary>
    /// Eighteen letters remain. The comparison minds case, so 'k' does not remove K.
    /// </summary>
    private static char[] RanksCharsLong => _ranksCharsLong ??= [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Except(RanksCharsShort)];

    public static string ToStr(int value) => ToStr((double)value, isRoundSmallToInt: false);

    public static string ToStr(float value, bool isRoundSmallToInt, int lessOnePrecision = 3, int aboveOnePrecision = 2) =>
        ToStr((double)value, isRoundSmallToInt, lessOnePrecision, aboveOnePrecision);

    /// <summary>Values below 1000, every negative one among them, get no suffix and follow the current culture.</summary>
    public static string ToStr(double value, bool isRoundSmallToInt, int lessOnePrecision = 3, int aboveOnePrecision = 2)
    {
        if (!double.IsFinite(value))
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        if (value >= RANK_STEP)
        {
            return WithRank(value);
        }

        return isRoundSmallToInt ? WholePart(value) : TruncateDouble(value, value < 1 ? lessOnePrecision : aboveOnePrecision);
    }

    /// <summary>
    /// 1234567 takes two divisions and gives 1.23M. 123456789 gives 123.4M: from 100 up, the second
    /// decimal is cut off.
    /// </summary>
    private static string WithRank(double value)
    {
        var rank = 0;
        for (; value >= RANK_STEP; rank++)
        {
            value /= RANK_STEP;
        }

        // Capped, so that 1999 never passes for the 2.00k the player cannot afford yet.
        var whole = (int)value;
        var hundredths = Math.Min((int)Math.Round((value - whole) * 100), 99);
        return whole < 100 ? $"{whole}.{hundredths:D2}{GetRankChar(rank)}" : $"{whole}.{hundredths / 10}{GetRankChar(rank)}";
    }

    /// <summary>
    /// Rounds, then drops trailing zeros. For 0.5 at precision 3, digits is 500; one pass brings
    /// the scale from 1000 to 100, which divides it, so one decimal shows.
    /// </summary>
    private static string TruncateDouble(double number, int precision = 3)
    {
        var scale = Math.Pow(10, precision);
        var digits = Math.Round(number * scale);
        var rounded = digits / scale;

        var decimals = 0;
        for (; decimals < precision && digits % scale != 0; decimals++)
        {
            scale /= 10;
        }

        return decimals > 0 ? rounded.ToString($"F{decimals}", CultureInfo.CurrentCulture) : WholePart(rounded);
    }

    private static string WholePart(double number) => ((long)number).ToString(CultureInfo.CurrentCulture);

    private static string GetRankChar(int rank)
    {
        if (rank < RanksCharsShort.Length)
        {
            return RanksCharsShort[rank].ToString();
        }

        // Rank 10 gives A. Rank 28 is 18 past the short ones, so DivRem gives 1 and 0, and the
        // text is Ca.
        var longRank = rank - RanksCharsShort.Length;
        var (first, second) = Math.DivRem(longRank, RanksCharsLong.Length);
        if (first >= RanksCharsLong.Length)
        {
            throw new OverflowException($"rank {longRank} is too big");
        }

        var letter = RanksCharsLong[second];
        return first == 0 ? $"{letter}" : $"{RanksCharsLong[first]}{char.ToLowerInvariant(letter)}";
    }
}
