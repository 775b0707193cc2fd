namespace Mirzo.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

/// <summary>The three bones that pull hardest on a vertex, and their shares.</summary>
internal readonly record struct Influence(byte A, byte B, byte C, Vector3 Weights);

internal sealed record BlendShape(string Name, (int Vertex, Vector3 Offset, Vector3 NormalOffset)[] Moves);

/// <summary>
/// Indexed triangles, clockwise as seen from outside. A mesh never changes: each operation returns a new one. Move,
/// colour and join first; add blend shapes and skin last.
/// </summary>
public sealed partial class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    internal BlendShape[] Shapes { get; private init; } = [];
    internal Skeleton? Skeleton { get; private init; }
    internal Influence[] Influences { get; private init; } = [];
    internal bool Deforms => Shapes.Length > 0 || Skeleton is not null;

    /// <summary>Makes one mesh of many, which is drawn in one go. Skinned ones must all share their skeleton.</summary>
    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<BlendShape> shapes = [];
        var all = parts.ToList();
        if (all.Exists(part => part.Skeleton != all[0].Skeleton))
            throw new ArgumentException("Meshes can be joined only if all are skinned to one skeleton, or none is.");
        foreach (var part in all)
        {
            int first = vertices.Count;
            indices.AddRange(part.Indices.Select(index => first + index));
            shapes.AddRange(part.Shapes.Select(shape => shape with { Moves = [.. shape.Moves.Select(m => m with { Vertex = first + m.Vertex })] }));
            vertices.AddRange(part.Vertices);
        }
        return new Mesh([.. vertices], [.. indices])
        {
            Shapes = [.. shapes],
            Skeleton = all.FirstOrDefault()?.Skeleton,
            Influences = [.. all.SelectMany(part => part.Influences)],
        };
    }

    public Mesh At(float x, float y, float z = 0) => At(new(x, y, z));

    public Mesh At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Mesh Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    public Mesh Scaled(float factor) => Scaled(factor, factor, factor);

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This mesh and its mirror image across x = 0.</summary>
    public Mesh Mirrored() => Join(this, Scaled(-1, 1, 1));

    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Edited(v => v with { Position = Vector3.Transform(v.Position, matrix), Normal = Vector3.TransformNormal(v.Normal, forNormals).Unit() });
        return matrix.GetDeterminant() < 0 ? moved.With(moved.Vertices, [.. Enumerable.Reverse(Indices)]) : moved;
    }

    /// <summary>Bends the mesh by any smooth function of position; the normals follow.</summary>
    public Mesh Warped(Func<Vector3, Vector3> warp) => Edited(v => Warp(v, warp));

    public Mesh Painted(Colour colour) => Edited(v => v with { Colour = colour });

    public Mesh Painted(Func<Vector3, Colour> colourAt) => Edited(v => v with { Colour = colourAt(v.Position) });

    /// <summary>Gives every vertex its place in the material's picture.</summary>
    public Mesh Mapped(Func<Vector3, Vector2> uvAt) => Edited(v => v with { Uv = uvAt(v.Position) });

    public Mesh Edited(Func<Vertex, Vertex> edit) => With(Array.ConvertAll(Vertices, v => edit(v)), Indices);

    /// <summary>Drops the triangles whose middle fails a test, such as those that can never be seen.</summary>
    public Mesh Keeping(Func<Vector3, bool> test) =>
        With(Vertices, [.. Indices.Chunk(3).Where(t => test((Vertices[t[0]].Position + Vertices[t[1]].Position + Vertices[t[2]].Position) / 3)).SelectMany(t => t)]);

    /// <summary>Bakes soft shade into the vertices that lie near or within the given solid, up to a distance.</summary>
    public Mesh ShadedBy(Shape solid, float reach, float strength = 0.75f) => Edited(v =>
    {
        float closed = 0;
        for (int i = 1; i <= 4; i++)
            closed += Maths.Clamp01(1 - solid.Distance(v.Position + v.Normal * (reach * i / 4)) / (reach * i / 4)) / 4;
        return v with { Colour = v.Colour.Darker(closed * strength) };
    });

    /// <summary>Adds a blend shape: at full weight every point lies where <paramref name="warp"/> puts it.</summary>
    public Mesh WithShape(string name, Func<Vector3, Vector3> warp) => WithShape(name, Edited(v => warp(v.Position) == v.Position ? v : Warp(v, warp)));

    /// <summary>Adds a blend shape: at full weight the mesh looks like <paramref name="target"/>, which has the same vertices in other places.</summary>
    public Mesh WithShape(string name, Mesh target)
    {
        if (target.Vertices.Length != Vertices.Length)
            throw new ArgumentException($"Shape \"{name}\" has {target.Vertices.Length} vertices, not {Vertices.Length}.");
        var moves = Vertices.Zip(target.Vertices)
            .Select((pair, i) => (Vertex: i, Offset: pair.Second.Position - pair.First.Position, NormalOffset: pair.Second.Normal - pair.First.Normal))
            .Where(move => move.Offset.LengthSquared() > 1e-12f);
        return new Mesh(Vertices, Indices) { Shapes = [.. Shapes, new(name, [.. moves])], Skeleton = Skeleton, Influences = Influences };
    }

    /// <summary>Binds each vertex to the bones whose flesh is nearest. Clothes skinned to the same skeleton move with the body.</summary>
    public Mesh Skinned(Skeleton skeleton, params string[] onlyBones) => new(Vertices, Indices)
    {
        Shapes = Shapes,
        Skeleton = skeleton,
        Influences = Array.ConvertAll(Vertices, v => skeleton.InfluenceAt(v.Position, onlyBones)),
    };

    private Mesh With(Vertex[] vertices, int[] indices) => new(vertices, indices) { Shapes = Shapes, Skeleton = Skeleton, Influences = Influences };

    private Vertex Warp(Vertex vertex, Func<Vector3, Vector3> warp)
    {
        float step = Bounds.Size.Length() * 2e-3f;
        var across = Perpendicular(vertex.Normal);
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = warp(vertex.Position);
        var normal = Vector3.Cross((warp(vertex.Position + across * step) - moved) / step, (warp(vertex.Position + along * step) - moved) / step);
        return vertex with { Position = moved, Normal = normal.Unit() };
    }

    private static Vector3 Perpendicular(Vector3 v) => Vector3.Cross(v, MathF.Abs(v.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
}
