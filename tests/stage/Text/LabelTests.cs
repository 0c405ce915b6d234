/*
 * Checks how a label breaks, tags, colors, aligns and shrinks its text. Each test sets the label
 * up, draws the stage through a RecordingPainter and looks at the strokes, one for each run of
 * text that shares a line and a style. The preferred size is compared as well, since it also
 * counts what leaves no stroke, such as an empty line.
 */
namespace Staging.Tests;

/// <summary>A character is 10 wide and a line 25 high, so the label holds ten characters to a line.</summary>
public sealed class LabelTests : StageTest
{
    private readonly Label _label;

    public LabelTests() => _label = Make.Panel(Canvas, 0, 0, 100, 200).Add(new Label { Font = new Font(20) });

    [Theory]
    [InlineData("", "", 0)]
    [InlineData("exactly 10", "exactly 10", 1)]
    [InlineData("one two three four", "one two|three four", 2)]
    [InlineData("fits whole   next", "fits whole|next", 2)]
    [InlineData("unbreakableword", "unbreakabl|eword", 2)]
    [InlineData("a\r\n\nb", "a|b", 3)]
    [InlineData("<color=red>one two</color> 33", "one two| 33", 1)]
    public void Wrapping_breaks_between_words_where_it_can(string text, string pieces, int lines)
    {
        (_label.Text, _label.Overflow) = (text, ETextOverflow.Wrap);

        // Spaces at a break are dropped, and a word of 15 letters is cut after the tenth. Tags
        // take no room, so "one two 33" fits on one line though its color change makes two
        // strokes.
        Assert.Equal(pieces, string.Join('|', Draw().Select(stroke => stroke.What)));
        // An empty line draws nothing but has its height: "a", a blank and "b" make 75.
        Assert.Equal(lines * 25, _label.PreferredHeight);
    }

    [Theory]
    [InlineData("<allcaps>go</allcaps> on", "GO on", 50)]
    [InlineData("a<size=200%>b<size=10>c</size>d</size>e", "abcde", 65)]
    [InlineData("<size=50 %>ab", "ab", 10)]
    [InlineData("List<int> <color=x>", "List<int> <color=x>", 190)]
    [InlineData("</color>1 < <color=red>2", "1 < 2", 50)]
    public void Tags_are_applied_and_anything_else_stays_text(string text, string shown, float width)
    {
        (_label.Text, _label.Alignment) = (text, Vector2.Zero);

        Assert.Equal(shown, string.Concat(Draw().Select(stroke => stroke.What)));
        // A character is half its font size wide. In the second case a and e take 10 each, b and d
        // at 200% take 20, and c at size 10 takes 5, which makes 65.
        Assert.Equal(width, _label.PreferredWidth);
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_label()
    {
        (_label.Text, _label.Alpha) = ("<color=red>a<color=#0000FFFF>b</color>c</color>d", 0.5f);

        // Closing the inner tag returns to red, closing the outer one to white; the label's alpha
        // scales them all.
        Assert.Equal(
            [new(1, 0, 0, 0.5f), new(0, 0, 1, 0.5f), new(1, 0, 0, 0.5f), new Color(1, 1, 1, 0.5f)],
            Draw().Select(stroke => stroke.Color));
    }

    [Theory]
    [InlineData("four", 0, 1, 0, 40, 180.5f)]
    [InlineData("four", 0.5f, 0.5f, 30, 40, 93)]
    [InlineData("four", 1, 0, 60, 40, 5.5f)]
    [InlineData("twenty characters...", 0.5f, 0.5f, 0, 100, 96.5f)]
    public void Text_is_aligned_and_shrinks_to_fit(string text, float x, float y, float left, float width, float baseline)
    {
        (_label.Text, _label.Alignment, _label.Overflow) = (text, new Vector2(x, y), ETextOverflow.Shrink);

        var area = Assert.Single(Draw()).OnScreen;

        // The baseline lies 5.5 above the bottom of a line of 25: at the top that is 200 - 25 +
        // 5.5 = 180.5. Twenty characters need 200, so they shrink to half, and the centered line
        // of 12.5 has its baseline at 93.75 + 2.75 = 96.5.
        Near.Equal(new Vector2(left, baseline), area.Min);
        Near.Equal(width, area.Width);
    }

    private List<Stroke> Draw() => RecordingPainter.Record(Stage);
}
