/*
 * Builds the kitchen's furniture, table dressing and windows from recipes: delegates that place,
 * turn and group simple meshes. The cloth and the mat take their position from the same table
 * measurements, so they move together. An entry in the window list pairs a frame method with a
 * separately built pane at one shared spot, and the sizes of the two have to agree because nothing
 * checks them. In the wall pieces, negative z comes out of the wall towards the camera.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>The kitchen's table, its fixed furniture and its windows.</summary>
public static partial class KitchenArt
{
    /// <summary>
    /// Top of the stool. The seat drum is 0.07 thick and centred 0.035 lower, so its upper face
    /// lands exactly here; its underside is at 0.23, and the 0.25 legs run 0.02 into it.
    /// </summary>
    public const float SeatHeight = 0.3f;

    /// <summary>
    /// Top of the cloth. Its box is 0.4 tall and centred 0.2 lower, so it spans 0.14 to 0.54, and
    /// the mat floats 0.002 above it so that the two surfaces don't coincide.
    /// </summary>
    private const float TableHeight = 0.54f;
    private const float TableZ = -0.9f;

    public static IReadOnlyList<Furnishing> Fixtures { get; } =
    [
        new(new(0, 0, 0.05f), () =>
            Group(Drum(0.26f, 0.07f, Red).At(0, SeatHeight - 0.035f), Drum(0.025f, 0.25f, Oak).At(0, 0.125f).Corners(0.15f, 0.15f))),
        new(RoomSpot.OnWall(0.68f, 1.47f), () => Clock(0.105f, Orange)),
        new(RoomSpot.OnWall(0, 1.9f), () => Row(2, 0.7f, i => Pendant(i == 0 ? Red : Teal))),
    ];

    /// <summary>
    /// Adding Y to Z in the mapping carries the pattern over the front edge unbroken: on the top
    /// only Z changes, on the front only Y. The shade deepens from 0.08 at the table top to 0.38
    /// near the hem.
    /// </summary>
    public static Model Cloth { get; } = new(() => Group(
        Mesh.Box(1.5f, 0.4f, 1.2f, 0.05f, 3).At(0, TableHeight - 0.2f, TableZ)
            .Mapped(p => new Vector2(p.X, p.Z + p.Y) / 1.3f)
            .Painted(p => Colour.White.Darker(0.08f + 0.3f * Maths.SmoothStep(TableHeight, 0.15f, p.Y)))));

    /// <summary>The scalloped mat under the plates.</summary>
    public static Model TableMat { get; } = new(() => Group(
        Mesh.Plane(1.4f, 0.42f).Turned(90, 0, 0).At(0, 0.003f),
        Row(20, 0.07f, _ => Group(Scallop().At(0, 0, 0.21f), Scallop().At(0, 0, -0.21f))))
        .Painted(p => Colour.White.Darker(0.1f + p.Z * 0.15f)).At(0, TableHeight + 0.002f, TableZ + 0.14f));

    /// <summary>One for each tablecloth.</summary>
    public static IReadOnlyList<Colour> MatColours { get; } = [Cream, Butter, Mint, Snow, Sand, Cream, Butter, Lilac, Blush, Gold];

    public static IReadOnlyList<Furnishing> Windows { get; } =
    [
        new(WindowSpot, Cottage, () => Pane(0.56f, 0.5f), "Hills"),
        new(WindowSpot, Porthole, () => Mesh.Slab("M1 0A1 1 0 0 1 -1 0A1 1 0 0 1 1 0Z", 0.04f).Scaled(0.28f).At(0, 0, -0.004f), "Sea"),
        new(WindowSpot, GardenArch, () => Mesh.Slab(Cutouts.Arch, 0.04f, 0, 96).Scaled(0.28f).At(0, 0, -0.004f), "Garden"),
        new(WindowSpot, Awning, () => Pane(0.58f, 0.5f), "Town"),
        new(WindowSpot, Starlight, () => Pane(0.56f, 0.52f), "Night"),
    ];

    /// <summary>
    /// Computed on each read rather than stored, so the window list above can use it while static
    /// values are still being set in textual order.
    /// </summary>
    private static RoomSpot WindowSpot => RoomSpot.OnWall(-0.05f, 1.17f);

    /// <summary>
    /// A flat disc. Its radius of 0.036 is just over half the mat's 0.07 step, so neighbours
    /// overlap slightly and leave no gaps.
    /// </summary>
    private static Mesh Scallop() => Mesh.Lathe(10, (0.036f, 0.003f), (0, 0.003f));

    private static Mesh Pendant(Colour colour) => Group(
        Rod(0.005f, Slate, V(0, 0.4f), V(0, 0)),
        Ball(0.04f, Butter).At(0, -0.1f),
        Pot(colour, (0.11f, -0.1f), (0.1f, -0.05f), (0.06f, -0.01f), (0.02f, 0), (0.018f, 0.03f), (0, 0.03f))).At(0, 0, -0.25f);

    private static Mesh Pane(float width, float height) => Mesh.Plane(width, height).At(0, 0, -0.008f);

    /// <summary>
    /// The two bars differ in depth by 0.001 so that their front faces don't coincide where they
    /// cross.
    /// </summary>
    private static Mesh Mullions(float width, float height, Colour colour) =>
        Group(Box(0.018f, height, 0.025f, colour), Box(width, 0.018f, 0.024f, colour)).At(0, 0, -0.02f);

    /// <summary>
    /// Its top is at -0.275 + 0.0175 = -0.2575, and the cottage's plant stands at -0.26, sunk a
    /// hair into it rather than floating.
    /// </summary>
    private static Mesh Sill(Colour colour) => Box(0.7f, 0.035f, 0.12f, colour).At(0, -0.275f, -0.055f);

    private static Mesh Cottage() => Group(
        Frame(0.56f, 0.5f, 0.045f, Snow).At(0, 0, -0.02f), Mullions(0.56f, 0.5f, Snow), Sill(Snow),
        Curtains(0.76f, 0.56f, Mint).At(0, 0.31f),
        Plant(0.15f, Brick).At(0.17f, -0.26f, -0.07f));

    private static Mesh Porthole() => Group(
        Hoop(0.295f, 0.04f, Gold).At(0, 0, -0.015f),
        Hoop(0.258f, 0.014f, Oak).At(0, 0, -0.02f),
        Fan(10, 36, _ => Ball(0.014f, Walnut).At(0, 0.297f, -0.052f)),
        Box(0.06f, 0.12f, 0.06f, Oak).At(0.335f, 0, -0.025f),
        Cut(Cutouts.Star, 0.06f, 0.025f, Red).Turned(0, 0, 20).At(-0.25f, -0.22f, -0.06f));

    /// <summary>
    /// The 13 pieces, 15 degrees apart, cover the upper half circle. Even ones are leaves, so both
    /// ends are leaves, and the odd ones alternate between rose and lilac.
    /// </summary>
    private static Mesh GardenArch() => Group(
        Arc(0.285f, 0.027f, Snow).At(0, 0, -0.015f),
        Rod(0.027f, Snow, V(0.285f, 0), V(0.285f, -0.27f)).At(0, 0, -0.015f).Mirrored(),
        Mullions(0.56f, 0.56f, Snow),
        Fan(13, 15, i =>
            (i % 2 == 0 ? Egg(0.04f, 0.022f, 0.012f, Leaf).Turned(0, 0, 25) : Blossom(0.04f, i % 4 == 1 ? Rose : Lilac).At(0, 0, -0.012f))
                .At(0, 0.31f, -0.045f)),
        Box(0.66f, 0.09f, 0.12f, Oak).At(0, -0.3f, -0.06f),
        Row(7, 0.088f, i => Group(Ball(0.042f, Leaf), Blossom(0.034f, Confetti[i % 2 * 2]).At(0, 0.02f, -0.042f))).At(0, -0.24f, -0.07f));

    /// <summary>
    /// The slope is 0.2 long and tilted by 42 degrees, and its offsets are half that length times
    /// the cosine and sine (0.074 and 0.067). That brings its lower edge to the origin, where the
    /// disc, half a stripe in radius, rounds it off.
    /// </summary>
    private static Mesh AwningStripe(Colour colour) => Group(
        Flat(0.082f, 0.2f, colour).Turned(42, 0, 0).At(0, 0.074f, 0.067f),
        Disc(0.041f, colour.Darker(0.08f), 0.004f).At(0, 0, 0.008f));

    /// <summary>
    /// The stripes are as wide as their step, 0.082, so they meet edge to edge; nine of them make
    /// both outer ones red.
    /// </summary>
    private static Mesh Awning() => Group(
        Frame(0.58f, 0.5f, 0.045f, Walnut).At(0, 0, -0.02f), Sill(Walnut),
        Row(2, 0.2f, _ => Box(0.016f, 0.5f, 0.025f, Walnut)).At(0, 0, -0.02f),
        Row(9, 0.082f, i => AwningStripe(i % 2 == 0 ? Red : Snow)).At(0, 0.19f, -0.15f),
        Group(Drum(0.035f, 0.055f, Teal), Hoop(0.018f, 0.006f, Teal).At(0.04f, 0)).At(-0.18f, -0.23f, -0.07f));

    private static Mesh Starlight() => Group(
        Frame(0.56f, 0.52f, 0.045f, Gold).At(0, 0, -0.02f), Sill(Gold),
        Curtains(0.78f, 0.6f, Violet).At(0, 0.31f),
        Garland(0.7f, 0.07f, 5, i => Cut(Cutouts.Star, i % 2 == 0 ? 0.04f : 0.028f, 0.015f, Butter).At(0, -0.04f)).At(0, 0.3f, -0.07f));
}
