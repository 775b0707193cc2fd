namespace Mirzo.Engine;

/// <summary>A rectangle for laying things out, which can hold on to the edges of its parent's.</summary>
public sealed class UiRect(float width = 0, float height = 0) : Component
{
    /// <summary>The part of the parent's rectangle that this one hangs on, in fractions of it. An anchor with a size stretches this one.</summary>
    public Rect Anchor { get; set; } = new(0.5f, 0.5f, 0, 0);

    /// <summary>The point of this rectangle that lies on the object.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size over and above the anchor's.</summary>
    public Vector2 OwnSize { get; set; } = new(width, height);

    public Vector2 Size => OwnSize + Anchor.Size * (Outer?.Size ?? default);

    /// <summary>The object's place, measured from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.Position.XY() - AnchorPoint;
        set => Node.Position = new(value + AnchorPoint, Node.Position.Z);
    }

    private UiRect? Outer => Node.Parent?.Get<UiRect>();

    private Vector2 AnchorPoint => Outer is { } outer ? (Anchor.Min + Anchor.Size * Pivot - outer.Pivot) * outer.Size : default;

    /// <summary>One cell of an even grid over the rectangle, in the object's space. Rows count from the top.</summary>
    public Rect Cell(int column, int row, int columns, int rows)
    {
        var cell = Size / new Vector2(columns, rows);
        var corner = new Vector2(column, rows - 1 - row) * cell - Pivot * Size;
        return Rect.Between(corner, corner + cell);
    }
}
