/*
 * Poses a mesh in one buffer that is filled afresh each time. The constructor ties the skeleton's
 * bones to nodes by name; Apply then copies the rest vertices, adds the weighted shapes, has Skin
 * move the result with the bones, and measures it.
 */
namespace Mirzo.Engine;

/// <summary>Applies blend shapes and bones to a mesh's vertices. Done here, it costs less than in a software renderer's shader.</summary>
internal sealed class Deformer
{
    private readonly Vertex[] posed;
    private readonly Node[] bones = [];
    private readonly Matrix4x4[] boneMatrices = [];

    public Deformer(Mesh mesh, Node owner)
    {
        Mesh = mesh;
        posed = new Vertex[mesh.Vertices.Length];
        Root = owner;
        Reach = mesh.Bounds.Size.Length();
        if (mesh.Skeleton is not { } skeleton)
            return;

        string first = skeleton.Bones[0].Name;
        Node? rig = null;
        // Climbs from the owner until the first bone is found below; that bone's parent is the
        // rig, so the bones may lie beside the owner.
        for (var above = owner; rig is null && above is not null; above = above.Parent)
            rig = above.Descendant(first)?.Parent;
        Root = rig ?? throw new InvalidOperationException($"No bone \"{first}\" is near \"{owner}\".");
        bones = [.. skeleton.Bones.Select(bone => Root.Descendant(bone.Name) ?? throw new InvalidOperationException($"\"{Root}\" lacks bone \"{bone.Name}\"."))];
        boneMatrices = new Matrix4x4[bones.Length];
        Reach += skeleton.Bones.Max(bone => bone.Position.Length());
    }

    public Mesh Mesh { get; }

    /// <summary>The object in whose space the posed vertices lie.</summary>
    public Node Root { get; }

    /// <summary>
    /// The mesh's diagonal plus the distance of the farthest bone at rest, fixed at construction.
    /// </summary>
    public float Reach { get; }

    /// <summary>What the vertices of the last pose cover, in the space of <see cref="Root"/>.</summary>
    public Bounds Posed { get; private set; }

    /// <summary>
    /// Returns the same array each time, so the next call overwrites it. A shape without a weight
    /// counts as 0.
    /// </summary>
    public Vertex[] Apply(Dictionary<string, float> weights)
    {
        Mesh.Vertices.CopyTo(posed, 0);
        foreach (var shape in Mesh.Shapes)
        {
            float weight = weights.GetValueOrDefault(shape.Name);
            for (int i = 0; weight != 0 && i < shape.Moves.Length; i++)
            {
                ref readonly var move = ref shape.Moves[i];
                posed[move.Vertex].Position += move.Offset * weight;
                posed[move.Vertex].Normal += move.NormalOffset * weight;
            }
        }
        // If Root's matrix has no inverse, the vertices keep their shapes but are not skinned.
        if (Mesh.Skeleton is { } skeleton && Matrix4x4.Invert(Root.Matrix, out var toRoot))
            Skin(skeleton, toRoot);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in posed.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Posed = new Bounds(min, max);
        return posed;
    }

    private void Skin(Skeleton skeleton, in Matrix4x4 toRoot)
    {
        // From rest to the bone's space, on to where the bone is now, then into Root's space. With
        // Root at zero and nothing turned or scaled, a bone moved from (0, 1, 0) to (2, 1, 0)
        // takes (0, 1.5, 0) to (0, 0.5, 0) and then (2, 1.5, 0).
        for (int i = 0; i < bones.Length; i++)
            boneMatrices[i] = Matrix4x4.CreateTranslation(-skeleton.Bones[i].Position) * bones[i].Matrix * toRoot;
        for (int i = 0; i < posed.Length; i++)
        {
            ref readonly var pull = ref Mesh.Influences[i];
            // The weights must add up to 1, or the blend would also scale the vertex.
            var matrix = boneMatrices[pull.A] * pull.Weights.X + boneMatrices[pull.B] * pull.Weights.Y + boneMatrices[pull.C] * pull.Weights.Z;
            posed[i].Position = Vector3.Transform(posed[i].Position, matrix);
            posed[i].Normal = Vector3.TransformNormal(posed[i].Normal, matrix);
        }
    }
}
