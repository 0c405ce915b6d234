namespace RedlineGarage;

/// <summary>What a race is run in front of: a scenery.json with its pictures loaded.</summary>
internal sealed record SceneryLook(IReadOnlyList<Picture> Backdrop, IReadOnlyList<SceneryLook.Row> Rows, Picture FinishLine)
{
    /// <summary>
    /// A picture only goes round once it has left the whole screen, bars included, so the rest of its row must reach from
    /// the left edge of a tablet on its side to the right edge of the game.
    /// </summary>
    private const float MIN_ROW_REACH = 2400;

    public static SceneryLook Load(ContentFile file)
    {
        var scenery = file.Read<SceneryJson>();
        return new SceneryLook(
            [.. scenery.Backdrop.Select(name => file.Picture("backdrop", name))],
            [.. scenery.Rows.Select((row, index) => LoadRow(file, $"rows[{index}]", row))],
            file.Picture("finishLine", scenery.FinishLine));
    }

    private static Row LoadRow(ContentFile file, string field, RowJson row)
    {
        Picture[] pictures = [.. row.Pictures.Select(name => file.Picture($"{field}.pictures", name))];
        var reach = pictures.Select(picture => picture.Size.X + row.GapSizeBetween).OrderDescending().Skip(1).Sum();
        file.Check(reach >= MIN_ROW_REACH, $"{field}.pictures", $"without its widest picture a row must be {MIN_ROW_REACH} long");
        file.CheckNotNegative($"{field}.speedMult", row.SpeedMult);
        return new Row(row.SpeedMult, row.GapSizeBetween, pictures);
    }

    public sealed record Row(float SpeedMult, float GapSizeBetween, IReadOnlyList<Picture> Pictures);

    private sealed record SceneryJson(string[] Backdrop, RowJson[] Rows, string FinishLine);

    private sealed record RowJson(float SpeedMult, float GapSizeBetween, string[] Pictures);
}
