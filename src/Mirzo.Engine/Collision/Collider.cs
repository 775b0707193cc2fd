namespace Mirzo.Engine;

/// <summary>A shape that rays can hit, in its object's own space.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>A flat collider has no depth: it answers point tests and meets other flat ones, and rays pass through it.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Triggers report their overlaps to the behaviours of both parties.</summary>
    public bool IsTrigger { get; init; }

    public Bounds WorldBounds => LocalBounds.Transformed(Node.Matrix);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Whether the shape holds a point of the world; a flat one ignores the point's depth.</summary>
    public bool Contains(Vector3 worldPoint)
    {
        var size = Node.WorldScale;
        var local = Node.ToLocal(worldPoint) - Centre;
        return size.X != 0 && size.Y != 0 && ContainsLocal(IsFlat ? local with { Z = 0 } : local) && ClipArea.Allows(Node, worldPoint);
    }

    /// <summary>Where a ray, given from the centre in the object's space, enters the shape; a ray from inside misses.</summary>
    internal abstract float? Enter(Vector3 origin, Vector3 direction);

    private protected abstract bool ContainsLocal(Vector3 fromCentre);
}
