/*
 * Checks that drawn labels agree with the sizes measured for them, and how weight, slant, tags and
 * wrapping affect the letters. Ink shoots the stage and returns the box around the pixels of a
 * given colour, so tests compare that box with the label's preferred size or with another box. Its
 * result is divided by the scale, which lets one set of limits serve all scales.
 */
namespace Staging.Skia.Tests;

public sealed class TextTests : DrawingTest
{
    [Theory]
    [InlineData("HELL", EFontWeight.Regular, 1)]
    [InlineData("H10 22H", EFontWeight.SemiBold, 0.5f)]
    [InlineData("H$4.70H", EFontWeight.Bold, 2)]
    public void Text_is_centred_and_as_large_as_it_was_measured(string text, EFontWeight weight, float scale)
    {
        var label = Show(new Label { Text = text, Font = new Font(40, weight) });

        var ink = Ink(color => color.R > 0.3f, scale);

        // Ink may be narrower than the measured width, as the space beside the outer letters
        // leaves no pixels, but never wider.
        Assert.InRange(ink.Width, label.PreferredWidth - 8, label.PreferredWidth);
        Assert.InRange(Vector2.Distance(ink.Center, new Vector2(100)), 0, 3);
        Assert.InRange(ink.Height / (40 * Stage.Fonts.CapHeight), 0.95f, 1.3f);
    }

    [Fact]
    public void Heavier_weights_are_wider_and_slanting_only_leans_the_letters()
    {
        var widths = Enum.GetValues<EFontWeight>()
            .Select(weight => Stage.Fonts.Measure("Garage", new Font(40, weight))).ToArray();
        Assert.True(widths[0] < widths[1] && widths[1] < widths[2]);
        Assert.Equal(widths[0], Stage.Fonts.Measure("Garage", new Font(40, IsSlanted: true)), 0.01f);

        Show(new Label { Text = "I", Font = new Font(100, IsSlanted: true) });
        using var shot = Shoot();
        // The left edge of the "I" shifts right by 9 to 15 pixels over 60 rows, while the measured
        // width above stays the same.
        Assert.InRange(FirstInk(70) - FirstInk(130), 9, 15);

        int FirstInk(int y) => Enumerable.Range(0, 200).First(x => shot[x, y].R > 0.5f);
    }

    [Fact]
    public void Tags_colour_resize_and_capitalise_their_stretch()
    {
        const string TEXT = "H<color=#FF0000><size=200%><allcaps>n</allcaps></size></color>";
        Show(new Label { Text = TEXT, Font = new Font(40), Color = Green });

        // The label is green and the tag red, so colour alone separates the two letters.
        var (plain, tagged) = (Ink(color => color.G > 0.5f), Ink(color => color.R > 0.5f));

        Assert.True(tagged.X > plain.MaxX);
        // Both letters stand on one baseline. The small n, raised to a capital and doubled in
        // size, must then be twice as high as the H.
        Assert.Equal(plain.MaxY, tagged.MaxY);
        Assert.Equal(2 * plain.Height, tagged.Height, 2f);
    }

    [Fact]
    public void Wrapped_text_stays_within_its_rectangle()
    {
        var label = Show(new Label { Text = "Hold the car to earn money", Font = new Font(24), Overflow = ETextOverflow.Wrap });

        var ink = Ink(color => color.R > 0.3f);

        Assert.InRange(ink.Width, 60, 100);
        // Sixty pixels is more than one line at size 24 can fill, so the text must have wrapped.
        Assert.InRange(ink.Height, 60, label.PreferredHeight);
    }

    /// <summary>The box around all matching pixels, in screen pixels from the top left.</summary>
    private Box Ink(Func<Color, bool> matches, float scale = 1)
    {
        using var shot = Shoot(scale);
        var points = (
            from x in Enumerable.Range(0, shot.Width)
            from y in Enumerable.Range(0, shot.Height)
            where matches(shot[x, y])
            select new Vector2(x, y)).ToList();
        // A pixel's ink reaches to its far side, hence the added one: a lone pixel gives a box of
        // 1 x 1, not 0 x 0. With no matching pixel Aggregate throws, which fails the test.
        return Box.Between(points.Aggregate(Vector2.Min) / scale, (points.Aggregate(Vector2.Max) + Vector2.One) / scale);
    }
}
