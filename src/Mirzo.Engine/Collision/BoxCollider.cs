/*
 * A box test for rays and points in the object's own space, where the ray is clipped to the box's
 * extent on one axis after another.
 */
namespace Mirzo.Engine;

/// <summary>A box; with no depth, the usual collider of a button.</summary>
public sealed class BoxCollider(float width, float height, float depth = 0) : Collider
{
    public Vector3 Size { get; set; } = new(width, height, depth);

    private protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    internal override float? Enter(Vector3 origin, Vector3 direction)
    {
        float near = float.MinValue, far = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            // A ray parallel to these two faces would divide by zero; it can only hit if it starts
            // between them.
            if (MathF.Abs(direction[axis]) < 1e-12f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            float a = (-half - origin[axis]) / direction[axis], b = (half - origin[axis]) / direction[axis];
            near = MathF.Max(near, MathF.Min(a, b));
            far = MathF.Min(far, MathF.Max(a, b));
        }
        // With half 1, origin -5 and direction 1, the axis gives 4 to 6, so entry is 4. A negative
        // near means the ray starts inside or beyond.
        return near >= 0 && near <= far ? near : null;
    }

    private protected override bool ContainsLocal(Vector3 fromCentre) => Vector3.LessThanOrEqualAll(Vector3.Abs(fromCentre), Size / 2);
}
