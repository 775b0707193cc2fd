namespace Mirzo.Game.Rooms;

/// <summary>What sticks to the teeth is drawn over the face, so it fades whenever the lips close over them.</summary>
public sealed class OnTheTeeth(MeshView face) : Behaviour
{
    protected override void OnLateUpdate() =>
        Node.Opacity = Maths.Clamp01(2 * MathF.Max(face.GetShape(nameof(Muscle.Teeth)), face.GetShape(nameof(Muscle.Grin))) - 1);
}
