using System.Runtime.InteropServices;

namespace Mirzo.Desktop;

/// <summary>
/// Finds the items of a frame that quads drawn after them hide entirely under their opaque middles: a dialog's panel
/// over the pet, a drawer over the buttons of the room. A software renderer spends as much on a hidden pixel as on one
/// that shows, and for a bending mesh more still on its vertices.
/// </summary>
internal sealed class Cover(TextureCache textures)
{
    /// <summary>In real pixels around what an item covers, for the samples of smoothed edges and for rounding.</summary>
    private const float Margin = 1;

    /// <summary>Narrower opaque parts, as of letters, hide too little to be worth the looking.</summary>
    private const float NarrowestSide = 16;

    /// <summary>A quad must lose at least this many pixels under an opaque part to be drawn round it, in up to four bands.</summary>
    private const float LeastSpared = 1 << 15;

    private readonly List<Rect> opaque = [];
    private bool[] hidden = [];
    private Rect[] spared = [];

    public bool Hides(int item) => hidden[item];

    /// <summary>Whole pixels of a quad's that a later opaque quad paints over, and that need not be drawn; null if none worth it.</summary>
    public Rect? Spared(int item) => spared[item].Width > 0 ? spared[item] : null;

    /// <summary>Looks at the frame's items from the last drawn to the first; <paramref name="area"/> is the target's.</summary>
    public void Find(Frame frame, Rect area)
    {
        if (hidden.Length < frame.Items.Count)
            (hidden, spared) = (new bool[frame.Items.Count * 2], new Rect[frame.Items.Count * 2]);
        Array.Clear(hidden);
        Array.Clear(spared);
        opaque.Clear();
        var items = CollectionsMarshal.AsSpan(frame.Items);
        var quads = CollectionsMarshal.AsSpan(frame.Quads);
        for (int p = frame.Passes.Count - 1; p >= 0; p--)
        {
            var pass = frame.Passes[p];
            var (viewport, toClip) = (GlRenderer.Within(area, pass.Viewport), pass.View * pass.Projection);

            // Where depth is tested, a quad may be drawn behind what it seems to cover.
            bool mayHide = !GlRenderer.HasSolids(frame, pass);
            for (int i = pass.FirstItem + pass.ItemCount - 1; i >= pass.FirstItem; i--)
            {
                ref readonly var item = ref items[i];
                var clip = GlRenderer.Within(viewport, item.Clip);
                var extent = opaque.Count > 0 ? Extent(item, quads, toClip, viewport) : null;
                if (extent is { } reach && IsHidden(reach.Intersect(clip)))
                {
                    hidden[i] = true;
                    continue;
                }
                if (extent is { } shown && item.Mesh is null)
                    spared[i] = MostSpared(shown.Intersect(clip));
                if (mayHide && item.Mesh is null)
                    AddOpaque(quads.Slice(item.FirstQuad, item.QuadCount), toClip, viewport, clip);
            }
        }
    }

    private bool IsHidden(Rect extent)
    {
        foreach (var rect in opaque)
        {
            if (extent.X >= rect.X && extent.Y >= rect.Y && extent.Max.X <= rect.Max.X && extent.Max.Y <= rect.Max.Y)
                return true;
        }
        return false;
    }

    /// <summary>The whole pixels of the largest share of what is shown that an opaque part covers, if that is worth sparing.</summary>
    private Rect MostSpared(Rect shown)
    {
        var best = default(Rect);
        foreach (var rect in opaque)
        {
            var both = shown.Intersect(rect);
            var min = new Vector2(MathF.Ceiling(both.X), MathF.Ceiling(both.Y));
            var whole = Rect.Between(min, Vector2.Max(min, new Vector2(MathF.Floor(both.Max.X), MathF.Floor(both.Max.Y))));
            if (whole.Width * whole.Height > MathF.Max(best.Width * best.Height, LeastSpared))
                best = whole;
        }
        return best;
    }

    /// <summary>What an item may touch, in the target's pixels; null if some of it lies behind the eye.</summary>
    internal static Rect? Extent(in DrawItem item, ReadOnlySpan<Quad> quads, Matrix4x4 toClip, Rect viewport)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (item.Mesh is null)
        {
            foreach (ref readonly var quad in quads.Slice(item.FirstQuad, item.QuadCount))
            {
                foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
                {
                    if (!TryPixel(corner.Position, toClip, viewport, ref min, ref max))
                        return null;
                }
            }
        }
        else
        {
            var toScreen = item.Matrix * toClip;
            for (int i = 0; i < 8; i++)
            {
                if (!TryPixel(item.Bounds.Corner(i), toScreen, viewport, ref min, ref max))
                    return null;
            }
        }
        return Rect.Between(min - new Vector2(Margin), max + new Vector2(Margin));
    }

    private static bool TryPixel(Vector3 position, Matrix4x4 toClip, Rect viewport, ref Vector2 min, ref Vector2 max)
    {
        if (Upright.Pixel(position, toClip, viewport) is not { } pixel)
            return false;
        (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        return true;
    }

    /// <summary>Notes where each run of quads is sure to paint over everything, drawn as <see cref="QuadDrawer"/> draws it.</summary>
    private void AddOpaque(ReadOnlySpan<Quad> quads, Matrix4x4 toClip, Rect viewport, Rect clip)
    {
        for (int start = 0, end; start < quads.Length; start = end)
        {
            end = QuadDrawer.RunEnd(quads, start, quads.Length, out float density);
            var picture = quads[start].Picture;
            var inPicture = picture == Picture.White ? Rect.Unit : textures.OpaqueForQuad(picture, density);
            if (inPicture is not { } uv)
                continue;
            foreach (ref readonly var quad in quads[start..end])
            {
                if (OpaquePixels(quad, uv, toClip, viewport) is { } pixels && pixels.Intersect(clip) is var shown && MathF.Min(shown.Width, shown.Height) >= NarrowestSide)
                    opaque.Add(shown);
            }
        }
    }

    /// <summary>For an opaque quad that stands upright with its picture unturned, the pixels that the opaque part of its picture covers.</summary>
    private static Rect? OpaquePixels(in Quad quad, Rect opaqueUv, Matrix4x4 toClip, Rect viewport)
    {
        if (quad.Repeats || (quad.Effects & Effects.Additive) != 0 || quad.A.Colour.A < 1 || quad.B.Colour.A < 1 || quad.C.Colour.A < 1 || quad.D.Colour.A < 1)
            return null;
        if (Upright.Of(quad, toClip, viewport) is not { } upright)
            return null;
        var shown = Rect.Between(quad.A.Uv, quad.C.Uv).Intersect(opaqueUv);
        return shown.Width > 0 && shown.Height > 0 ? upright.ToPixels(shown) : null;
    }
}
