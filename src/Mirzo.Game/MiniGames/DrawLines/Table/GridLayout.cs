namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Sets its object's children out in rows of equal cells.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = int.MaxValue;
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Otherwise the first cell lies on the object.</summary>
    public bool IsCentred { get; init; } = true;

    public void Arrange()
    {
        int count = Node.Children.Count;
        var pitch = (CellSize + Spacing) * new Vector2(1, -1);
        var middle = IsCentred ? new Vector2(Math.Min(count, Columns) - 1, (count - 1) / Columns) / 2 : Vector2.Zero;
        foreach (var (index, child) in Node.Children.Index())
            child.Position = new((new Vector2(index % Columns, index / Columns) - middle) * pitch, child.Position.Z);
    }
}
