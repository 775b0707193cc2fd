namespace Mirzo.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;

    /// <summary>For a box, where its face was hit: (0, 0) at the lower left and (1, 1) at the upper right.</summary>
    public Vector2 Uv => Collider is BoxCollider box ? (Node.ToLocal(Point) - box.Centre).XY() / box.Size.XY() + new Vector2(0.5f) : default;
}

/// <summary>Asks what lies along a ray or under a point. Of two at the same depth the later in the tree wins, as it is drawn on top.</summary>
public static class Rays
{
    public const int AllLayers = ~0;

    private const float SameDepth = 1e-4f;

    private static readonly List<Collider> Candidates = [];

    public static bool Cast(Ray ray, out RayHit hit, float length = float.PositiveInfinity, int layerMask = AllLayers)
    {
        ray = ray with { Direction = ray.Direction.Unit() };
        hit = default;
        try
        {
            foreach (var collider in Gather())
            {
                if (collider.IsFlat || !IsEligible(collider, layerMask) || !Matrix4x4.Invert(collider.Node.Matrix, out var toLocal))
                    continue;
                float? entry = collider.Enter(Vector3.Transform(ray.Origin, toLocal) - collider.Centre, Vector3.TransformNormal(ray.Direction, toLocal));
                if (entry is { } distance && distance <= length + SameDepth && ClipArea.Allows(collider.Node, ray.At(distance)))
                {
                    hit = new RayHit(collider, ray.At(distance), distance);
                    length = distance;
                }
            }
        }
        finally
        {
            Candidates.Clear();
        }
        return hit.Collider is not null;
    }

    /// <summary>The nearest flat collider that covers a point of the world.</summary>
    public static Collider? FlatAt(Vector2 point, int layerMask = AllLayers)
    {
        Collider? nearest = null;
        try
        {
            foreach (var collider in Gather())
            {
                if (!collider.IsFlat || !IsEligible(collider, layerMask) || !collider.Contains(new(point, collider.Node.WorldPosition.Z)))
                    continue;
                if (nearest is null || collider.Node.WorldPosition.Z <= nearest.Node.WorldPosition.Z + SameDepth)
                    nearest = collider;
            }
        }
        finally
        {
            Candidates.Clear();
        }
        return nearest;
    }

    /// <summary>What the player would say lies under a screen point: the first hit, trying the cameras from the top down.</summary>
    public static Collider? Under(Vector2 screenPoint)
    {
        foreach (var camera in Camera.Active().Where(c => c.Viewport.Contains(screenPoint / Screen.Size)).OrderByDescending(c => c.Depth))
        {
            var ray = camera.RayThrough(screenPoint);
            var flat = camera.IsOrthographic ? FlatAt(ray.Origin.XY(), camera.LayerMask) : null;
            if (Cast(ray, out var hit, camera.Far, camera.LayerMask) && (flat is null || hit.Point.Z < flat.Node.WorldPosition.Z))
                return hit.Collider;
            if (flat is not null)
                return flat;
        }
        return null;
    }

    /// <summary>
    /// The shown colliders. The list is reused, because particles and drags ask on every step, and its user empties it
    /// when done, or it would keep a scene that has gone, and its whole world, alive until the next question.
    /// </summary>
    internal static List<Collider> Gather()
    {
        Candidates.Clear();
        World.Current.CollectReachable(Candidates);
        return Candidates;
    }

    private static bool IsEligible(Collider collider, int layerMask) => collider.IsActive && (layerMask >> collider.Node.EffectiveLayer & 1) != 0;
}
