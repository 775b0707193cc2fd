namespace Mirzo.Game.Kit;

/// <summary>
/// Turns what reads from left to right round in a language read from right to left, each time it is shown and when the
/// language changes: an arrow that points the way of reading points the other way, and the pieces of a diagram, such as
/// a trade, or of a row, such as a word with an arrow after it, change sides.
/// </summary>
public sealed class ReadingWay : Behaviour
{
    private (float X, float Turn, Align? Align)[] places = [];

    private (float Start, float End) range;

    /// <summary>
    /// Moves the children to the other side, rather than turning the object's own picture. A word that keeps to one
    /// side of its box keeps to the other, so that it stays beside what it was beside.
    /// </summary>
    public bool Pieces { get; init; }

    /// <summary>A list that scrolls the pieces across, whose range turns round with them.</summary>
    public ScrollView? Scroll { get; init; }

    /// <summary>1 where the language reads from left to right, and -1 where it reads from right to left.</summary>
    public static float Side => FromRight ? -1 : 1;

    private static bool FromRight => Languages.Current == Languages.Arabic;

    protected override void OnCreate()
    {
        places = [.. Node.Children.Select(child => (child.Position.X, child.Angles.Z, child.Get<Label>()?.Align))];
        range = Scroll?.Range ?? default;
    }

    /// <summary>Turns every shown one to the language that is now in force; hidden ones follow when they are shown.</summary>
    public static void RefreshAll()
    {
        foreach (var way in Stage.Root.GetAll<ReadingWay>())
            way.Turn();
    }

    protected override void OnShow() => Turn();

    private void Turn()
    {
        if (!Pieces)
        {
            Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * Side };
            return;
        }
        float side = Side;
        if (Scroll is not null)
            Scroll.Range = (side * range.Start, side * range.End);
        foreach (var (child, (x, turn, align)) in Node.Children.Zip(places))
        {
            child.Position = child.Position with { X = side * x };
            child.Angles = child.Angles with { Z = side * turn };
            if (align is { } kept && child.Get<Label>() is { } word)
                word.Align = FromRight ? Align.Right - (int)kept : kept;
        }
    }
}
