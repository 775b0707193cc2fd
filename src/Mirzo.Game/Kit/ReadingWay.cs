namespace Mirzo.Game.Kit;

/// <summary>
/// Turns what reads from left to right round in a language read from right to left, each time it is shown: an arrow
/// that points the way of reading points the other way, and the pieces of a diagram, such as a trade, change sides.
/// </summary>
public sealed class ReadingWay : Behaviour
{
    private (float X, float Turn)[] places = [];

    /// <summary>Moves the children to the other side, rather than turning the object's own picture.</summary>
    public bool Pieces { get; init; }

    private static bool FromRight => Languages.Current == Languages.Arabic;

    protected override void OnCreate() => places = [.. Node.Children.Select(child => (child.Position.X, child.Angles.Z))];

    protected override void OnShow()
    {
        if (!Pieces)
        {
            Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (FromRight ? -1 : 1) };
            return;
        }
        float side = FromRight ? -1 : 1;
        foreach (var (child, (x, turn)) in Node.Children.Zip(places))
        {
            child.Position = child.Position with { X = side * x };
            child.Angles = child.Angles with { Z = side * turn };
        }
    }
}
