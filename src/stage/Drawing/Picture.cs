using System.Globalization;
using System.Text.RegularExpressions;

namespace Staging;

/// <summary>Widths of the four edges of a picture that keep their size when it is sliced.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A piece of SVG artwork. The stage reads only the root element: its <c>viewBox</c>, and an optional
/// <c>data-slice="left top right bottom"</c>. Turning it into pixels is the painter's job.
/// </summary>
public sealed partial class Picture
{
    /// <exception cref="FormatException">The root element has no usable view box or slice.</exception>
    public Picture(string name, string svg)
    {
        Name = name;
        Svg = svg;

        var root = RootElement().Match(svg).Value;
        if (ReadNumbers(ViewBoxAttribute(), root) is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new FormatException("expected an <svg> element with a viewBox of four numbers");
        }

        Bounds = new Box(x, -(y + height), width, height);
        Border = ReadNumbers(SliceAttribute(), root) switch
        {
            [] => default,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
                when left + right < width && top + bottom < height => new Border(left, top, right, bottom),
            _ => throw new FormatException("expected a data-slice of four numbers that leave a middle"),
        };
    }

    public string Name { get; }
    public string Svg { get; }

    /// <summary>The view box with Y turned upwards, which is where the picture sits among others of the same drawing.</summary>
    public Box Bounds { get; }

    public Border Border { get; }
    public Vector2 Size => Bounds.Size;

    public static Picture Load(string path) => new(path, File.ReadAllText(path));

    public override string ToString() => Name;

    private static float[] ReadNumbers(Regex attribute, string element) =>
    [
        .. attribute.Match(element).Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""viewBox\s*=\s*["']([^"']*)""")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("""data-slice\s*=\s*["']([^"']*)""")]
    private static partial Regex SliceAttribute();
}
