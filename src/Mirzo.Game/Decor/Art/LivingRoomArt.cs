/*
 * Supplies the living room's permanent pieces and one fence model for each wall design. Most
 * fences go through the shared wall panelling, which repeats a small mesh between a top rail and a
 * skirting; the pickets are built by hand instead. Each fence recipe is then wrapped so that its
 * finished mesh passes through the step that drops its back. The sofa and window are plain groups
 * of parts, used by the list of fixtures.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>The living room's fixed furniture, and the fence of each wall.</summary>
public static partial class LivingRoomArt
{
    /// <summary>
    /// Top rail's height for the panelled fences. The repeated strips have literal sizes that suit
    /// it, and the pickets don't use it, so neither follows a change here.
    /// </summary>
    private const float FenceHeight = 0.46f;

    /// <summary>
    /// The two garlands are as wide as their step, 1.04, so they meet in the middle as one string.
    /// The window's and picture's panes repeat the sizes of their frames and must change with them.
    /// </summary>
    public static IReadOnlyList<Furnishing> Fixtures { get; } =
    [
        new(new(0, 0, 1.33f), Sofa),
        new(RoomSpot.OnWall(0, 1.18f), Window, () => Mesh.Plane(0.66f, 0.62f).At(0, 0, -0.008f), "Hills"),
        new(RoomSpot.OnWall(-0.76f, 1), () =>
            Group(Shelf(0.38f, Oak), Books(4).At(-0.08f, 0, -0.06f), Plant(0.19f, Teal).At(0.1f, 0, -0.07f))),
        // Low enough that the editor's back button, above it, leaves it in view.
        new(RoomSpot.OnWall(-0.72f, 1.33f), () => Clock(0.1f, Red)),
        new(RoomSpot.OnWall(0.75f, 1.2f), () => Frame(0.24f, 0.3f, 0.035f, Walnut).At(0, 0, -0.02f), () =>
            Mesh.Plane(0.24f, 0.3f).At(0, 0, -0.01f), "Goldfish"),
        new(RoomSpot.OnWall(0, 1.8f), () => Row(2, 1.04f, _ =>
            Garland(1.04f, 0.13f, 8, i => Decal(Cutouts.Triangle, 0.052f, Confetti[i % 6]).Turned(0, 0, 180).At(0, -0.046f)))),
    ];

    /// <summary>One for each wall.</summary>
    public static IReadOnlyList<Model> Fences { get; } =
    [
        .. new Func<Mesh>[]
        {
            () => Panels(Cream, Snow),
            () => Boards(Mint, Snow),
            () => Boards(Pine, Oak),
            () => RoomShell.Panelling(Snow, Sky, FenceHeight, 0.2f, i =>
                Disc(0.13f, Sky.Lighter(i % 2 * 0.5f), 0.006f).At(0, i % 2 * 0.07f - 0.17f, i % 2 * 0.007f - 0.008f)),
            () => Panels(Blush, Snow),
            () => RoomShell.Panelling(Teal, Snow, FenceHeight, 0.2f, _ => Disc(0.04f, Snow, 0.006f)),
            Pickets,
            () => RoomShell.Panelling(Snow, Slate, FenceHeight, 0.09f, i =>
                Group(Flat(0.005f, 0.42f, Steel), Flat(i % 7 is 2 or 6 ? 0 : 0.048f, 0.22f, Slate).At(0, 0.09f, -0.002f))),
            () => RoomShell.Panelling(Slate.Lighter(0.4f), Walnut, FenceHeight, 0.2f, i =>
                Pile(3, 0.125f, j => Flat(0.185f, 0.11f, Steel.Darker((i + j) % 3 * 0.1f)).At(j % 2 * 0.1f, -0.13f))),
            () => Panels(Violet, Gold),
        }.Select(recipe => new Model(() => Furnishing.WithoutBack(recipe()))),
    ];

    /// <summary>
    /// The backing is darker than the panels, which are 0.23 wide at a step of 0.3, so it shows as
    /// grooves of 0.07 between them.
    /// </summary>
    private static Mesh Panels(Colour colour, Colour rail) =>
        RoomShell.Panelling(colour.Darker(0.06f), rail, FenceHeight, 0.3f, _ => Box(0.23f, 0.27f, 0.03f, colour));

    /// <summary>
    /// The thin strips draw the gaps between boards. They are centred at 0.25 and span 0.04 to
    /// 0.46, so their ends disappear behind the skirting and the rail.
    /// </summary>
    private static Mesh Boards(Colour colour, Colour rail) =>
        RoomShell.Panelling(colour, rail, FenceHeight, 0.1f, _ => Flat(0.008f, 0.42f, colour.Darker(0.25f)));

    /// <summary>
    /// The wall shows between the pickets, since there is no backing. They stand 0.02 in front of
    /// the rails' centre, clear of the rails' faces at 0.01, and 17 of them span 2.16 of the wall's
    /// 2.4.
    /// </summary>
    private static Mesh Pickets() => Group(
        Pile(2, 0.18f, _ => Box(RoomShell.Width, 0.04f, 0.02f, Cream)).At(0, 0.14f),
        Row(17, 0.13f, _ =>
            Group(Flat(0.08f, 0.4f, Snow).Soft(Snow).At(0, 0.2f), Decal(Cutouts.Triangle, 0.04f, Snow).At(0, 0.434f))).At(0, 0, -0.02f))
        .At(0, 0, RoomShell.WallZ - 0.012f);

    /// <summary>
    /// The back cushions are 0.4 wide at a step of 0.38, so they press into each other. Each is
    /// tilted before it is moved into place; the other way round, the tilt would swing it about the
    /// floor's origin.
    /// </summary>
    private static Mesh Sofa() => Group(
        Drum(0.028f, 0.07f, Walnut).At(0, 0.035f).Corners(0.42f, 0.13f),
        Box(0.94f, 0.15f, 0.4f, Teal.Darker(0.12f), 0.04f).At(0, 0.135f),
        Row(2, 0.38f, _ =>
            Group(Box(0.4f, 0.42f, 0.14f, Teal, 0.068f).Turned(8, 0, 0).At(0, 0.42f, 0.13f),
                Ball(0.014f, Teal.Darker(0.35f)).At(0, 0.47f, 0.066f))),
        Row(2, 0.37f, _ => Box(0.37f, 0.11f, 0.36f, Teal.Lighter(0.15f), 0.05f)).At(0, 0.245f, -0.04f),
        Box(0.15f, 0.33f, 0.43f, Teal, 0.07f).At(0.44f, 0.24f).Mirrored(),
        Cut(Cutouts.Star, 0.1f, 0.07f, Yellow).Turned(15, 0, 14).At(-0.27f, 0.39f, -0.02f),
        Cut(Cutouts.Heart, 0.095f, 0.07f, Rose).Turned(15, 0, -12).At(0.27f, 0.39f, -0.02f));

    /// <summary>
    /// The crossing bars differ in depth by 0.001 to keep their faces apart. The frame's 0.66 by
    /// 0.62 has to match the pane given with it in the fixtures.
    /// </summary>
    private static Mesh Window() => Group(
        Frame(0.66f, 0.62f, 0.045f, Snow).At(0, 0, -0.02f),
        Box(0.02f, 0.62f, 0.025f, Snow).At(0, 0, -0.02f),
        Box(0.66f, 0.02f, 0.024f, Snow).At(0, 0.06f, -0.02f),
        Box(0.8f, 0.035f, 0.11f, Snow).At(0, -0.33f, -0.05f),
        Curtains(0.96f, 0.78f, Red.Lighter(0.12f)).At(0, 0.39f));
}
