/*
 * Keeps the extent of a mesh or solid as two opposite corners, widened by folding points or other
 * boxes into Empty.
 */
namespace Mirzo.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, with Min above Max, so the first point given to With becomes both corners.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Bits 0, 1 and 2 choose Max on x, y and z: index 5 gives (Max.X, Min.Y, Max.Z).
    /// </summary>
    public Vector3 Corner(int index) => new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Boxes all eight moved corners, since a turn can make any of them outermost.
        var result = Empty;
        for (int i = 0; i < 8; i++)
            result = result.With(Vector3.Transform(Corner(i), matrix));
        return result;
    }
}
