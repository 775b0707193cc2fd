using static Mirzo.Game.Decor.Joinery;

namespace Mirzo.Game.Decor;

/// <summary>
/// Parts for clothes. The cat is measured here in thousandths, facing -z as furniture does: his waist is at 105, his neck at
/// 178, his eyes at 284 and his crown at 370.
/// </summary>
public static class Tailoring
{
    public const float Unit = 0.001f;

    /// <summary>The size at which <see cref="Joinery"/> makes a part, which sets how finely it is cut.</summary>
    private const float Fineness = 0.0021f;

    /// <summary>Beads and pads come by the dozen, so they are cut more coarsely.</summary>
    private const float BeadFineness = 0.0017f;

    private const float HoodOpening = 57;

    public static Mesh Bead(float radius, Colour colour) => Ball(radius * BeadFineness, colour).Scaled(1 / BeadFineness);

    public static Mesh Pad(float x, float y, float z, Colour colour) =>
        Egg(x * BeadFineness, y * BeadFineness, z * BeadFineness, colour).Scaled(1 / BeadFineness);

    public static Mesh Block(float width, float height, float depth, Colour colour) => Mesh.Box(width, height, depth, 6, 1).Soft(colour);

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Loop(float radius, float thickness, Colour colour) =>
        Band(radius * Fineness, thickness * Fineness, colour).Scaled(1 / Fineness);

    public static Mesh Cord(float radius, Colour colour, params Vector3[] points) =>
        Rod(radius * Fineness, colour, [.. points.Select(point => point * Fineness)]).Scaled(1 / Fineness);

    public static Mesh Spun(Colour colour, params (float Radius, float Y)[] profile) =>
        Pot(colour, [.. profile.Select(p => (p.Radius * Fineness, p.Y * Fineness))]).Scaled(1 / Fineness);

    public static Mesh Spike(float radius, float height, Colour colour) =>
        Spun(colour, (radius, 0), (radius * 0.6f, height * 0.5f), (radius * 0.18f, height * 0.94f), (0, height));

    public static Mesh Horn(float radius, Colour colour, params Vector3[] points) =>
        Mesh.Tube(t => Mesh.Spline(points, t), t => radius * (1 - 0.88f * t), 8, radius > 30 ? 16 : 8).Soft(colour);

    /// <summary>A thick cutout.</summary>
    public static Mesh Charm(string outline, float radius, Colour colour) =>
        Cut(outline, radius * Fineness, 7 * Fineness, colour).Scaled(1 / Fineness);

    /// <summary>Sets a hat, modelled on the origin, on top of the head and tips it back.</summary>
    public static Mesh Perched(this Mesh hat, float height = 358, float roll = 0) =>
        hat.Turned(9, 0, 0).At(0, height - 280).Turned(0, 0, roll).At(0, 280, 2);

    /// <summary>The crown of a close hat, to be perched at 338.</summary>
    public static Mesh Dome(Colour colour, float height = 62) =>
        Spun(colour, [.. Enumerable.Range(0, 7).Select(i => Maths.Direction(i * 15)).Select(p => (p.X * 96, p.Y * height))])
            .Scaled(1, 1, 0.88f);

    /// <summary>The band round a <see cref="Dome"/>.</summary>
    public static Mesh Hatband(Colour colour, float thickness = 8) => Loop(96, thickness, colour).Scaled(1, 1, 0.88f);

    public static Mesh Brim(float radius, Colour colour) =>
        Spun(colour, (0, 0), (radius - 4, -2), (radius, 2), (radius - 4, 6), (radius * 0.7f, 6), (0, 8));

    /// <summary>
    /// A point of a hood: <paramref name="round"/> runs anticlockwise from the right, and <paramref name="back"/> from the nose, in
    /// degrees.
    /// </summary>
    public static Vector3 OnHood(float round, float back) =>
        V(0, 271) + new Vector3(Maths.Direction(round) * Maths.Direction(back).Y, -Maths.Direction(back).X) * V(147, 112, 112);

    public static Mesh Hood(Colour colour, Colour rim) => Group(
        Mesh.Surface(28, 10, (u, v) => OnHood(-u * 360, float.Lerp(180, HoodOpening, 1 - v))).Soft(colour),
        Mesh.Tube(t => OnHood(t * 360 - 90, HoodOpening), _ => 11, 32, 6).Soft(rim));

    /// <summary>Things set along the top of a hood's opening, each pointing outward.</summary>
    public static Mesh AlongBrow(int count, float degrees, Func<int, Mesh> part) => Group(
        Enumerable.Range(0, count).Select(i => (i, turn: (i - (count - 1) / 2f) * degrees)).Select(at =>
            part(at.i).Turned(0, 0, at.turn * 0.8f).At(OnHood(90 + at.turn, HoodOpening))));

    public static Mesh Headband(Colour colour, float z = -34) =>
        Cord(5, colour, V(-108, 295, z), V(-72, 347, z), V(0, 368, z), V(72, 347, z), V(108, 295, z));

    public static Mesh Collar(Colour colour, float thickness = 9) => Loop(50, thickness, colour).Turned(-10, 0, 0).At(0, 173);

    public static Mesh Belt(Colour colour, float y = 100) => Loop(71, 5, colour).Scaled(1, 1.3f, 0.93f).At(0, y, -4);

    /// <summary>Flares from the waist to a pleated hem.</summary>
    public static Mesh Skirt(Colour colour, Colour hem, float radius = 92, float bottom = 48)
    {
        return Group(Mesh.Surface(36, 3, Cloth).Soft(colour), Mesh.Tube(t => Cloth(t, 0), _ => 4, 36, 4).Painted(hem));

        Vector3 Cloth(float u, float v) =>
            V(Maths.Wave(u), 0, -0.93f * Maths.Wave(u + 0.25f)) * float.Lerp(70, radius + 4 * Maths.Wave(u * 9), MathF.Sqrt(1 - v * 0.98f))
            + V(0, float.Lerp(bottom, 108, v), -4);
    }

    public static Mesh Cape(Colour colour) => Mesh.Surface(18, 5, (u, v) =>
        V((u - 0.5f) * float.Lerp(290, 110, MathF.Pow(v, 1.5f)), float.Lerp(26, 178, v),
            float.Lerp(92, 58, v) - 190 * (u - 0.5f) * (u - 0.5f) + 7 * (1 - v) * Maths.Wave(u * 3))).Soft(colour);

    public static Mesh Wings(Colour upper, Colour lower, float size = 1) =>
        Group(Pad(58, 30, 4, upper).At(52, 0).Turned(0, 0, 14), Pad(40, 22, 4, lower).At(38, 0, 4).Turned(0, 0, -28)).Scaled(size)
            .Turned(0, -14, 0).At(30, 140, 62).Mirrored();

    public static Mesh Bow(float size, Colour colour) =>
        Group(Charm(Cutouts.Heart, 30, colour).Scaled(1, 1, 2.4f).Turned(0, 0, -90).At(28, 0).Mirrored(),
            Bead(12, colour.Darker(0.15f)).At(0, 0, -4)).Scaled(size / 52);

    public static Mesh Kerchief(Colour colour) =>
        Group(Collar(colour, 8), Charm(Cutouts.Triangle, 26, colour).Scaled(1.2f, -0.8f, 1).Turned(14, 0, 0).At(0, 148, -60));

    public static Mesh Scarf(Colour colour, Colour fringe) =>
        Group(Collar(colour, 13), Group(Block(24, 50, 9, colour), Block(25, 9, 10, fringe).At(0, -18)).Turned(16, 0, 10).At(26, 138, -65));
}
