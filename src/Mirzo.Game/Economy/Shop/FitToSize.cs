namespace Mirzo.Game.Economy;

/// <summary>
/// Centres its object's model on the parent and scales it to a size. It waits to be shown, since measuring a model
/// makes it.
/// </summary>
public sealed class FitToSize(float size) : Behaviour
{
    protected override void OnCreate()
    {
        var bounds = Node.Require<MeshView>().Model.Mesh.Bounds;
        float scale = size / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        (Node.Scale, Node.Position) = (new(scale), -bounds.Centre * scale);
    }
}
