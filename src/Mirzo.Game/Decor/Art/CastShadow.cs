/*
 * Flattens a mesh onto the wall, and for a standing piece onto the floor too, then turns the
 * result into a grid whose alpha is the shadow. Project does this for either plane: it marks the
 * cells that the triangles cover, softens them with Blurred and keeps the part that can be seen.
 */
namespace Mirzo.Game.Decor;

/// <summary>Bakes the soft shadow of a piece of furniture into a see-through mesh on the floor and the wall.</summary>
public static class CastShadow
{
    private const int Cells = 8;
    private const int Margin = 2;

    private static Colour Shade => Colour.Rgb(0x4a2350);

    public static Mesh Of(Mesh caster, bool isHung)
    {
        // A standing piece's shadow must clear the panelling; a hung one's must pass behind the piece itself.
        float wallZ = RoomShell.WallZ - (isHung ? 0.002f : 0.045f);
        // The further a point is from the wall, the more its shadow slides sideways and down: a
        // gap of 0.5 moves it by 0.092 and -0.064. The pattern only names the gap and always
        // matches.
        var wall = Project(caster, 0.3f, p =>
            (RoomShell.WallZ - p.Z) is var gap ? new(p.X + 0.012f + gap * 0.16f, p.Y - 0.014f - gap * 0.1f, gap) : default)
            .At(0, 0, wallZ);
        return isHung
            ? wall : Mesh.Join(wall, Project(caster, 0.46f, p => new(p.X + p.Y * 0.12f, p.Z - 0.02f, p.Y)).Turned(90, 0, 0).At(0, 0.003f));
    }

    /// <summary><paramref name="cast"/> gives a point's place on the plane, and as z its distance from it.</summary>
    private static Mesh Project(Mesh caster, float darkness, Func<Vector3, Vector3> cast)
    {
        var points = Array.ConvertAll(caster.Vertices, vertex => cast(vertex.Position));
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.With(point));
        // Large casters get about eight cells a side; the minimum of 0.03 gives small ones fewer.
        var cell = Vector2.Max(bounds.Size.XY() / Cells, new(0.03f));
        // The margin leaves room for the blur, so the outermost grid points stay at zero and the
        // shadow has no hard border.
        var origin = bounds.Min.XY() - cell * Margin;
        var (columns, rows) = ((int)(bounds.Size.X / cell.X) + 2 * Margin + 1, (int)(bounds.Size.Y / cell.Y) + 2 * Margin + 1);

        var cover = new float[columns + 1, rows + 1];
        foreach (int[] corners in caster.Indices.Chunk(3))
        {
            var (a, ab, ac) = (points[corners[0]], points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]);
            // Samples along both edges are less than half a cell apart, so no cell is skipped: an
            // edge of 3 cells gives 7 steps.
            int steps = 1 + (int)(2 * MathF.Max((ab.XY() / cell).Length(), (ac.XY() / cell).Length()));
            for (int i = 0; i <= steps; i++)
            {
                for (int j = 0; i + j <= steps; j++)
                {
                    var point = a + (ab * i + ac * j) / steps;
                    var at = Vector2.Round((point.XY() - origin) / cell);
                    // Taking the maximum stops overlapping triangles from adding up. Cover fades
                    // to nothing at a distance of 1.1.
                    cover[(int)at.X, (int)at.Y] = MathF.Max(cover[(int)at.X, (int)at.Y], Maths.SmoothStep(1.1f, 0, point.Z));
                }
            }
        }

        var grid = Mesh.Plane(1, 1, columns, rows).Edited(v => v with
        {
            Position = new(origin + v.Uv * cell * new Vector2(columns, rows), 0),
            Colour = Shade.WithAlpha(darkness * Blurred(cover, Maths.Round(v.Uv.X * columns), Maths.Round(v.Uv.Y * rows))),
        });
        // One visible corner keeps a triangle, so that the fading edge survives.
        return new Mesh(grid.Vertices,
            [.. grid.Indices.Chunk(3).Where(t => t.Any(i => grid.Vertices[i].Colour.A > 0.012f)).SelectMany(t => t)]);
    }

    private static float Blurred(float[,] cover, int x, int y)
    {
        // The weights add up to 1, so evenly covered areas keep their darkness.
        ReadOnlySpan<float> weights = [0.28f, 0.44f, 0.28f];
        float sum = 0;
        for (int i = Math.Max(0, x - 1); i <= Math.Min(cover.GetUpperBound(0), x + 1); i++)
        {
            for (int j = Math.Max(0, y - 1); j <= Math.Min(cover.GetUpperBound(1), y + 1); j++)
                sum += cover[i, j] * weights[i - x + 1] * weights[j - y + 1];
        }
        return sum;
    }
}
