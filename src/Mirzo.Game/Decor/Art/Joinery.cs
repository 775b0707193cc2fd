namespace Mirzo.Game.Decor;

/// <summary>
/// Painted parts to put furniture together from. Each is centred on the origin, fronts face -z, and small ones get few triangles.
/// </summary>
public static class Joinery
{
    public static Vector3 V(float x, float y, float z = 0) => new(x, y, z);

    public static Mesh Group(params IEnumerable<Mesh> parts) => Mesh.Join(parts);

    /// <summary>Paints darker towards the foot, which reads as the shade of whatever the part stands on.</summary>
    public static Mesh Soft(this Mesh mesh, Colour colour) =>
        mesh.Painted(p =>
            Colour.Lerp(colour.Darker(0.17f), colour.Lighter(0.07f), Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, p.Y) * 1.15f));

    /// <summary>Tips the normals towards the light. Seen from above, an upright face would otherwise look dull.</summary>
    public static Mesh Sunlit(this Mesh mesh) => mesh.Edited(v => v with { Normal = (v.Normal + V(-0.1f, 0.22f)).Unit() });

    public static Mesh Box(float width, float height, float depth, Colour colour, float rounding = 0.014f) =>
        Mesh.Box(width, height, depth, rounding, rounding > 0.03f ? 2 : 1).Soft(colour);

    public static Mesh Flat(float width, float height, Colour colour) => Mesh.Plane(width, height).Sunlit().Painted(colour);

    public static Mesh Ball(float radius, Colour colour) => Mesh.Ball(radius, BallSidesFor(radius)).Soft(colour);

    public static Mesh Egg(float x, float y, float z, Colour colour) =>
        Mesh.Ball(1, BallSidesFor((x + y + z) / 3)).Scaled(x, y, z).Soft(colour);

    /// <summary>An upright cylinder.</summary>
    public static Mesh Drum(float radius, float height, Colour colour)
    {
        float edge = MathF.Min(0.016f, MathF.Min(radius, height) * 0.3f), top = height / 2;
        return Pot(colour, (radius - edge, -top), (radius, edge - top), (radius, top - edge), (radius - edge, top), (0, top));
    }

    /// <summary>A button that bulges forward from z = 0.</summary>
    public static Mesh Disc(float radius, Colour colour, float depth = 0.012f) =>
        Mesh.Lathe(SidesFor(radius * 2), (radius, 0), (radius - MathF.Min(radius * 0.25f, 0.012f), depth), (0, depth))
            .Turned(-90, 0, 0).Soft(colour);

    /// <summary>A ring that faces forward.</summary>
    public static Mesh Hoop(float radius, float thickness, Colour colour) => Band(radius, thickness, colour).Turned(90, 0, 0);

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Band(float radius, float thickness, Colour colour) =>
        Mesh.Surface(SidesFor(radius * 1.4f), thickness < 0.015f ? 4 : 6, (u, v) =>
            V(Maths.Wave(u), 0, -Maths.Wave(u + 0.25f)) * (radius + thickness * Maths.Wave(v + 0.25f)) + V(0, thickness * Maths.Wave(v)))
                .Painted(colour);

    public static Mesh Rod(float radius, Colour colour, params Vector3[] points) =>
        Mesh.Tube(t => Mesh.Spline(points, t), _ =>
            radius, points.Length == 2 ? 1 : 3 * points.Length, radius < 0.012f ? 5 : 8).Soft(colour);

    /// <summary>Part of a hoop, between two angles.</summary>
    public static Mesh Arc(float radius, float thickness, Colour colour, float from = 0, float to = 180) => Mesh
        .Tube(t => new(Maths.Direction(float.Lerp(from, to, t)) * radius, 0), _ =>
            thickness, radius < 0.06f ? 6 : 14, thickness < 0.012f ? 4 : 7).Painted(colour);

    /// <summary>Something turned on a lathe.</summary>
    public static Mesh Pot(Colour colour, params (float Radius, float Y)[] profile) =>
        Mesh.Lathe(SidesFor(profile.Max(p => p.Radius)), profile).Soft(colour);

    /// <summary>One of the <see cref="Cutouts"/>, reaching about <paramref name="radius"/> from its middle.</summary>
    public static Mesh Cut(string outline, float radius, float depth, Colour colour) =>
        Mesh.Slab(outline, depth / radius, MathF.Min(depth * 0.45f, 0.014f) / radius, radius < 0.05f ? 20 : 30).Scaled(radius).Soft(colour);

    /// <summary>A cutout without thickness.</summary>
    public static Mesh Decal(string outline, float radius, Colour colour, int points = 30) =>
        Mesh.Slab(outline, 0.02f, 0, points).Keeping(p => p.Z < -0.009f).Scaled(radius).Painted(colour);

    /// <summary>Parts side by side.</summary>
    public static Mesh Row(int count, float step, Func<int, Mesh> part) =>
        Group(Enumerable.Range(0, count).Select(i => part(i).At((i - (count - 1) / 2f) * step, 0)));

    /// <summary>Parts one above the other, from the origin up.</summary>
    public static Mesh Pile(int count, float step, Func<int, Mesh> part) =>
        Group(Enumerable.Range(0, count).Select(i => part(i).At(0, i * step)));

    /// <summary>Parts fanned out round the forward axis, each turned from straight up.</summary>
    public static Mesh Fan(int count, float degrees, Func<int, Mesh> part) =>
        Group(Enumerable.Range(0, count).Select(i => part(i).Turned(0, 0, (i - (count - 1) / 2f) * degrees)));

    /// <summary>Parts evenly round the upright axis, each turned from the front.</summary>
    public static Mesh Around(int count, Func<int, Mesh> part) =>
        Group(Enumerable.Range(0, count).Select(i => part(i).Turned(0, 360f * i / count, 0)));

    /// <summary>A part at all four corners.</summary>
    public static Mesh Corners(this Mesh part, float x, float z) => Group(part.At(x, 0, z), part.At(x, 0, -z)).Mirrored();

    /// <summary>A side fewer also takes a ring off a ball, which saves about a fifth of its triangles.</summary>
    private static int BallSidesFor(float radius) => Math.Max(6, SidesFor(radius) - 1);

    private static int SidesFor(float radius) => radius switch
    {
        < 0.018f => 6,
        < 0.04f => 9,
        < 0.08f => 12,
        < 0.16f => 15,
        < 0.3f => 21,
        _ => 32,
    };
}
