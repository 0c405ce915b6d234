/*
 * Pins down the exact texts that NumbStrHelper, StrHelper and the tag extensions produce, mostly
 * as tables of input and output. Number texts depend on the current culture, so the constructor
 * sets the invariant one and Dispose puts the outer one back. xUnit builds a new instance for each
 * case, so a test may change the culture without affecting the next.
 */
using System.Globalization;

namespace RedlineGarage.Tests;

public sealed class NumberAndTimeTextTests : IDisposable
{
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    public NumberAndTimeTextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _outerCulture;

    /// <summary>
    /// Two decimals are shown up to 99.99k and one from 100.0k. Amounts just under a step do not
    /// read as the next one: 1999 gives 1.99k, not 2.00k, and 999_999 gives 999.9k, not 1.00M.
    /// Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(1050, "1.05k")]
    [InlineData(1125, "1.12k")]
    [InlineData(1375, "1.38k")]
    [InlineData(1999, "1.99k")]
    [InlineData(12_345, "12.35k")]
    [InlineData(99_999, "99.99k")]
    [InlineData(100_000, "100.0k")]
    [InlineData(123_456, "123.4k")]
    [InlineData(999_999, "999.9k")]
    [InlineData(1_500_000, "1.50M")]
    [InlineData(int.MaxValue, "2.15B")]
    [InlineData(-1500, "-1500")]
    public void Amounts_are_shortened_from_a_thousand_up(int amount, string text) =>
        Assert.Equal(text, NumbStrHelper.ToStr(amount));

    /// <summary>
    /// Ties go to the even digit: 0.0625 gives 0.062 and 1.125 gives 1.12. A value that rounds to
    /// nothing loses its minus sign, so -0.0001 gives 0. The suffix changes with each factor of a
    /// thousand, and after Z two-letter suffixes begin, as 2.5e84 shows.
    /// </summary>
    [Theory]
    [InlineData(0.125, "0.125")]
    [InlineData(0.0625, "0.062")]
    [InlineData(0.0005, "0")]
    [InlineData(-0.0001, "0")]
    [InlineData(1.5, "1.5")]
    [InlineData(1.125, "1.12")]
    [InlineData(999.99, "999.99")]
    [InlineData(-1.2345, "-1.234")]
    [InlineData(1e15, "1.00Q")]
    [InlineData(1e27, "1.00D")]
    [InlineData(1e30, "1.00A")]
    [InlineData(2.5e81, "2.50Z")]
    [InlineData(2.5e84, "2.50Ca")]
    [InlineData(2.5e138, "2.50Ea")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void Every_double_has_a_short_text(double value, string text) =>
        Assert.Equal(text, NumbStrHelper.ToStr(value, isRoundSmallToInt: false));

    /// <summary>
    /// Asking for whole numbers cuts towards zero, so 999.9 gives 999 and -1.5 gives -1, but 1500
    /// is shortened all the same.
    /// </summary>
    [Theory]
    [InlineData(999.9f, true, "999")]
    [InlineData(-1.5f, true, "-1")]
    [InlineData(1500, true, "1.50k")]
    [InlineData(12.345f, false, "12.345")]
    public void Callers_choose_how_fine_small_values_are(float value, bool isWhole, string text) =>
        Assert.Equal(text, NumbStrHelper.ToStr(value, isWhole, 3, 3));

    [Fact]
    public void Only_small_values_use_the_cultures_separator()
    {
        // A newly built culture can be changed, whereas CultureInfo.InvariantCulture is read-only
        // and would throw here.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        Assert.Equal(("1,5", "1.50k"), (NumbStrHelper.ToStr(1.5, false), NumbStrHelper.ToStr(1500)));
    }

    /// <summary>
    /// 3725.9 s is 1 h 2 min 5.9 s. Fractions and hidden units are cut, not rounded, and without an
    /// hours field the minutes run on to 62. Hours do not wrap at 24, and negative or NaN input
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "00:00")]
    [InlineData(float.NaN, "00:00:00", "00:00", "00:00")]
    [InlineData(59.99f, "00:00:59", "00:00", "00:59")]
    [InlineData(3725.9f, "01:02:05", "01:02", "62:05")]
    [InlineData(360_000, "100:00:00", "100:00", "6000:00")]
    public void Clocks_drop_what_they_do_not_show(float secs, string hms, string hm, string ms) =>
        Assert.Equal((hms, hm, ms), (StrHelper.StrTimeHMS(secs), StrHelper.StrTimeHM(secs), StrHelper.StrTimeMS(secs)));

    [Theory]
    [InlineData(1.5f, "2")]
    [InlineData(2.5f, "2")]
    [InlineData(2.6f, "3")]
    public void Whole_hours_and_minutes_round_ties_to_even(float units, string text) =>
        Assert.Equal((text, text), (StrHelper.StrTimeHours(units * 3600), StrHelper.StrTimeMins(units * 60)));

    [Fact]
    public void Tags_wrap_their_text() => Assert.Equal(
        "<size=50 %><color=#FF8000FF><allcaps>go</allcaps></color></size>",
        "go".UiCaps().UiColor(new Color(2, 0.5f, 0)).UiSizePercent(0.5f));
}
