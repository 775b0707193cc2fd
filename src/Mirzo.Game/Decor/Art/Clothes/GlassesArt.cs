/*
 * Builds the meshes that the cat wears on his face, as garments with a solid part and often a
 * see-through one. An outline function turns 0 to 1 into a closed flat curve, which Rim follows
 * with a tube and Lens fills. Parts for one eye are moved out by EyeX and mirrored while still
 * flat, and only then go through OnFace, because its bend depends on the distance from the nose.
 * Temples and the snorkel are already given in the cat's measures, so they must stay out of
 * OnFace.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Tailoring;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>Glasses are drawn flat round the bridge of the nose, each lens by an outline of 0 to 1, and then bent to the face.</summary>
public static class GlassesArt
{
    private const float EyeX = 52;

    /// <summary>
    /// Entries with a head part pass Covering.Nothing, because the default would hide the quiff.
    /// The petals are made at 0.016 and scaled by 750 to a radius of 12, so they get the few sides
    /// of a small disc.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        Garment.None,
        Pair(Round, 4, Navy, Snow.WithAlpha(0.16f)),
        Pair(t => Squarish(t) * new Vector2(1, 0.95f) + new Vector2(MathF.Max(0, Maths.Wave(t)) * 5, 0), 5.5f, Plum,
            Colour.Rgb(0x241a3a).WithAlpha(0.86f)),
        Pair(Heart, 5, Berry, Rose.WithAlpha(0.42f)),
        Pair(t => Maths.Direction(t * 360 + 90) * (35 + 20 * MathF.Abs(t * 5 % 1 * 2 - 1)), 5, Blue, Butter.WithAlpha(0.25f)),
        Pair(Squarish, 6, Teal, Snow.WithAlpha(0.16f)),
        new(() => Group(OnFace(Rim(Visor, 8, Blue)), Temples(Slate, 8), Snorkel()), glass: () =>
            OnFace(Lens(Visor, Water.WithAlpha(0.3f))), covers: Covering.Nothing),
        Pair(t => Round(t) * 0.9f, 4, Yellow, Butter.WithAlpha(0.2f), () =>
            Fan(10, 36, _ => Disc(0.016f, Snow, 0.004f).Scaled(750).At(0, 46, 3))),
        new(() => OnFace(Monocle()), glass: () => OnFace(Lens(Round, Snow.WithAlpha(0.22f)).At(EyeX, 0)), covers: Covering.Nothing),
        new(Carnival, covers: Covering.Nothing),
    ];

    /// <summary>A mask that flares to a point at each side.</summary>
    public static Mesh Mask(Colour colour) => Group(
        OnFace(Mesh.Surface(28, 1, (u, v) =>
            new(Round(u) * float.Lerp(0.84f, 1.24f + 0.5f * Maths.SmoothStep(0.09f, 0, MathF.Abs(u - 0.107f)), v), 5)).Soft(colour)
                .At(EyeX, 0).Mirrored()),
        Temples(colour, 5));

    private static Vector2 Round(float t) => Maths.Direction(t * 360) * 42;

    /// <summary>
    /// The factor runs from 0.96 at the sides, top and bottom to 1.12 on the diagonals, which
    /// pushes the corners out.
    /// </summary>
    private static Vector2 Squarish(float t) =>
        Maths.Direction(t * 360) * new Vector2(45, 41) * (1.04f - 0.08f * Maths.Wave(t * 4 + 0.25f));

    /// <summary>
    /// This one shape spans both eyes, about 99 to each side, so it is not moved by EyeX. Round t =
    /// 0.75, the bottom, the edge is lifted from about -45 to -15 to leave room for the nose.
    /// </summary>
    private static Vector2 Visor(float t) =>
        Squarish(t) * new Vector2(2.3f, 1.15f) + new Vector2(0, 30 * Maths.SmoothStep(0.07f, 0, MathF.Abs(t - 0.75f)));

    private static Vector2 Heart(float t) =>
        new Vector2(16 * MathF.Pow(Maths.Wave(t), 3),
            13 * Maths.Wave(t + 0.25f) - 5 * Maths.Wave(2 * t + 0.25f) - 2 * Maths.Wave(3 * t + 0.25f) + 2) * 3;

    /// <summary>
    /// At x = 95 the bend adds 25 to z, which gives about -83, where the temples begin.
    /// </summary>
    private static Mesh OnFace(Mesh flat) => flat.Warped(p => V(p.X, p.Y + 286, p.Z - 108 + p.X * p.X * 0.0028f));

    private static Mesh Rim(Func<float, Vector2> outline, float thickness, Colour colour) =>
        Mesh.Tube(t => new(outline(t), 0), _ => thickness, 30, 4).Soft(colour);

    /// <summary>
    /// The tint lightens with the flat height, so it has to be painted before OnFace adds 286 to y;
    /// afterwards the whole lens would count as its top.
    /// </summary>
    private static Mesh Lens(Func<float, Vector2> outline, Colour tint) =>
        Mesh.Surface(30, 1, (u, v) => new(outline(u) * v, 0)).Painted(p => tint.Lighter(Maths.SmoothStep(5, 60, p.Y) * 0.4f));

    private static Mesh Temples(Colour colour, float thickness) =>
        Cord(thickness, colour, V(95, 294, -82), V(112, 296, -46), V(113, 298, 0)).Mirrored();

    /// <summary>
    /// The trim joins its rim before the mirroring, so both eyes get it. The glass repeats the
    /// rim's outline and offset, or the two would come apart.
    /// </summary>
    private static Garment Pair(Func<float, Vector2> outline, float thickness, Colour frame, Colour tint, Func<Mesh>? trim = null) => new(
        () => Group(
            OnFace(Group(Group(Rim(outline, thickness, frame), trim?.Invoke() ?? Group()).At(EyeX, 0).Mirrored(),
                Cord(thickness * 0.8f, frame, V(-12, 8), V(0, 13), V(12, 8)))),
            Temples(frame, thickness * 0.8f)),
        glass: () => OnFace(Lens(outline, tint).At(EyeX, 0).Mirrored()),
        covers: Covering.Nothing);

    private static Mesh Snorkel() =>
        Group(Cord(9, Red, V(84, 212, -72), V(128, 222, -58), V(140, 290, -44), V(140, 385, -40)), Bead(12, Yellow).At(140, 388, -40));

    private static Mesh Monocle() =>
        Group(Rim(Round, 4.5f, Slate),
            Group(Enumerable.Range(0, 9).Select(i => Bead(3.5f, Gold).At(36 + 20 * Maths.Wave(i / 22f), -26 - i * 8)))).At(EyeX, 0);

    private static Mesh Carnival() => Group(
        Mask(Violet),
        OnFace(Group(
            Rim(t => Round(t) * 0.86f, 3, Gold).At(EyeX, 0).Mirrored(),
            Bead(9, Red).At(0, 26),
            Fan(3, 26, i => Pad(11, 34, 3, i == 1 ? Rose : Teal).At(0, 34, 6)).At(0, 34))));
}
