namespace Mirzo.Game.Rooms;

/// <summary>Lifts a speech bubble clear of the face of a pet that has grown before the tutorial is replayed.</summary>
/// <param name="fullRise">How much higher it stands over the largest pet than over the smallest.</param>
public sealed class RisesWithThePet(float fullRise) : Component
{
    protected override void OnCreate() => Node.Position += Vector3.UnitY * fullRise * (Home.PetStage - 1) / (Konstante.Modela.Count - 1);
}
