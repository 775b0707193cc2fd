using Silk.NET.OpenGL;

namespace Mirzo.Desktop;

/// <summary>
/// Keeps a finished picture, with its depth, of the meshes that have stood still for a while. A room is mostly walls and
/// furniture, and for a software renderer copying them is far cheaper than drawing them again on every frame.
/// </summary>
internal sealed class SceneryCache(GL gl) : IDisposable
{
    private const int FramesToSettle = 12;

    /// <summary>Fewer newly settled triangles than this are not worth a new picture.</summary>
    private const int TrianglesWorthKeeping = 1500;

    private readonly HashSet<Look> kept = [];
    private Dictionary<Look, int> ages = [];
    private Dictionary<Look, int> earlierAges = [];
    private RenderTarget? target;
    private (Pass Pass, Vector2 Size) view;

    /// <summary>Whether it has a picture to lay down, as of the frame reviewed last.</summary>
    public bool HasPicture => kept.Count > 0;

    public bool Holds(in DrawItem item) => Look.Of(item) is { } look && kept.Contains(look);

    /// <summary>
    /// Notes what stands still in this frame, drawn over <paramref name="under"/>. Returns the target to draw the held
    /// items into, if the picture has to be made anew.
    /// </summary>
    public RenderTarget? Review(Frame frame, in Pass pass, Vector2 size, Colour under)
    {
        var seen = (pass with { FirstItem = 0, ItemCount = 0, Background = under }, size);
        (ages, earlierAges) = (earlierAges, ages);
        ages.Clear();
        if (view != seen)
            earlierAges.Clear();
        view = seen;

        int stillKept = 0, newTriangles = 0;
        for (int i = pass.FirstItem; i < pass.FirstItem + pass.ItemCount; i++)
        {
            if (Look.Of(frame.Items[i]) is not { } look || !ages.TryAdd(look, Math.Min(FramesToSettle, earlierAges.GetValueOrDefault(look) + 1)))
                continue;
            if (ages[look] == FramesToSettle && kept.Contains(look))
                stillKept++;
            else if (ages[look] == FramesToSettle)
                newTriangles += look.Mesh.TriangleCount;
        }
        return stillKept == kept.Count && newTriangles < TrianglesWorthKeeping ? null : KeepWhatHasSettled(size);
    }

    /// <summary>
    /// Lays the picture down in place of a cleared background, and its depth only in the parts given, in the area's own
    /// pixels, which is all that what is drawn over it can test; false if there is no picture.
    /// </summary>
    public bool CopyTo(uint framebuffer, Rect area, ReadOnlySpan<Rect> depthParts)
    {
        if (kept.Count == 0)
            return false;
        Copy(target!, framebuffer, area, depthParts);
        return true;
    }

    /// <summary>Copies a picture's colour and the given parts of its depth, as the scenery's is laid down.</summary>
    public static void Copy(RenderTarget picture, uint framebuffer, Rect area, ReadOnlySpan<Rect> depthParts)
    {
        picture.CopyTo(framebuffer, area);
        foreach (var part in depthParts)
            picture.CopyDepthTo(framebuffer, area, part);
    }

    private RenderTarget? KeepWhatHasSettled(Vector2 size)
    {
        kept.Clear();
        foreach (var (look, age) in ages)
        {
            if (age == FramesToSettle)
                kept.Add(look);
        }
        if (kept.Count == 0)
            return null;
        if (target?.Area.Size != size)
        {
            target?.Dispose();
            target = new RenderTarget(gl, (int)size.X, (int)size.Y, 0);
        }
        return target;
    }

    public void Dispose() => target?.Dispose();

    /// <summary>All that decides an item's pixels. Only what can be drawn ahead of everything else has one.</summary>
    private readonly record struct Look(Mesh Mesh, Matrix4x4 Matrix, Colour Tint, Picture? Picture, int Version, Vector2 Tiling, Vector2 Offset, float Gloss, bool IsUnlit)
    {
        public static Look? Of(in DrawItem item) =>
            item is { Mesh: { } mesh, Material: { } material, Posed: null } && (item.IsSolid || material.IsDecal) && item.Clip == Rect.Unit
                ? new(mesh, item.Matrix, item.Tint, material.Picture, material.Picture?.Version ?? 0, material.Tiling, material.Offset, material.Gloss, material.IsUnlit)
                : null;
    }
}
