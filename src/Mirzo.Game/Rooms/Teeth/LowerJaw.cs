namespace Mirzo.Game.Rooms;

/// <summary>Carries what sticks to the lower teeth up with them when the mouth closes.</summary>
public sealed class LowerJaw(MeshView face) : Behaviour
{
    private const string JawShape = nameof(Muscle.Jaw);

    /// <summary>How far the jaw is open for brushing, and how far the teeth rise from there to a shut mouth.</summary>
    private const float Agape = 0.95f;
    private const float Rise = 0.8f;

    protected override void OnLateUpdate() => Node.Position = new(0, Rise * (1 - face.GetShape(JawShape) / Agape), 0);
}
