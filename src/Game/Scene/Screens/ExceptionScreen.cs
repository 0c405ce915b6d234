/*
 * Builds a hidden, opaque-looking page with a heading, a short text and a framed trace, and
 * returns the BugCatcher that holds both empty texts. The caller gets the catcher back because it
 * is what fills them.
 */
namespace RedlineGarage;

/// <summary>Covers everything with an apology and the exception.</summary>
internal static class ExceptionScreen
{
    public static BugCatcher Build(SceneObject root, UiArt art)
    {
        var screen = root.Fill("Exception").Inactive();
        screen.Cover(Theme.Night);

        var header = screen.Header();
        header.Child("Emblem", -380, -170, 240, 210).Show(art.BrokenFlag);
        header.Child("Title", 130, -170, 740, 110).Write("BREAKDOWN", Theme.Heading(96), Theme.Bad, Anchor.Left);
        var info = header.Child("Info", 0, -400, 1000, 200).Paragraph("", Theme.Body(38), alignment: Anchor.Left);

        var well = screen.Fill("Trace", left: 30, top: 540, right: 30, bottom: 40);
        well.Add(new ScreenScalerItemRelativeSize(isFromTop: true, minSize: 610, maxSize: 540));
        well.Show(art.Well);
        var window = well.Fill("Window", 28, 24, 28, 24);
        // A trace can be longer than the window, and the mask cuts off what would run over the
        // frame.
        window.Add(new ClipMask());
        return screen.Add(new BugCatcher(info, window.Fill("Text").Paragraph("", new Font(30), Theme.TextSoft, Anchor.TopLeft)));
    }
}
