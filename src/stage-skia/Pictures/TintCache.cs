using System.Runtime.InteropServices;

namespace Staging.Skia;

/// <summary>
/// Copies of bakes with a lasting tint worked in. On the CPU, tinting while drawing costs several times the drawing itself.
/// </summary>
internal sealed class TintCache : IDisposable
{
    private const long BUDGET = 6 << 20;
    private const int SETTLE_FRAMES = 8;
    private const int SWEEP_INTERVAL = 120;

    private readonly Dictionary<(Bake Bake, uint Rgba), Entry> _entries = [];
    private long _bytes;
    private int _frame;
    private bool _isWorthwhile;

    /// <param name="isWorthwhile">False on OpenGL, where a tint is nearly free and every copy would be a texture too.</param>
    public void BeginFrame(bool isWorthwhile)
    {
        _isWorthwhile = isWorthwhile;
        if (++_frame % SWEEP_INTERVAL == 0)
        {
            DropUnusedSince(_frame - SWEEP_INTERVAL);
        }
    }

    /// <summary>The image to draw, and the part of the tint that is not in it yet.</summary>
    public (SKImage Image, Color Tint) Apply(Bake bake, Color tint, Paints paints)
    {
        var hue = tint.WithAlpha(1);
        if (hue == Color.White || !_isWorthwhile)
        {
            return (bake.Image, tint);
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, (bake, hue.ToRgba()), out var isKnown);
        if (!isKnown || entry.LastFrame < _frame - 1)
        {
            entry.FirstFrame = _frame;
        }

        entry.LastFrame = _frame;
        if (entry.Image is null && _frame - entry.FirstFrame >= SETTLE_FRAMES && _bytes + bake.Bytes <= BUDGET)
        {
            entry.Image = bake.Repaint(paints.Tinted(hue));
            _bytes += bake.Bytes;
        }

        return entry.Image is null ? (bake.Image, tint) : (entry.Image, Color.White.WithAlpha(tint.A));
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastFrame < frame)
            {
                _entries.Remove(key);
                _bytes -= entry.Image is null ? 0 : key.Bake.Bytes;
                entry.Image?.Dispose();
            }
        }
    }

    private record struct Entry(SKImage? Image, int FirstFrame, int LastFrame);
}
