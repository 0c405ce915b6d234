namespace Staging;

public enum EImageMode
{
    /// <summary>The picture is stretched over the rectangle.</summary>
    Plain,

    /// <summary>As large as fits in the rectangle, in the picture's own proportions.</summary>
    Fit,

    /// <summary>The picture's borders keep their size, shrinking only when the rectangle is too small for them.</summary>
    Sliced,

    /// <summary>The left <see cref="Image.FillAmount"/> of the picture.</summary>
    FillRight,

    /// <summary>A sector of <see cref="Image.FillAmount"/> of a turn, clockwise from twelve o'clock.</summary>
    FillRadial,
}

/// <summary>A picture in a rectangle, or plain colour when there is no picture.</summary>
public sealed class Image : Graphic
{
    private Mesh? _mesh;
    private (Box, Picture?, EImageMode, float, float, int) _meshSource;

    public Picture? Picture { get; set; }
    public EImageMode Mode { get; set; }
    public Material? Material { get; set; }

    /// <summary>Canvas units per picture unit in the borders of a sliced image.</summary>
    public float BorderScale { get; set; } = 1;

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The image as triangles, after the mesh modifiers on its object have had their say.</summary>
    public Mesh Mesh
    {
        get
        {
            var source = (Rectangle.Box, Picture, Mode, FillAmount, BorderScale, CountModifiers());
            if (_mesh is null || source != _meshSource)
            {
                _meshSource = source;
                Rebuild(_mesh ??= new Mesh());
            }

            return _mesh;
        }
    }

    /// <summary>Darkens a held button without touching <see cref="Graphic.Color"/>, which may change meanwhile.</summary>
    internal Color Shade { get; set; } = Color.White;

    private Box Area
    {
        get
        {
            var box = Rectangle.Box;
            if (Mode != EImageMode.Fit || Picture is null)
            {
                return box;
            }

            return Box.Around(box.Center, Picture.Size * MathF.Min(box.Width / Picture.Size.X, box.Height / Picture.Size.Y));
        }
    }

    internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Box visible)
    {
        var area = Area;
        if (area.IsEmpty || !area.Transformed(toScreen).Overlaps(visible))
        {
            return;
        }

        var tint = Color * Shade;
        if (Mode is EImageMode.FillRight or EImageMode.FillRadial || Material is not null || CountModifiers() > 0)
        {
            painter.DrawMesh(Mesh, Picture, Material, toScreen, tint);
        }
        else if (Picture is null)
        {
            painter.Fill(area, toScreen, tint);
        }
        else if (Mode == EImageMode.Sliced)
        {
            painter.DrawSliced(Picture, area, FittedBorderScale(area, Picture.Border), toScreen, tint);
        }
        else
        {
            painter.DrawPicture(Picture, area, toScreen, tint);
        }
    }

    private float FittedBorderScale(Box area, Border border)
    {
        var room = area.Size / new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        return float.MinNumber(BorderScale, float.MinNumber(room.X, room.Y));
    }

    private void Rebuild(Mesh mesh)
    {
        var area = Area;
        mesh.Clear();
        switch (Mode)
        {
            case EImageMode.Sliced when Picture is not null:
                mesh.AddSlices(area, Picture, FittedBorderScale(area, Picture.Border));
                break;
            case EImageMode.FillRight:
                mesh.AddQuad(area with { Width = area.Width * FillAmount }, new Box(0, 0, FillAmount, 1));
                break;
            case EImageMode.FillRadial:
                mesh.AddSector(area, FillAmount);
                break;
            default:
                mesh.AddQuad(area, new Box(0, 0, 1, 1));
                break;
        }

        foreach (var component in Owner.Components)
        {
            if (component is MeshModifier { IsRunning: true } modifier)
            {
                Stage.Log.Guard((modifier, mesh), static state => state.modifier.Modify(state.mesh));
            }
        }
    }

    private int CountModifiers()
    {
        var count = 0;
        foreach (var component in Owner.Components)
        {
            count += component is MeshModifier { IsRunning: true } ? 1 : 0;
        }

        return count;
    }
}

/// <summary>Alters the mesh of the image on the same object each time it is rebuilt.</summary>
public abstract class MeshModifier : Component
{
    public abstract void Modify(Mesh mesh);
}
