/*
 * Supplies the bedroom's furnishings other than the bed: things that stay put, bedside tables with
 * a lamp, and wall pictures. Each entry pairs a spot with a function that builds its mesh, and
 * some add a second function for a pane and the name of the picture that belongs to it. Every lamp
 * goes through Lamp, which builds the table and sets the lamp on top, so lamp builders start at y
 * = 0. The pictures share PictureSpot and are modelled round it, with negative z pointing away
 * from the wall.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>The bedroom's fixed furniture, its lamps and its pictures.</summary>
public static partial class BedroomArt
{
    /// <summary>
    /// The height of the table's top face: Lamp centres a board 0.03 thick at 0.015 below it, then
    /// stands the lamp exactly here.
    /// </summary>
    public const float BedsideHeight = 0.38f;

    public static RoomSpot LampSpot => new(-0.6f, 0, 1.2f);

    /// <summary>
    /// The window's pane, 0.2 by 0.23, fits just inside the frame that Window builds, so resize
    /// both together. The two garlands are 0.95 long and 0.95 apart, so they meet end to end.
    /// </summary>
    public static IReadOnlyList<Furnishing> Fixtures { get; } =
    [
        new(RoomSpot.OnWall(-0.56f, 1.27f), Window, () =>
            Mesh.Slab(Cutouts.Arch, 0.04f, 0, 96).Scaled(0.2f, 0.23f, 0.2f).At(0, 0, -0.004f), "Night"),
        new(RoomSpot.OnWall(0, 1.78f), () =>
            Row(2, 0.95f, _ => Garland(0.95f, 0.1f, 7, i => Egg(0.018f, 0.025f, 0.018f, Rainbow(i).Lighter(0.45f)).At(0, -0.025f)))),
        new(new(-0.53f, 0, 0.35f, -20), Teddy),
        new(new(0.05f, 0, -0.17f, 12), Slippers),
    ];

    public static Model Panelling { get; } = new(() => Furnishing.WithoutBack(
        RoomShell.Panelling(Lilac.Lighter(0.35f), Snow, 0.5f, 0.11f, _ => Flat(0.008f, 0.46f, Lilac.Darker(0.08f)))));

    public static IReadOnlyList<Furnishing> Lamps { get; } =
    [
        Lamp(Pine, Classic),
        Lamp(Oak, Toadstool),
        Lamp(Snow, Tulip),
        Lamp(Sky, Lighthouse),
        Lamp(Violet, MoonLamp),
    ];

    /// <summary>
    /// A pane must repeat the width and height given to its frame. The portraits call the same
    /// layout once for the frames and once for the panes, which keeps each pane tilted and raised
    /// with its frame.
    /// </summary>
    public static IReadOnlyList<Furnishing> Pictures { get; } =
    [
        new(PictureSpot, () => Framed(0.46f, 0.3f, Snow), () => Pane(0.46f, 0.3f), "Dreams"),
        new(PictureSpot, () => Group(Framed(0.4f, 0.32f, Oak), LifeRing().At(0.33f, -0.05f, -0.025f)), () => Pane(0.4f, 0.32f), "Sea"),
        new(PictureSpot, RainbowShelf),
        new(PictureSpot, Planets),
        new(PictureSpot, () => Portraits(i => Framed(0.17f, 0.21f, i == 1 ? Gold : Rose)), () => Portraits(PortraitPane), "Family"),
    ];

    private static RoomSpot PictureSpot => RoomSpot.OnWall(0.2f, 1.3f);

    /// <summary>
    /// The crossbar is 0.001 further forward than the upright, because the two have the same depth
    /// and their front faces would otherwise coincide where they cross. The legs end at -0.2 * 1.15
    /// = -0.23, inside the sill.
    /// </summary>
    private static Mesh Window() => Group(
        Group(
            Arc(0.205f, 0.022f, Snow), Rod(0.022f, Snow, V(0.205f, 0), V(0.205f, -0.2f)).Mirrored()).Scaled(1, 1.15f, 1).At(0, 0, -0.015f),
        Box(0.014f, 0.46f, 0.02f, Snow).At(0, 0, -0.015f),
        Box(0.4f, 0.014f, 0.02f, Snow).At(0, -0.03f, -0.016f),
        Box(0.52f, 0.035f, 0.1f, Snow).At(0, -0.24f, -0.04f));

    /// <summary>
    /// The inner group holds one ear, eye, arm, leg and half of the bow, and mirroring adds the
    /// other side. Parts on the middle line stay outside it, or they would be doubled.
    /// </summary>
    private static Mesh Teddy() => Group(
        Egg(0.07f, 0.08f, 0.06f, Oak).At(0, 0.075f),
        Ball(0.065f, Oak).At(0, 0.195f),
        Egg(0.028f, 0.022f, 0.02f, Cream).At(0, 0.182f, -0.055f),
        Ball(0.009f, Plum).At(0, 0.19f, -0.074f),
        Group(
            Ball(0.024f, Oak).At(0.05f, 0.25f),
            Ball(0.007f, Plum).At(0.025f, 0.212f, -0.057f),
            Egg(0.022f, 0.042f, 0.022f, Oak).Turned(0, 0, 35).At(0.075f, 0.1f, -0.02f),
            Egg(0.03f, 0.03f, 0.045f, Oak).At(0.052f, 0.03f, -0.06f),
            Egg(0.022f, 0.014f, 0.01f, Red).At(0.02f, 0.135f, -0.05f)).Mirrored());

    private static Mesh Slippers() => Row(2, 0.13f, _ => Group(
        Egg(0.045f, 0.012f, 0.085f, Snow).At(0, 0.025f),
        Egg(0.047f, 0.034f, 0.052f, Pink).At(0, 0.04f, -0.035f),
        Ball(0.019f, Snow).At(0, 0.07f, -0.055f)));

    /// <summary>
    /// The drawer fronts sit at z = -0.14, the front face of the 0.28 deep cabinet. They are 0.1
    /// high at a step of 0.118, which leaves a gap of 0.018 between them.
    /// </summary>
    private static Furnishing Lamp(Colour table, Func<Mesh> lamp) => new(LampSpot, () => Group(
        Rod(0.016f, table.Darker(0.2f), V(0.01f, 0.015f), V(0, 0.1f)).Corners(0.12f, 0.1f),
        Box(0.32f, 0.27f, 0.28f, table, 0.02f).At(0, 0.22f),
        Pile(2, 0.118f, _ => Group(Box(0.27f, 0.1f, 0.02f, table.Lighter(0.3f)), Ball(0.016f, Gold).At(0, 0, -0.02f))).At(0, 0.16f, -0.14f),
        Box(0.35f, 0.03f, 0.31f, table).At(0, BedsideHeight - 0.015f),
        lamp().At(0, BedsideHeight)));

    /// <summary>
    /// The shade is painted by height: its rim at 0.21 gets a blend of 0.14 and its top at 0.41
    /// gets 0.94, so it grows yellower upwards. The orange bands repeat the radii and heights of
    /// those two edges.
    /// </summary>
    private static Mesh Classic() => Group(
        Pot(Teal, (0.055f, 0), (0.05f, 0.015f), (0.035f, 0.025f), (0.068f, 0.07f), (0.06f, 0.12f), (0.016f, 0.16f), (0.014f, 0.24f)),
        Mesh.Lathe(24, (0.15f, 0.21f), (0.085f, 0.41f), (0.08f, 0.41f), (0, 0.39f)).Painted(p =>
            Colour.Lerp(Snow, Yellow.Lighter(0.3f), p.Y * 4 - 0.7f)),
        Band(0.15f, 0.01f, Orange).At(0, 0.21f),
        Band(0.085f, 0.008f, Orange).At(0, 0.41f),
        Rod(0.003f, Gold, V(0.085f, 0.21f, -0.05f), V(0.085f, 0.12f, -0.05f)),
        Ball(0.014f, Red).At(0.085f, 0.11f, -0.05f));

    /// <summary>
    /// The spots alternate between two heights, and their distance and tilt are matched to the
    /// cap's profile there: at 0.28 the cap is about 0.159 wide from its axis, at 0.345 about
    /// 0.118. Change the cap and the spots will float or sink.
    /// </summary>
    private static Mesh Toadstool() => Group(
        Pot(Cream, (0.075f, 0), (0.08f, 0.05f), (0.06f, 0.15f), (0.05f, 0.22f), (0.16f, 0.225f)),
        Pot(Red, (0.16f, 0.22f), (0.17f, 0.245f), (0.15f, 0.31f), (0.09f, 0.375f), (0, 0.395f)),
        Around(7, i => Disc(0.028f, Snow, 0.008f).Turned(i % 2 == 0 ? 20 : 48, 0, 0)
            .At(0, i % 2 == 0 ? 0.28f : 0.345f, i % 2 == 0 ? -0.158f : -0.117f)),
        Cut(Cutouts.Arch, 0.03f, 0.02f, Yellow).Scaled(1, 1.4f, 1).At(0, 0.05f, -0.075f),
        Row(2, 0.19f, _ => Egg(0.03f, 0.025f, 0.03f, Green)).At(0, 0.012f, -0.04f));

    private static Mesh Tulip() => Group(
        Pot(Sky, (0.045f, 0), (0.065f, 0.08f), (0.07f, 0.09f), (0, 0.08f)),
        Rod(0.011f, Leaf, V(0, 0.08f), V(0.012f, 0.17f), V(0, 0.27f)),
        Egg(0.024f, 0.075f, 0.01f, Green).Turned(0, 0, -35).At(0.05f, 0.15f).Mirrored(),
        Ball(0.07f, Butter).At(0, 0.37f),
        Around(6, i => Egg(0.058f, 0.095f, 0.028f, i % 2 == 0 ? Rose : Pink).Turned(-14, 0, 0).At(0, 0.335f, -0.068f)));

    /// <summary>
    /// Each band narrows by 0.008 and the next starts at that radius, 0.085 to 0.077 and then 0.077
    /// to 0.069. The pile's step equals a band's height, so the tower has no ledges or gaps.
    /// </summary>
    private static Mesh Lighthouse() => Group(
        Puffs(0.24f, Steel).At(0, 0.01f, -0.02f).Scaled(1, 0.6f, 1),
        Pile(4, 0.068f, i => Pot(i % 2 == 0 ? Red : Snow, (0.085f - i * 0.008f, 0), (0.077f - i * 0.008f, 0.068f))).At(0, 0.02f),
        Drum(0.082f, 0.016f, Navy).At(0, 0.295f),
        Drum(0.048f, 0.085f, Butter).At(0, 0.345f),
        Around(5, _ => Rod(0.004f, Navy, V(0.03f, 0.3f, -0.04f), V(0.03f, 0.39f, -0.04f))),
        Pot(Red, (0.075f, 0.385f), (0.012f, 0.45f), (0, 0.47f)));

    /// <summary>
    /// The moon is 0.07 thick, so its front is at -0.035 and the face is set just beyond that.
    /// </summary>
    private static Mesh MoonLamp() => Group(
        Puffs(0.3f, Snow).At(0, 0.04f),
        Cut(Cutouts.Moon, 0.16f, 0.07f, Butter).Turned(0, 0, 10).At(0, 0.255f),
        Arc(0.016f, 0.004f, Plum, 200, 340).At(-0.085f, 0.24f, -0.037f),
        Disc(0.016f, Pink, 0.003f).At(-0.07f, 0.19f, -0.036f),
        Rod(0.002f, Snow, V(0.02f, 0.41f), V(0.06f, 0.33f)),
        Cut(Cutouts.Star, 0.042f, 0.02f, Gold).At(0.065f, 0.305f));

    private static Mesh Framed(float width, float height, Colour colour) => Frame(width, height, 0.035f, colour).At(0, 0, -0.02f);

    private static Mesh Pane(float width, float height) => Mesh.Plane(width, height).At(0, 0, -0.01f);

    private static Mesh LifeRing() => Group(Hoop(0.06f, 0.022f, Snow), Fan(4, 90, _ => Ball(0.025f, Red).At(0, 0.06f)));

    /// <summary>
    /// Tilts the three parts by 6, 0 and -6 degrees and lifts the middle one, giving heights of
    /// -0.02, 0.06 and -0.02.
    /// </summary>
    private static Mesh Portraits(Func<int, Mesh> part) => Row(3, 0.25f, i => part(i).Turned(0, 0, 6 - i * 6).At(0, i % 2 * 0.08f - 0.02f));

    /// <summary>
    /// Shows one third of a shared picture in each pane: index 1 takes the horizontal range from
    /// 1/3 to 2/3. The 3 must match the count in Portraits.
    /// </summary>
    private static Mesh PortraitPane(int index) => Pane(0.17f, 0.21f).Edited(v => v with { Uv = new((v.Uv.X + index) / 3, v.Uv.Y) });

    /// <summary>
    /// The final shift of -0.13 centres the whole piece, since the rainbow rises about 0.29 above
    /// its shelf.
    /// </summary>
    private static Mesh RainbowShelf() => Group(
        Group(Enumerable.Range(0, 6).Select(i => Arc(0.29f - i * 0.032f, 0.018f, Rainbow(i)))).At(0, 0, -0.015f),
        Shelf(0.7f, Snow),
        Puffs(0.24f, Snow).Scaled(1, 1, 0.6f).At(0.22f, 0.035f, -0.06f).Mirrored(),
        Duck(0.09f).At(0, 0, -0.07f)).At(0, -0.13f);

    /// <summary>
    /// Each planet's centre is about its own radius in front of the wall, so it touches without
    /// sinking in. The ring is flattened to 0.095 * 0.7 = 0.0665 in depth, which still clears the
    /// ball of 0.06.
    /// </summary>
    private static Mesh Planets() => Group(
        Disc(0.11f, Yellow, 0.025f),
        Fan(10, 36, _ => Decal(Cutouts.Triangle, 0.028f, Orange).At(0, 0.135f, -0.01f)),
        Smile(0.075f).At(0, 0, -0.026f),
        Group(Ball(0.06f, Rose), Band(0.095f, 0.009f, Butter).Scaled(1, 1, 0.7f).Turned(-20, 0, 20)).At(0.3f, 0.07f, -0.06f),
        Group(Ball(0.052f, Blue), Egg(0.028f, 0.022f, 0.015f, Green).At(-0.01f, 0.012f, -0.041f)).At(-0.26f, 0.08f, -0.05f),
        Ball(0.03f, Mint).At(-0.24f, -0.09f, -0.03f),
        Ball(0.036f, Red).At(0.23f, -0.11f, -0.035f));
}
