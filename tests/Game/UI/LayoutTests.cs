/*
 * Aligns items in a container and compares where they end up with positions worked out by hand.
 * The aligners do nothing until Align is called, so the items are placed and sized first. CornerOf
 * turns positions into distances from the container's top left corner, which keeps the expected
 * numbers independent of pivots.
 */
namespace RedlineGarage.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>Items 100 and 50 long in a container of 400, with margins of 10 and 4 and a gap of 5.</summary>
    [Theory]
    [InlineData(UiHorizontalAligner.EMode.Left, UiVerticalAligner.EMode.Top, 10, 115, 400)]
    [InlineData(UiHorizontalAligner.EMode.Middle, UiVerticalAligner.EMode.Middle, 128.5f, 233.5f, 400)]
    [InlineData(UiHorizontalAligner.EMode.Right, UiVerticalAligner.EMode.Bot, 296, 241, 400)]
    [InlineData(UiHorizontalAligner.EMode.Fill, UiVerticalAligner.EMode.Fill, 6, 342, 400)]
    [InlineData(UiHorizontalAligner.EMode.Resize, UiVerticalAligner.EMode.Resize, 10, 115, 169)]
    public void Rows_and_columns_place_their_items_whatever_the_pivots(
        UiHorizontalAligner.EMode rowMode, UiVerticalAligner.EMode columnMode, float firstAt, float secondAt, float length)
    {
        var holder = Place(400, 400);
        var (first, ignored) = (Place(100, 100, holder).Rectangle, Place(parent: holder).Rectangle);
        // An inactive item between the two, which must take neither room nor a gap.
        Place(parent: holder).SetActive(false);
        var second = Place(50, 50, holder).Rectangle;
        (first.Pivot, second.Pivot) = (Anchor.BottomLeft, Anchor.Right);

        // The row settles x and the column y, so both can work on the same items, and one expected
        // number serves for both axes.
        holder.Add(new UiHorizontalAligner(rowMode, 5, 10, 4, [ignored])).Align();
        holder.Add(new UiVerticalAligner(columnMode, 5, 10, 4, [ignored])).Align();

        // Left puts the second item at 10 + 100 + 5 = 115. Middle starts at (400 - 155) / 2 + 10 -
        // 4 = 128.5. Right begins at the far edge with the first item, at 400 - 4 - 100 = 296, and
        // sets the second before it at 296 - 5 - 50 = 241.
        Assert.Equal((new Vector2(firstAt), new Vector2(secondAt)), (CornerOf(first), CornerOf(second)));
        // Resize shrinks the container to 10 + 100 + 5 + 50 + 4 = 169, and the other modes leave
        // its 400.
        Assert.Equal((new Vector2(length), Vector2.Zero), (holder.Rectangle.Size, ignored.AnchoredPosition));
    }

    /// <summary>Cells are written as column and row, in a grid of two rows or three columns.</summary>
    [Theory]
    [InlineData(UiGridAligner.EMode.FixedColumns, "00 10 20 01 11 21 02", 3, 3)]
    [InlineData(UiGridAligner.EMode.FixedColumns, "00 10 20 01 11 21", 3, 2)]
    [InlineData(UiGridAligner.EMode.FixedRows, "00 01 10", 2, 2)]
    [InlineData(UiGridAligner.EMode.FixedRows, "00 01 10 11", 3, 2)]
    [InlineData(UiGridAligner.EMode.BlocksHorizontal, "00 10", 2, 1)]
    [InlineData(UiGridAligner.EMode.BlocksHorizontal, "00 10 20 01", 3, 2)]
    [InlineData(UiGridAligner.EMode.BlocksHorizontal, "00 10 20 01 11 21 30 31", 4, 2)]
    [InlineData(UiGridAligner.EMode.BlocksHorizontal, "00 10 20 01 11 21 30 31 40", 5, 2)]
    public void A_grid_fills_its_cells_in_the_order_of_its_mode(UiGridAligner.EMode mode, string cells, int columns, int rows)
    {
        var (holder, margins) = (Place(), new Vector2(3, 7));
        // The number of cells in the text decides how many items are made.
        var items = Array.ConvertAll(cells.Split(), _ => Place(60, 40, holder).Rectangle);

        holder.Add(new UiGridAligner(holder.Rectangle, mode, new(90), 2, 3, new(10), offsetLeft: 3, offsetTop: 7)).Align();

        // A cell of 90 and a gap of 10 repeat every 100, so dividing by 100 turns a corner into
        // its column and row.
        var placed = items.Select(item => (CornerOf(item) - margins) / 100).Select(cell => $"{cell.X}{cell.Y}");
        // In BlocksHorizontal the first six items fill two rows of three. The seventh and eighth
        // then share column 3, and the ninth opens column 4.
        Assert.Equal(cells, string.Join(' ', placed));
        // No gap follows the last cell, hence the 10 taken off: three columns are 3 + 300 - 10 =
        // 293 wide.
        Assert.Equal(margins + new Vector2(columns, rows) * 100 - new Vector2(10), holder.Rectangle.Size);
    }

    [Theory]
    [InlineData(true, false, 400, new[] { -150f, 0, 150 })]
    [InlineData(true, false, 400, new[] { 0f })]
    [InlineData(false, false, 400, new[] { -48f, 62 })]
    [InlineData(false, true, 213, new[] { -55f, 55 })]
    public void The_older_row_spreads_or_centres_its_items(bool isFit, bool isResizable, float width, float[] centres)
    {
        var holder = Place(400, 100);
        var items = Array.ConvertAll(centres, _ => Place(parent: holder).Rectangle.Pin(Anchor.Left, default, new(100)));
        var row = holder.Add(new UiHorizontalAlignerOld(holder.Rectangle, items, isFit, isResizable, 10, 1, 2, shift: 7));

        row.Align();

        // Spread items reach both edges: in a width of 400, items of 100 have their outer centres
        // 150 from the middle. Otherwise centres are 100 + 10 apart, and in the third case the
        // shift of 7 moves -55 and 55 to -48 and 62.
        Assert.Equal(centres, items.Select(item => item.WorldBox.Center.X - Middle.X));
        // The resized row is 1 + 100 + 10 + 100 + 2 = 213 wide.
        Assert.Equal(width, row.Width);
    }

    [Fact]
    public void The_older_column_stacks_its_children_and_takes_their_height()
    {
        var holder = Place();
        var (first, second) = (Place(100, 40, holder).Rectangle, Place(100, 60, holder).Rectangle);
        // The numbers are top margin, bottom margin and gap, whereas the older row takes its gap
        // first.
        var column = holder.Add(new UiVerticalAlignerOld(holder.Rectangle, isResizable: true, 10, 4, 5));

        column.Align();

        // The second child starts at 10 + 40 + 5 = 55 below the top, and the height is 55 + 60 + 4
        // = 119.
        Assert.Equal((-10, -55, 119), (first.AnchoredPosition.Y, second.AnchoredPosition.Y, column.Height));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_text_sizer_changes_only_the_sides_it_was_given(bool isHorizontal, bool isVertical)
    {
        var label = Place(500, 500).Add(new Label { Text = "1.23k" });

        label.Owner.Add(new UiTextSizer(isHorizontal, isVertical)).Resize();

        Assert.Equal(new Vector2(isHorizontal ? 80 : 500, isVertical ? label.PreferredHeight : 500), label.Rectangle.Size);
        // With neither side chosen the size stays at 500 and one message is logged. Otherwise the
        // log has to be empty.
        Assert.Equal(isHorizontal || isVertical ? [] : ["Vertical and horizontal = false"], Host.Log.Select(e => e.Message));
    }

    /// <summary>How far right of and below its parent's top left corner the item's own one is.</summary>
    private static Vector2 CornerOf(Rectangle item)
    {
        var (outer, inner) = (item.Owner.Parent!.Rectangle.WorldBox, item.WorldBox);
        // World y grows upwards, so the distance down is the parent's top minus the item's top.
        return new Vector2(inner.X - outer.X, outer.MaxY - inner.MaxY);
    }
}
