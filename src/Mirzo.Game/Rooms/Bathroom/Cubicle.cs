namespace Mirzo.Game.Rooms;

/// <summary>The moving parts of the toilet's set.</summary>
public sealed class Cubicle : Component
{
    public const string DoorParameter = "BrojAnimacije";
    public const int DoorOpen = 0;
    public const int DoorClosed = 2;

    /// <summary>How far the toilet draws back, in the set's units, to leave room to stand before it.</summary>
    private const float StandingRoom = 5.4f;

    /// <summary>The door's animator, and the hinge above it, which rests at 270 degrees about y and opens towards 360.</summary>
    public required Animator vrataWCAnimator { get; init; }
    public required Node vrataPivot { get; init; }

    /// <summary>The stool.</summary>
    public required Node hoklica { get; init; }

    /// <summary>How far the toilet moves aside, in the set's units, for a pet who stands before it: seen from behind, a grown one
    /// would hide it.</summary>
    private const float StandingAside = -2.6f;

    /// <summary>The toilet and the wall behind it.</summary>
    public required Node Back { get; init; }

    /// <summary>The toilet itself, in front of that wall.</summary>
    public required Node Bowl { get; init; }

    /// <summary>The pet sits and stands on the same spot, so it is the toilet that moves.</summary>
    public void Arrange(bool standing, bool withStool)
    {
        Back.Position = new(0, 0, standing ? StandingRoom : 0);
        Bowl.Position = new(standing ? StandingAside : 0, 0, 0);
        hoklica.SetShown(withStool);
    }

    /// <summary>Closes the door for a while.</summary>
    public IEnumerator<Wait> VrataWcAnimacija(float closesAfter, float closedFor)
    {
        yield return Wait.Seconds(closesAfter);
        vrataWCAnimator.SetInt(DoorParameter, DoorClosed);
        yield return Wait.Seconds(closedFor);
        vrataWCAnimator.SetInt(DoorParameter, DoorOpen);
    }
}
