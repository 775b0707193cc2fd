namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A pair's line: the cells that it has been drawn through, and the stroke through their centres.</summary>
public sealed class Line : Component
{
    public GridCell? firstGridCell { get; set; }
    public GridCell? secondGridCell { get; set; }
    public required Polyline lineRenderer { get; init; }
    public List<Vector3> points => lineRenderer.Points;

    /// <summary>Cell indexes, from the dot where the drag began.</summary>
    public List<int> path { get; } = [];
    public bool completedLine { get; set; }
    public int index { get; set; }
    public float pointZPosition { get; set; } = -3;

    public static void ResetGridCell(GridCell cell) => cell.Reset();

    public void AddPoint(Vector3 point)
    {
        point.Z = pointZPosition;
        if (!points.Contains(point))
            points.Add(point);
    }

    public void SetColor(Colour colour) => lineRenderer.EndColour = colour;

    public void SetWidth(float width) => lineRenderer.Width = width;

    public int GetFirstPathElement() => path.FirstOrDefault(GridCell.None);

    public int GetLastPathElement() => path.LastOrDefault(GridCell.None);

    public void ClearPath()
    {
        foreach (int cell in path)
            GameManager.gridCells[cell].ShowJoined(false);
        RemoveElements(GridCell.None);
        completedLine = false;
    }

    /// <summary>Cuts the line back to a cell, which stays; to a cell that is not on it, nothing stays.</summary>
    public void RemoveElements(int cell)
    {
        int kept = path.IndexOf(cell) + 1;
        foreach (int cut in path.Skip(kept))
            ResetGridCell(GameManager.gridCells[cut]);
        points.RemoveRange(kept, points.Count - kept);
        path.RemoveRange(kept, path.Count - kept);
    }
}
