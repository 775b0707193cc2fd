using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Mirzo.Engine;

/// <summary>Everything to be drawn, culled and in order, in a form that knows no graphics library. Reused from frame to frame.</summary>
public sealed class Frame
{
    private readonly List<Camera> cameras = [];
    private readonly List<Node> roots = [];
    private readonly Painter painter;

    public Frame() => painter = new Painter(this);

    public List<Pass> Passes { get; } = [];
    public List<DrawItem> Items { get; } = [];
    public List<Quad> Quads { get; } = [];

    /// <summary>Records what the player sees, for a target of the given size in real pixels.</summary>
    public void Record(World world, int width, int height)
    {
        Clear();
        roots.Add(world.Kept);
        roots.Add(world.Root);
        RecordCameras(world.Ambient, width, height);
        if (world.Overlay is not { } overlay)
            return;
        roots.Clear();
        roots.Add(overlay);
        RecordCameras(Colour.White, width, height);
    }

    /// <summary>Records one camera's view of some trees, filling the whole target.</summary>
    internal void Record(Camera camera, IEnumerable<Node> trees, int width, int height)
    {
        Clear();
        roots.AddRange(trees);
        painter.Record(camera, Rect.Unit, roots, Colour.White, new(width, height));
    }

    /// <summary>Gives the frame copies of its bent meshes' vertices, which the next recording would overwrite, so that it can be drawn later.</summary>
    internal void KeepPoses()
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item.Posed is { } posed)
                item.Posed = [.. posed];
        }
    }

    private void Clear()
    {
        Passes.Clear();
        Items.Clear();
        Quads.Clear();
        roots.Clear();
    }

    private void RecordCameras(Colour ambient, int width, int height)
    {
        cameras.Clear();
        foreach (var root in roots)
            root.Collect(cameras, includeHidden: false);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras)
        {
            if (camera.IsActive)
                painter.Record(camera, camera.Viewport, roots, ambient, new(width, height));
        }
    }
}

/// <summary>One camera's share of the frame's items. The viewport is in fractions of the target.</summary>
public readonly record struct Pass(Matrix4x4 View, Matrix4x4 Projection, Rect Viewport, Colour? Background, Colour Ambient, int FirstItem, int ItemCount);

/// <summary>A corner of a quad, in the world. The picture's lower left is at uv (0, 0).</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary><paramref name="Density"/> is how many real pixels one pixel of the picture covers.</summary>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D, Picture Picture, float Density, Effects Effects, bool Repeats);

/// <summary>A mesh, or a run of the frame's quads.</summary>
[SuppressMessage("Design", "CA1051", Justification = "Thousands are filled each frame and read by reference; plain fields keep that cheap.")]
[SuppressMessage("Design", "CA1036", Justification = "Compared only to sort a frame's items into drawing order.")]
public struct DrawItem : IComparable<DrawItem>
{
    public Mesh? Mesh;

    /// <summary>This frame's vertices of a mesh that bends.</summary>
    public Vertex[]? Posed;
    public Material? Material;
    public Matrix4x4 Matrix;

    /// <summary>What a mesh, bent or not, may reach, before its matrix.</summary>
    public Bounds Bounds;
    public Colour Tint;
    public int FirstQuad;
    public int QuadCount;

    /// <summary>The part of the viewport that may be drawn on, in fractions of it.</summary>
    public Rect Clip;
    public bool IsSolid;

    internal (int Layer, int Order, float Depth, int Sequence) Rank;

    public readonly int CompareTo(DrawItem other) => Rank.CompareTo(other.Rank);
}
