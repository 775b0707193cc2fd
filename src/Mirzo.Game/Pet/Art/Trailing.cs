namespace Mirzo.Game.Pet;

/// <summary>Lets an ear or a tail lag behind whatever carries it, and spring back. Clips must leave its object alone.</summary>
public sealed class Trailing : Behaviour
{
    private const float Stiffness = 190;
    private const float Damping = 11;
    private const float MostDegrees = 28;

    private Vector3 lagging;
    private Vector3 velocity;

    /// <summary>Movement is measured against this, so that carrying the cat to another room shakes nothing.</summary>
    public required Node Space { get; init; }

    /// <summary>Where the weight is, from the joint.</summary>
    public required Vector3 Tip { get; init; }

    private Vector3 RestingTip => Space.ToLocal(Node.Parent!.ToWorld(Node.Position + Tip));

    protected override void OnShow() => (lagging, velocity) = (RestingTip, default);

    protected override void OnLateUpdate()
    {
        velocity += ((RestingTip - lagging) * Stiffness - velocity * Damping) * Time.Delta;
        lagging += velocity * Time.Delta;
        var towards = Node.Parent!.ToLocal(Space.ToWorld(lagging)) - Node.Position;
        var degrees = Vector3.Cross(Tip.Unit(), towards.Unit()) / Maths.Radians;
        Node.Angles = Vector3.Clamp(degrees, new(-MostDegrees), new(MostDegrees));
    }
}
