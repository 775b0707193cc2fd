/*
 * Tests rays and points that are given relative to the ball's centre, before its object's scale.
 */
namespace Mirzo.Engine;

/// <summary>A ball, or a disc if it is flat. A stretched object stretches it too.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal float WorldRadius => Radius * MathF.Max(MathF.Abs(Node.WorldScale.X), MathF.Abs(Node.WorldScale.Y));

    private protected override Bounds LocalBounds => Bounds.Around(Centre, new(Radius * 2));

    internal override float? Enter(Vector3 origin, Vector3 direction)
    {
        // Counted in lengths of direction: radius 1 from (0, 0, -3) along (0, 0, 2) enters at 1.5
        // - 0.5 = 1.
        float speedSquared = direction.LengthSquared();
        float closest = -Vector3.Dot(origin, direction) / speedSquared;
        float inside = Radius * Radius - (origin + direction * closest).LengthSquared();
        float entry = closest - MathF.Sqrt(inside / speedSquared);
        // A miss takes the root of a negative number, and NaN fails this test; so does a start
        // inside the ball.
        return entry >= 0 ? entry : null;
    }

    private protected override bool ContainsLocal(Vector3 fromCentre) => fromCentre.Length() <= Radius;
}
