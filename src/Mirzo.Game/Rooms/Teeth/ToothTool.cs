namespace Mirzo.Game.Rooms;

/// <summary>The toothbrush or the suction tool: it stands in its cup until it is taken, and then follows the pointer within a box.</summary>
public sealed class ToothTool : Component
{
    /// <summary>The animator flag that keeps a tool still; without it the tool hops in its cup.</summary>
    public const string AtRestFlag = "param";

    private const float HeldZ = -8;

    private Quaternion restRotation;

    /// <summary>The working end.</summary>
    public required Node Tip { get; init; }

    /// <summary>What a press takes it by. It is off while the tool is held, so that the tip's ray cannot hit it.</summary>
    public required Collider Grip { get; init; }

    /// <summary>The part of the world in which it can be moved.</summary>
    public required Rect Box { get; init; }

    /// <summary>Its local position at the moment of being taken.</summary>
    public required Vector3 GrabPosition { get; init; }

    /// <summary>Its position in the world when it is in its cup.</summary>
    public required Func<Vector3> Cup { get; init; }

    public void Take() => (Node.Position, Grip.Enabled) = (GrabPosition, false);

    public void PutBack() => (Node.WorldPosition, Node.Rotation, Grip.Enabled) = (Cup(), restRotation, true);

    public void Prompt(bool on) => Node.Require<Animator>().SetBool(AtRestFlag, !on);

    /// <summary>Goes to the pointer if that is in the box, and returns how far it moved.</summary>
    public float FollowPointer()
    {
        var (from, to) = (Node.WorldPosition, Hud.Pointer with { Z = HeldZ });
        if (!Box.Contains(to.XY()))
            return 0;
        Node.WorldPosition = to;
        return Vector3.Distance(from, to);
    }

    protected override void OnCreate() => restRotation = Node.Rotation;

    protected override void OnShow() => Prompt(false);
}
