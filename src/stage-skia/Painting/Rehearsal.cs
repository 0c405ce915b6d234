namespace Staging.Skia;

/// <summary>One small sample of each kind of drawing that makes OpenGL compile a shader of its own.</summary>
internal static class Rehearsal
{
    private const string SQUARE = "<rect width='20' height='20'/>";
    private const string DISC = "<circle cx='10' cy='10' r='10'/>";

    private static readonly Box _area = new(0, 0, 20, 20);
    private static readonly Matrix3x2 _upright = Matrix3x2.Identity;
    private static readonly Matrix3x2 _turned = Matrix3x2.CreateRotation(0.5f);
    private static readonly Color _hue = new(1, 0.5f, 0);

    public static void Draw(IPainter painter)
    {
        Picture solid = Sample(SQUARE), shaped = Sample(DISC);
        var mesh = new Mesh();
        mesh.AddQuad(_area, new Box(0, 0, 1, 1));

        painter.DrawPicture(solid, _area, _upright, Color.White);
        foreach (var tint in new[] { Color.White, Color.White.WithAlpha(0.5f), _hue, _hue.WithAlpha(0.5f) })
        {
            Separately(() => painter.Fill(_area, _upright, tint));
            Separately(() => painter.DrawPicture(shaped, _area, _upright, tint));
            Separately(() => painter.DrawLoosePicture(shaped, _area, _turned, tint));
            Separately(() => painter.DrawSliced(shaped, _area, borderScale: 1, _upright, tint));
            Separately(() => painter.DrawMesh(mesh, shaped, material: null, _upright, tint));
        }

        // Software OpenGL has further shaders for sides that are a power of two.
        foreach (var area in new Box[] { new(0, 0, 16, 20), new(0, 0, 20, 16), new(0, 0, 16, 16) })
        {
            Separately(() => painter.DrawPicture(Sample(DISC), area, _upright, Color.White));
        }

        // Large glyphs are not drawn the way small ones are.
        foreach (var size in new[] { 16, 200 })
        {
            Separately(() => painter.DrawText("0", new Font(size), Vector2.Zero, _upright, Color.White));
        }

        // Skia would merge neighbouring draws into one that needs yet another shader.
        void Separately(Action draw)
        {
            draw();
            painter.DrawPicture(solid, _area, _upright, Color.White);
        }
    }

    private static Picture Sample(string shape) =>
        new("rehearsal", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 20' data-slice='4 4 4 4'>{shape}</svg>");
}
