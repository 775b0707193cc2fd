namespace Mirzo.Engine;

/// <summary>Cuts off what its object and those below it draw, and their colliders, outside an upright rectangle.</summary>
public sealed class ClipArea(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Whether a point of the world lies within every clip area over an object.</summary>
    internal static bool Allows(Node node, Vector3 worldPoint)
    {
        for (var area = node.GetAbove<ClipArea>(); area is not null; area = area.Node.Parent?.GetAbove<ClipArea>())
        {
            if (!Vector2.LessThanOrEqualAll(Vector2.Abs(area.Node.ToLocal(worldPoint).XY()), area.Size / 2))
                return false;
        }
        return true;
    }
}
