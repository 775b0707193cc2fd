/*
 * Turns a distance function, negative inside, into triangles. Extract runs the stages in order:
 * the constructor lays out the grid, MeasureRow fills distances row by row in parallel, and
 * Connect reads them to find quads, place vertices and split the quads. Points and cells share one
 * flat index, a cell going by its lowest corner, and strides holds the step to the next point
 * along each axis.
 */
namespace Mirzo.Engine;

/// <summary>Meshes a shape: one vertex in each grid cell that its surface crosses, one quad across each grid edge that it cuts.</summary>
internal sealed class SurfaceNets
{
    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int[] counts;
    private readonly int[] strides;
    private readonly float[] distances;

    private SurfaceNets(Shape shape, float cell)
    {
        (this.shape, this.cell) = (shape, cell);
        // The spare points leave over 1.5 cells of margin at each end: a side of 1 with cells of
        // 0.25 gets 9 points, spanning 2.
        counts = [.. Enumerable.Range(0, 3).Select(axis => (int)(shape.Bounds.Size[axis] / cell) + 5)];
        strides = [1, counts[0], counts[0] * counts[1]];

        // Centred, so that a symmetrical shape gives a symmetrical mesh.
        origin = shape.Bounds.Centre - new Vector3(counts[0] - 1, counts[1] - 1, counts[2] - 1) * cell / 2;
        distances = new float[strides[2] * counts[2]];
    }

    public static Mesh Extract(Shape shape, float cell)
    {
        var nets = new SurfaceNets(shape, cell);
        Parallel.For(0, nets.counts[1] * nets.counts[2], nets.MeasureRow);
        return nets.Connect();
    }

    private Vector3 PointAt(int index) => origin + new Vector3(index % counts[0], index / strides[1] % counts[1], index / strides[2]) * cell;

    /// <summary>Far from the surface only the sign matters, so those points are skipped in strides.</summary>
    private void MeasureRow(int row)
    {
        for (int index = row * counts[0], end = index + counts[0]; index < end;)
        {
            float distance = shape.Distance(PointAt(index));
            // At 10 cells from the surface the run is 4 points, the last only 3 cells on, so the
            // sign still holds there.
            int run = Math.Clamp((int)(MathF.Abs(distance) / cell * 0.5f) - 1, 1, end - index);
            distances.AsSpan(index, run).Fill(distance);
            index += run;
        }
    }

    private Mesh Connect()
    {
        Dictionary<int, int> vertexOfCell = [];
        List<int> cells = [], corners = [];
        // Starts at point (1, 1, 1) so that stepping back by u and v stays in the grid, and stops
        // a layer early for the step along z.
        for (int index = strides.Sum(); index < distances.Length - strides[2]; index++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (distances[index] < 0 == distances[index + strides[axis]] < 0)
                    continue;
                // Swapping u and v reverses the corners, so the quad winds the same way seen from
                // outside, whichever end is inside.
                int u = strides[(axis + 1) % 3], v = strides[(axis + 2) % 3];
                (u, v) = distances[index] < 0 ? (u, v) : (v, u);
                corners.AddRange([VertexOf(index), VertexOf(index - u), VertexOf(index - u - v), VertexOf(index - v)]);
            }
        }

        var vertices = new Vertex[cells.Count];
        // Needs the finished cell list, and must precede Split, which compares the placed
        // positions.
        Parallel.For(0, cells.Count, i => vertices[i] = Place(cells[i]));
        return new Mesh(vertices, [.. corners.Chunk(4).SelectMany(q => Split(q, vertices))]);

        int VertexOf(int cellIndex)
        {
            if (vertexOfCell.TryAdd(cellIndex, cells.Count))
                cells.Add(cellIndex);
            return vertexOfCell[cellIndex];
        }
    }

    private static int[] Split(int[] q, Vertex[] v) =>
        Vector3.DistanceSquared(v[q[0]].Position, v[q[2]].Position) < Vector3.DistanceSquared(v[q[1]].Position, v[q[3]].Position)
            ? [q[0], q[1], q[2], q[0], q[2], q[3]]
            : [q[0], q[1], q[3], q[1], q[2], q[3]];

    /// <summary>Starts from the mean of the cell's edge crossings, and is then pulled onto the surface.</summary>
    private Vertex Place(int cellIndex)
    {
        var sum = Vector4.Zero;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            // Edge 6 has axis 1 and low bits 0 and 1, so it starts one point along x and runs
            // along y.
            int from = cellIndex + (edge & 1) * strides[(axis + 1) % 3] + (edge >> 1 & 1) * strides[(axis + 2) % 3], to = from + strides[axis];
            if (distances[from] < 0 != distances[to] < 0)
                sum += new Vector4(Vector3.Lerp(PointAt(from), PointAt(to), distances[from] / (distances[from] - distances[to])), 1);
        }

        // W counts the crossings; it is at least 1, as Connect lists only cells around a cut edge.
        var point = sum.AsVector3() / sum.W;
        for (int i = 0; i < 2; i++)
            point -= shape.NormalAt(point, cell * 0.2f) * Math.Clamp(shape.Distance(point), -cell / 2, cell / 2);
        return new Vertex(point, shape.NormalAt(point, cell * 0.4f), default, shape.ColourAt(point));
    }
}
