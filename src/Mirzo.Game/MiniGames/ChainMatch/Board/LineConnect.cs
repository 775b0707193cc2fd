/*
 * Keeps a growing pool of strokes and joins consecutive chain points with them. SetVertexCount
 * must cover an index before AddPoint draws to it, and the point before it must already be stored.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The line through the chain: one stroke for each item, leading to it from the one before.</summary>
public sealed class LineConnect : Behaviour
{
    private const int MostPoints = 200;

    private readonly Vector3[] points = new Vector3[MostPoints];

    public List<Polyline> lines { get; } = [];
    public required Func<Node> segment { get; init; }

    public void SetVertexCount(int count)
    {
        while (lines.Count < count)
            lines.Add(Stage.Spawn(segment, Node).Require<Polyline>());
        // Strokes beyond the count are disabled, not removed, so a longer chain can reuse them.
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].Enabled = i < count;
            SetSorting(lines[i]);
        }
    }

    public void AddPoint(Vector3 position, int index)
    {
        points[index] = position;
        if (index == 0)
            return;
        // Stroke 2 runs from point 1 to point 2; point 0 is only stored.
        lines[index].Points.Clear();
        lines[index].Points.AddRange(points.AsSpan(index - 1, 2));
    }

    protected override void OnCreate() => lines.AddRange(Node.GetAll<Polyline>());

    private static void SetSorting(Polyline stroke) => (stroke.Node.SortingLayer, stroke.Order) = (0, Orders.Trim);
}
