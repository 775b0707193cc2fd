namespace Mirzo.Game.Pet;

/// <summary>
/// Where each part of the cat lies in a fur picture. The picture is a drawing of him at rest, in thousandths of a unit with y
/// upward: from the front round x = 0 and from behind round x = 320. Above the front view stand the two ears, upright, on
/// (±80, 385); above the back view lies the tail, from its root at x = 180 to its tip at x = 460.
/// </summary>
public static class FurMap
{
    private const float BackView = 0.32f;

    private static Vector2 Corner => new(-0.16f, 0);
    private static Vector2 Size => new(0.64f, 0.48f);

    public static Vector2 Front(Vector3 point) => At(-point.X, point.Y);

    public static Vector2 Back(Vector3 point) => At(BackView + point.X, point.Y);

    /// <summary>For a point of an upright ear on the origin; its back takes plain fur from beside it.</summary>
    public static Vector2 OnEar(Vector3 point, Side side, bool isBack) =>
        At(-(point.X + (int)side * 0.08f) + (isBack ? (int)side * 0.08f : 0), 0.385f + MathF.Max(point.Y, -0.005f));

    /// <summary>For a tube's own mapping: round it, and along it.</summary>
    public static Vector2 OnTail(Vector2 tube) => At(0.18f + 0.28f * tube.Y, 0.41f + 0.05f * MathF.Abs(tube.X * 2 - 1));

    /// <summary>Cuts a mesh in two along its outline, and maps each half from its own side.</summary>
    public static Mesh AllRound(Mesh mesh) => TwoSided(mesh, (point, isBack) => isBack ? Back(point) : Front(point));

    public static Mesh TwoSided(Mesh mesh, Func<Vector3, bool, Vector2> uvAt)
    {
        Dictionary<(int, bool), int> placeOf = [];
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            bool isBack = triangle.Sum(i => mesh.Vertices[i].Normal.Z) < -0.3f;
            foreach (int corner in triangle)
            {
                if (placeOf.TryAdd((corner, isBack), vertices.Count))
                    vertices.Add(mesh.Vertices[corner] with { Uv = uvAt(mesh.Vertices[corner].Position, isBack) });
                indices.Add(placeOf[(corner, isBack)]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vector2 At(float x, float y) => (new Vector2(x, MathF.Max(y, 0.002f)) - Corner) / Size;
}
