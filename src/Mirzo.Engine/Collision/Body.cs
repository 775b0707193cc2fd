namespace Mirzo.Engine;

/// <summary>Lets an object fly and fall. Nothing stops it: contacts are only reported.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise on the screen.</summary>
    public float Spin { get; set; }

    /// <summary>Pushes a unit mass for one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * Time.PhysicsStep;

    internal override void PhysicsStep()
    {
        AddForce(Stage.Gravity);
        Node.WorldPosition += Velocity * Time.PhysicsStep;
        if (Spin != 0)
            Node.Rotation = Quaternion.Normalize(Maths.Euler(0, 0, Spin * Time.PhysicsStep) * Node.Rotation);
    }
}
