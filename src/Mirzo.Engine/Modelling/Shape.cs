namespace Mirzo.Engine;

/// <summary>
/// A soft solid, known by its distance from any point (negative inside) and its colour there. Shapes melt into each
/// other like clay, and <see cref="ToMesh"/> turns the result into triangles.
/// </summary>
public sealed class Shape(Bounds bounds, Func<Vector3, float> distance, Func<Vector3, Colour>? colour = null)
{
    public Bounds Bounds { get; } = bounds;
    public Func<Vector3, float> Distance { get; } = distance;
    public Func<Vector3, Colour> ColourAt { get; } = colour ?? (_ => Colour.White);

    public static Shape Ball(Vector3 centre, float radius) => new(Bounds.Around(centre, new(radius * 2)), p => Vector3.Distance(p, centre) - radius);

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii) => new(Bounds.Around(centre, radii * 2), p =>
    {
        var unit = (p - centre) / radii;
        float length = unit.Length(), slope = (unit / radii).Length();
        return slope > 0 ? length * (length - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
    });

    /// <summary>A limb: round at both ends, tapering from one radius to the other.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
        new(Bounds.Around(from, new(fromRadius * 2)).With(Bounds.Around(to, new(toRadius * 2))), p =>
        {
            float t = Maths.Clamp01(Vector3.Dot(p - from, to - from) / Vector3.DistanceSquared(from, to));
            return Vector3.Distance(p, Vector3.Lerp(from, to, t)) - float.Lerp(fromRadius, toRadius, t);
        });

    public static Shape Box(Vector3 centre, Vector3 size, float rounding = 0) => new(Bounds.Around(centre, size), p =>
    {
        var q = Vector3.Abs(p - centre) - size / 2 + new Vector3(rounding);
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - rounding;
    });

    /// <summary>Lies in the xz plane.</summary>
    public static Shape Ring(Vector3 centre, float radius, float thickness) => new(
        Bounds.Around(centre, new(radius * 2, 0, radius * 2)).Grown(thickness),
        p => new Vector2(new Vector2(p.X - centre.X, p.Z - centre.Z).Length() - radius, p.Y - centre.Y).Length() - thickness);

    /// <summary>Melts shapes together, filling the creases between them up to <paramref name="softness"/> wide.</summary>
    public static Shape Blend(float softness, params Shape[] parts) => new(
        parts.Aggregate(Bounds.Empty, (all, part) => all.With(part.Bounds)).Grown(softness / 2),
        p =>
        {
            float nearest = parts[0].Distance(p);
            for (int i = 1; i < parts.Length; i++)
                nearest = SoftMin(nearest, parts[i].Distance(p), softness);
            return nearest;
        },
        p =>
        {
            var (nearest, mixed) = (parts[0].Distance(p), parts[0].ColourAt(p));
            foreach (var part in parts.AsSpan(1))
            {
                float own = part.Distance(p), share = Maths.SmoothStep(0.5f, -0.5f, (own - nearest) / MathF.Max(softness, 1e-6f));
                (nearest, mixed) = (SoftMin(nearest, own, softness), share > 0 ? Colour.Lerp(mixed, part.ColourAt(p), share) : mixed);
            }
            return mixed;
        });

    /// <summary>Hollows another shape out of this one; the hollow takes the given colour, if any.</summary>
    public Shape Cut(Shape hollow, float softness = 0, Colour? lining = null)
    {
        var cut = new Shape(Bounds, p => -SoftMin(-Distance(p), hollow.Distance(p), softness), ColourAt);
        return lining is { } inside ? cut.Painted(hollow.Grown(softness * 0.3f + Bounds.Size.Y * 0.004f), inside, softness * 0.3f) : cut;
    }

    /// <summary>Only what also lies inside another shape.</summary>
    public Shape Within(Shape other, float softness = 0) => new(
        new Bounds(Vector3.Max(Bounds.Min, other.Bounds.Min), Vector3.Min(Bounds.Max, other.Bounds.Max)),
        p => -SoftMin(-Distance(p), -other.Distance(p), softness),
        ColourAt);

    /// <summary>Thicker all round, as clothes are than the body.</summary>
    public Shape Grown(float margin) => new(Bounds.Grown(margin), p => Distance(p) - margin, ColourAt);

    public Shape At(float x, float y, float z = 0) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Turns about a pivot, by default the shape's own middle.</summary>
    public Shape Turned(float x, float y, float z, Vector3? pivot = null) => About(pivot, Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    public Shape Scaled(float x, float y, float z, Vector3? pivot = null) => About(pivot, Matrix4x4.CreateScale(x, y, z), MathF.Min(x, MathF.Min(y, z)));

    /// <summary>The part at positive x, on both sides.</summary>
    public Shape Mirrored() => new(
        Bounds.With(Bounds.Transformed(Matrix4x4.CreateScale(-1, 1, 1))),
        p => Distance(p with { X = MathF.Abs(p.X) }),
        p => ColourAt(p with { X = MathF.Abs(p.X) }));

    public Shape Painted(Colour all) => Painted(_ => all);

    public Shape Painted(Func<Vector3, Colour> colourAt) => new(Bounds, Distance, colourAt);

    /// <summary>Paints the patch that lies inside another shape, with a border that fades over <paramref name="feather"/>.</summary>
    public Shape Painted(Shape patch, Colour paint, float feather) =>
        Painted(p => Colour.Lerp(ColourAt(p), paint, Maths.SmoothStep(feather + 1e-6f, -feather, patch.Distance(p))));

    public Vector3 NormalAt(Vector3 point, float step) => new Vector3(
        Distance(point + Vector3.UnitX * step) - Distance(point - Vector3.UnitX * step),
        Distance(point + Vector3.UnitY * step) - Distance(point - Vector3.UnitY * step),
        Distance(point + Vector3.UnitZ * step) - Distance(point - Vector3.UnitZ * step)).Unit();

    /// <summary>Where a ray from outside first meets the surface: the place for a nose, a whisker or a button.</summary>
    public Vector3 SurfaceFrom(Vector3 origin, Vector3 direction)
    {
        for (int i = 0; i < 96; i++)
            origin += direction.Unit() * Distance(origin) * 0.7f;
        return origin;
    }

    /// <summary>Meshes on a grid, with the creases shaded. That gives about 3 × area ÷ cell² triangles.</summary>
    public Mesh ToMesh(float cell, float shade = 0.7f) => SurfaceNets.Extract(this, cell).ShadedBy(this, Bounds.Size.Length() * 0.06f, shade);

    private static float SoftMin(float a, float b, float softness)
    {
        float overlap = softness - MathF.Abs(a - b);
        return overlap > 0 ? MathF.Min(a, b) - overlap * overlap / (4 * softness) : MathF.Min(a, b);
    }

    private Shape About(Vector3? pivot, Matrix4x4 matrix, float shrink = 1) =>
        Transformed(Matrix4x4.CreateTranslation(-(pivot ?? Bounds.Centre)) * matrix * Matrix4x4.CreateTranslation(pivot ?? Bounds.Centre), shrink);

    private Shape Transformed(Matrix4x4 matrix, float shrink = 1)
    {
        Matrix4x4.Invert(matrix, out var back);
        return new(Bounds.Transformed(matrix), p => Distance(Vector3.Transform(p, back)) * shrink, p => ColourAt(Vector3.Transform(p, back)));
    }
}
