using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>Simple solids, white and centred on the origin unless said otherwise. They cost far fewer triangles than a meshed <see cref="Shape"/>.</summary>
public sealed partial class Mesh
{
    /// <summary>A rectangle in the xy plane that faces -z, towards a camera; cut it into cells to bend or shade it.</summary>
    public static Mesh Plane(float width, float height, int columns = 1, int rows = 1) =>
        Grid(columns, rows, (i, j) => (new((i / (float)columns - 0.5f) * width, (j / (float)rows - 0.5f) * height, 0), -Vector3.UnitZ));

    /// <summary>A box with rounded edges. Each face carries the whole picture.</summary>
    public static Mesh Box(float width, float height, float depth, float rounding = 0, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        steps = rounding > 0 ? steps : 0;
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        return Join(Face(-z, x, y), Face(z, -x, y), Face(x, z, y), Face(-x, -z, y), Face(y, x, z), Face(-y, x, -z));

        Mesh Face(Vector3 outward, Vector3 right, Vector3 up) => Grid(2 * steps + 1, 2 * steps + 1, (i, j) =>
        {
            var normal = Vector3.Normalize(outward + right * Lean(i) + up * Lean(j));
            var corner = (outward + right * (i > steps ? 1 : -1) + up * (j > steps ? 1 : -1)) * (half - new Vector3(rounding));
            return (corner + normal * rounding, normal);
        }).Mapped(p => new Vector2(Vector3.Dot(p / half, right), Vector3.Dot(p / half, up)) / 2 + new Vector2(0.5f));

        float Lean(int i) => steps == 0 ? 0 : MathF.Tan(MathF.PI / 4 * (i > steps ? i - steps - 1 : i - steps) / steps);
    }

    public static Mesh Ball(float radius, int sides = 16) => Grid(sides, sides * 2 / 3, (i, j) =>
    {
        var normal = Revolve(Maths.Direction(180f * j / (sides * 2 / 3) - 90), i / (float)sides);
        return (normal * radius, normal);
    });

    /// <summary>Stands along y.</summary>
    public static Mesh Cylinder(float radius, float height, float rounding = 0, int sides = 20)
    {
        float r = MathF.Max(rounding, radius * 1e-3f), top = height / 2;
        return Lathe(sides, (0, -top), (radius - r, -top), (radius - r * 0.3f, r * 0.3f - top), (radius, r - top),
            (radius, top - r), (radius - r * 0.3f, top - r * 0.3f), (radius - r, top), (0, top));
    }

    /// <summary>Lies in the xz plane.</summary>
    public static Mesh Ring(float radius, float thickness, int sides = 24) => Grid(sides, 8, (i, j) =>
    {
        var round = Maths.Direction(45 * j);
        return (Revolve(new Vector2(radius, 0) + round * thickness, i / (float)sides), Revolve(round, i / (float)sides));
    });

    /// <summary>Turns a profile about y. Its points go up the outside, and may go on down the inside; repeat one to make an edge there.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Y)[] profile) => Grid(sides, profile.Length - 1, (i, j) =>
    {
        var along = PointAt(j + 1) - PointAt(j - 1);
        return (Revolve(PointAt(j), i / (float)sides), Revolve(new(along.Y, -along.X), i / (float)sides).Unit());

        Vector2 PointAt(int index) => profile[Math.Clamp(index, 0, profile.Length - 1)] is var p ? new(p.Radius, p.Y) : default;
    });

    /// <summary>A hose with round ends along a curve; both functions take 0 to 1.</summary>
    public static Mesh Tube(Func<float, Vector3> path, Func<float, float> radius, int segments = 12, int sides = 8)
    {
        const int Cap = 2;
        var frames = new (Vector3 Along, Vector3 Across)[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            var along = (path(MathF.Min(1, (i + 0.1f) / segments)) - path(MathF.Max(0, (i - 0.1f) / segments))).Unit();
            frames[i] = (along, i == 0 ? Perpendicular(along) : (frames[i - 1].Across - along * Vector3.Dot(frames[i - 1].Across, along)).Unit());
        }
        return Grid(sides, segments + 2 * Cap, (i, j) =>
        {
            int ring = Math.Clamp(j - Cap, 0, segments);
            var (along, across) = frames[ring];
            var (round, tilt) = (Maths.Direction(360f * i / sides), Maths.Direction(90f * (j - Cap - ring) / Cap));
            var normal = (across * round.X + Vector3.Cross(along, across) * round.Y) * tilt.X + along * tilt.Y;
            return (path(ring / (float)segments) + normal * radius(ring / (float)segments), normal);
        });
    }

    /// <summary>A hose of even thickness, in a smooth curve through the points.</summary>
    public static Mesh Tube(float radius, params Vector3[] points) =>
        Tube(t => Spline(points, t), _ => radius, points.Length == 2 ? 1 : 5 * (points.Length - 1));

    /// <summary>The point at 0 to 1 along a smooth curve through the points.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        int index = Math.Min((int)(t * (points.Count - 1)), points.Count - 2);
        float f = t * (points.Count - 1) - index;
        var (a, b, c, d) = (points[Math.Max(index - 1, 0)], points[index], points[index + 1], points[Math.Min(index + 2, points.Count - 1)]);
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// A biscuit cut along one closed SVG path without holes, in the xy plane with y upward, whose edge is rounded by
    /// growing outward. The faces carry the picture across the path's bounds.
    /// </summary>
    public static Mesh Slab(string svgPath, float depth, float rounding = 0, int points = 48)
    {
        var outline = Outline(svgPath, points);
        var profile = new[] { -90, -45, 0, 0, 45, 90 }.Select(degrees => Maths.Direction(degrees)).ToArray();
        var edge = Grid(outline.Count, profile.Length - 1, (i, j) =>
        {
            var along = outline[(i + 1) % outline.Count] - outline[(i + outline.Count - 1) % outline.Count];
            var normal = new Vector3(Vector2.Normalize(new(along.Y, -along.X)) * profile[j].X, profile[j].Y);
            return (new Vector3(outline[i % outline.Count], (depth / 2 - rounding) * (j < 3 ? -1 : 1)) + normal * rounding, normal);
        });
        var back = new Mesh([.. outline.Select(p => new Vertex(new(p, depth / 2), Vector3.UnitZ, default, Colour.White))], ClipEars(outline));
        return Join(edge, back, back.Scaled(1, 1, -1)).Mapped(p => (p - edge.Bounds.Min).XY() / edge.Bounds.Size.XY());
    }

    /// <summary>Any surface, as a function of two numbers from 0 to 1. Its outside is the one from which u runs right and v up.</summary>
    public static Mesh Surface(int columns, int rows, Func<float, float, Vector3> pointAt) => Grid(columns, rows, (i, j) =>
    {
        const float Step = 2e-3f;
        var (u, v) = (Math.Clamp(i / (float)columns, Step, 1 - Step), Math.Clamp(j / (float)rows, Step, 1 - Step));
        var normal = Vector3.Cross((pointAt(u, v + Step) - pointAt(u, v - Step)).Unit(), (pointAt(u + Step, v) - pointAt(u - Step, v)).Unit());
        return (pointAt(i / (float)columns, j / (float)rows), normal.Unit());
    });

    /// <summary>Adds a triangle wound to agree with its normals, unless it has no area.</summary>
    internal static void AddTriangle(List<int> indices, IReadOnlyList<Vertex> vertices, int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        float facing = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal);
        if (facing != 0)
            indices.AddRange(facing > 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>The seam lies at the back, and the picture's middle faces -z.</summary>
    private static Vector3 Revolve(Vector2 profile, float turns) =>
        new(-profile.X * Maths.Wave(turns), profile.Y, profile.X * Maths.Wave(turns + 0.25f));

    private static Mesh Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> at)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (int index = 0; index < vertices.Length; index++)
        {
            var (j, i) = Math.DivRem(index, columns + 1);
            var (position, normal) = at(i, j);
            vertices[index] = new Vertex(position, normal, new(i / (float)columns, j / (float)rows), Colour.White);
        }

        List<int> indices = [];
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int corner = cell + cell / columns, above = corner + columns + 1;
            AddTriangle(indices, vertices, corner, corner + 1, above + 1);
            AddTriangle(indices, vertices, corner, above + 1, above);
        }
        return new Mesh(vertices, [.. indices]);
    }

    /// <summary>Evenly spaced points round a path, anticlockwise.</summary>
    private static List<Vector2> Outline(string svgPath, int count)
    {
        using var path = SKPath.ParseSvgPathData(svgPath) ?? throw new ArgumentException($"\"{svgPath}\" is not an SVG path.");
        using var measure = new SKPathMeasure(path, forceClosed: true, resScale: 400 / path.Bounds.Width);
        var outline = Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / count)).Select(p => new Vector2(p.X, p.Y)).ToList();
        if (outline.Select((p, i) => Vector2.Cross(p, outline[(i + 1) % count])).Sum() < 0)
            outline.Reverse();
        return outline;
    }

    private static int[] ClipEars(List<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)], indices = [];
        while (left.Count > 2)
        {
            int ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1));
            indices.AddRange(Triangle(ear));
            left.RemoveAt(ear);
        }
        return [.. indices];

        int[] Triangle(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int i)
        {
            int[] corners = Triangle(i);
            var (a, b, c) = (outline[corners[0]], outline[corners[1]], outline[corners[2]]);
            return Vector2.Cross(b - a, c - b) > 0 && !left.Except(corners).Select(other => outline[other]).Any(p =>
                Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
        }
    }
}
