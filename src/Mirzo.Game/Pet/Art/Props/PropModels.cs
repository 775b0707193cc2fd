/*
 * Models the solid props out of simple meshes that are joined, painted and placed in code.
 * CatProps wraps the models in nodes and hangs them on bones or in the model, so a model's origin
 * is the point by which it is held or stood. Some numbers are shared on purpose: the wicks place
 * both the candles and their flames, and one surface function shapes both the covers and their
 * hem.
 */
namespace Mirzo.Game.Pet;

/// <summary>The solid things that the cat plays with, in his units and facing +z.</summary>
internal static class PropModels
{
    /// <summary>
    /// The height at which the upper tier ends; the candles and wicks are measured from it.
    /// </summary>
    private const float CakeTop = 0.092f;

    // The covers over him as he lies in bed: from under his chin to past his toes, and from side to side of him.
    private const float CoversWidth = 0.36f;
    private const float CoversChin = -0.085f;
    private const float CoversToes = 0.26f;
    private const float CoversRise = 0.13f;
    private const float CoversHem = 0.016f;

    /// <summary>The covers, puffed over his body and falling to the bed at their edges, with the picture of the linen once across them.</summary>
    public static Model Covers { get; } = new(() => Mesh.Surface(16, 12, CoversAt).Edited(v => v with { Uv = new(v.Uv.X, v.Uv.Y * 0.5f) }));

    /// <summary>The turned-down edge under his chin.</summary>
    public static Model CoversHemRoll { get; } =
        new(() => Mesh.Tube(u => CoversAt(0.03f + u * 0.94f, 0) + new Vector3(0, 0.004f, 0), _ => CoversHem, 14, 6).Painted(Colour.White));

    /// <summary>
    /// Takes u across the bed and v from chin to toes. At the middle the height is 0.046 at the
    /// chin, the full 0.13 from v = 0.22 to 0.55, and 0.092 at the toes.
    /// </summary>
    private static Vector3 CoversAt(float u, float v)
    {
        // A power below 1 makes the sides steep and the top broad: a quarter of the way across,
        // the sine is 0.71 but this is already 0.86.
        float across = MathF.Pow(MathF.Sin(MathF.PI * u), 0.45f);
        float along = Maths.SmoothStep(0, 0.22f, v) * (1 - 0.45f * Maths.SmoothStep(0.55f, 1, v));
        float height = CoversRise * across * (0.35f + 0.65f * along);
        return new((u - 0.5f) * CoversWidth, height, float.Lerp(CoversChin, CoversToes, v));
    }

    /// <summary>
    /// Where the flames sit, in the cake's space: 0.019 apart in x, with every other one set
    /// forward. CatProps makes a flame for each, so adding a wick adds a candle and a flame
    /// together.
    /// </summary>
    public static IReadOnlyList<Vector3> Wicks { get; } =
        [.. Enumerable.Range(0, 5).Select(i => new Vector3((i - 2) * 0.019f, CakeTop + 0.037f, i % 2 == 0 ? -0.006f : 0.016f))];

    /// <summary>
    /// A candle is 0.036 tall and centred 0.02 below its wick, so it runs from 0.091 to 0.127: its
    /// foot is sunk in the icing and its flame starts just above it. Candle i takes confetti colour
    /// i + 1, so five of them need at least six colours.
    /// </summary>
    public static Model Cake { get; } = new(() => Mesh.Join(
    [
        Mesh.Lathe(24, (0, 0), (0.085f, 0), (0.098f, 0.009f), (0.094f, 0.011f), (0, 0.008f)).Painted(Palette.Teal.Lighter(0.4f)),
        Tier(0.078f, 0.008f, 0.054f, Palette.Pink),
        Tier(0.054f, 0.054f, CakeTop, Palette.Violet.Lighter(0.3f)),
        .. Enumerable.Range(0, 9).Select(i => Mesh.Ball(0.0075f, 7).At(0, 0.06f, 0.066f).Turned(0, i * 40, 0).Painted(Palette.Red)),
        .. Wicks.Select((wick, i) =>
            Mesh.Cylinder(0.0038f, 0.036f, 0.001f, 6).At(wick - new Vector3(0, 0.02f, 0)).Painted(Palette.Confetti[i + 1])),
    ]));

    /// <summary>The right half.</summary>
    public static Model CookieHalf { get; } = new(() =>
        Mesh.Tube(t => new(0.008f + 0.034f * MathF.Sin(t * 1.4f), 0.008f - 0.034f * t * t, 0), t => 0.022f - 0.016f * t * t, 8, 12)
            .Scaled(1, 1, 0.65f)
            .Painted(p => Colour.Lerp(Colour.Rgb(0xffdc94), Colour.Rgb(0xd9913c), p.X * 20)));

    /// <summary>
    /// The words are 0.003 thick on paper of 0.002, so they stand out by 0.0005 on both faces
    /// instead of flickering within it.
    /// </summary>
    public static Model FortuneSlip { get; } = new(() => Mesh.Join(
    [
        Mesh.Box(0.11f, 0.026f, 0.002f),
        .. Enumerable.Range(-1, 3).Select(word => Mesh.Box(0.016f, 0.004f, 0.003f).At(word * 0.021f, 0).Painted(Palette.Red)),
    ]));

    /// <summary>Grows upward from its knot.</summary>
    public static Model Balloon { get; } = new(() => Mesh.Lathe(
        20,
        [
            (0, 0), (0.011f, 0), (0.007f, 0.012f), (0.028f, 0.034f),
            .. Enumerable.Range(0, 10).Select(i => Maths.Direction(i * 15 - 45) * 0.088f).Select(p => (p.X, 0.132f + p.Y)),
        ])
        .Painted(Colour.Rgb(0xff5d7a)));

    /// <summary>
    /// The colour runs from one end to the other between y = -0.023 and 0.023, a little within the
    /// ball's radius of 0.03. The star is centred just under the surface, so it looks stuck on.
    /// </summary>
    public static Model Bottle { get; } = new(() => Mesh.Join(
        Mesh.Ball(0.03f).Painted(p => Colour.Lerp(Colour.Rgb(0x8a4be8), Colour.Rgb(0xff8be0), 0.5f + p.Y * 22)),
        Mesh.Cylinder(0.01f, 0.034f, sides: 12).At(0, 0.04f).Painted(Colour.Rgb(0xd8f2ff)),
        Mesh.Ring(0.011f, 0.004f, 12).At(0, 0.057f).Painted(Colour.Rgb(0xd8f2ff)),
        Critters.Star(0.014f).At(0, 0, 0.029f)));

    /// <summary>
    /// The order matters: the warp replaces Z outright, so the tilt of 10 degrees must come after
    /// it or be lost. The fold at x = 0 comes forward to 0.022, and the outer edges fall back to
    /// about -0.004.
    /// </summary>
    public static Model Newspaper { get; } = new(() =>
        Mesh.Plane(0.17f, 0.105f, 2).Turned(0, 180, 0).Warped(p => p with { Z = 0.022f - MathF.Abs(p.X) * 0.3f }).Turned(10, 0, 0));

    /// <summary>
    /// The tines start at 0.057, inside the crosspiece that ends at 0.062, and the outer two are
    /// flush with its ends at 0.014.
    /// </summary>
    public static Model Fork { get; } = new(() => Mesh.Join(
    [
        Handle(),
        Mesh.Box(0.028f, 0.012f, 0.005f, 0.0025f, 1).At(0, 0.056f).Painted(Steel),
        .. Enumerable.Range(-1, 3).Select(i => Mesh.Box(0.006f, 0.03f, 0.005f, 0.0025f, 1).At(i * 0.011f, 0.072f).Painted(Steel)),
    ]));

    /// <summary>
    /// The bowl is 0.043 tall after scaling and begins at 0.046, so it overlaps the handle's end at
    /// 0.048.
    /// </summary>
    public static Model Spoon { get; } =
        new(() => Mesh.Join(Handle(), Mesh.Ball(0.016f, 12).Scaled(1, 1.35f, 0.3f).At(0, 0.068f).Painted(Steel)));

    /// <summary>
    /// Two windings of three rings each, tilted to opposite sides. The outer rings of a winding are
    /// smaller, to follow the ball, and the second winding is shrunk to 0.96 so that the two do not
    /// coincide where they cross.
    /// </summary>
    public static Model Wool { get; } = new(() => Mesh.Join(
    [
        Mesh.Ball(0.027f, 10).Painted(Palette.Teal.Darker(0.3f)),
        .. Enumerable.Range(0, 6).Select(i =>
            Mesh.Ring(i % 3 == 1 ? 0.027f : 0.025f, 0.004f, 12).At(0, (i % 3 - 1) * 0.009f).Turned(10, 0, i < 3 ? 35 : -50)
            .Scaled(i < 3 ? 1 : 0.96f).Painted(Palette.Teal.Lighter(i % 2 * 0.2f))),
    ]));

    /// <summary>
    /// Seven rows, 23 degrees apart, hold fewer tiles towards the poles: 15 at the middle and 15 -
    /// 9 = 6 at the ends. Adding 3 to the row keeps the colour's index from going negative, and
    /// 360f keeps the spacing from being cut to whole degrees. The tiles lie 0.003 outside the
    /// ball.
    /// </summary>
    public static Model MirrorBall { get; } = new(() => Mesh.Join(
    [
        Mesh.Ball(0.047f, 12).Painted(Palette.Violet.Darker(0.4f)),
        Mesh.Tube(0.0015f, Vector3.Zero, Vector3.UnitY).Painted(Steel),
        .. from row in Enumerable.Range(-3, 7)
           let tiles = 15 - row * row
           from tile in Enumerable.Range(0, tiles)
           select Mesh.Plane(0.018f, 0.018f).At(0, 0, -0.05f).Turned(row * 23, tile * 360f / tiles, 0)
               .Painted(Palette.Confetti[(tile * 5 + row + 3) % 6].Lighter(0.35f + tile % 3 * 0.25f)),
    ]));

    private static Colour Steel => Colour.Rgb(0xdfe8f2);

    /// <summary>
    /// Shared by fork and spoon. The origin lies within the handle, because CatProps adds both to a
    /// paw without moving them.
    /// </summary>
    private static Mesh Handle() => Mesh.Tube(0.0055f, new(0, -0.026f, 0), new(0, 0.048f, 0)).Painted(Palette.Violet);

    /// <summary>A sponge under icing that drips down its side.</summary>
    private static Mesh Tier(float radius, float bottom, float top, Colour sponge) => Mesh.Join(
        Mesh.Cylinder(radius, top - bottom, 0.004f).At(0, (top + bottom) / 2 - 0.002f).Painted(sponge),
        Mesh.Lathe(48, (radius, -0.014f), (radius + 0.003f, -0.011f), (radius + 0.003f, -0.003f), (radius - 0.003f, 0.002f), (0, 0.002f))
            .Edited(v => v with { Position = v.Position + Vector3.UnitY * (v.Position.Y < -0.01f ? 0.005f * Maths.Wave(v.Uv.X * 12) : 0) })
            .At(0, top).Painted(Palette.Cream));
}
