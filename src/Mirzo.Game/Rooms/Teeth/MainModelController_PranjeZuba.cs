namespace Mirzo.Game.Rooms;

/// <summary>Reaches the blend shapes of the teeth's dirt by number.</summary>
public sealed class MainModelController_PranjeZuba : Component
{
    public required MeshView Dirt { get; init; }

    /// <summary>The shapes' names, in the order of their numbers.</summary>
    public required IReadOnlyList<string> Shapes { get; init; }

    public void SetBlendShapeW(int index, float weight) => Dirt.SetShape(Shapes[index], weight);

    public float GetBlendShapeW(int index) => Dirt.GetShape(Shapes[index]);
}
