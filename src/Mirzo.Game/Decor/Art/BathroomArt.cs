/*
 * Builds the bathroom's fixed pieces, the wall tiles, the sign, the bubble and five basins, as
 * well as the Bowl from which the tubs are made too. A basin is a stand of its own with two common
 * parts: Sink, which puts vessel, tap and cup at BasinHeight, and Mirror, which sets the glass
 * above it. Parts are shaped about their own origin and moved into place last, so the order of
 * Scaled, Turned and At changes the result.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>The bathroom's fixed furniture and its basins.</summary>
public static partial class BathroomArt
{
    /// <summary>
    /// The height of the sink's rim. The vessel is 0.14 deep, so its bottom is at 0.32, and a stand
    /// must reach a little above that to leave no gap: the pedestal and the flower's stem end at
    /// 0.34.
    /// </summary>
    private const float BasinHeight = 0.46f;

    public static RoomSpot BasinSpot => new(-0.66f, 0, 1.36f);
    public static RoomSpot SignSpot => RoomSpot.OnWall(0, 1.38f);

    /// <summary>
    /// The parity of i varies each row: the jars are 0.12, 0.08 and 0.12 high in Confetti colours
    /// 0, 2 and 4, and the middle fish hangs 0.07 higher than its neighbours.
    /// </summary>
    public static IReadOnlyList<Furnishing> Fixtures { get; } =
    [
        new(RoomSpot.OnWall(0.76f, 1.42f), () =>
            Group(Shelf(0.36f, Snow), Row(3, 0.1f, i => Jar(0.12f - i % 2 * 0.04f, Confetti[i * 2], Snow)).At(0, 0, -0.07f))),
        new(RoomSpot.OnWall(-0.72f, 1.52f), () =>
            Row(3, 0.14f, i => Cut(Cutouts.Fish, 0.06f, 0.02f, Rainbow(i)).At(0, i % 2 * 0.07f, -0.012f))),
        new(new(-0.66f, 0, 0.5f), Towels),
    ];

    /// <summary>
    /// Each column i stacks four tiles, 0.121 high at steps of 0.13, so 0.009 of the backing shows
    /// between them as a joint. Only the top tile (j of 3) of even columns is Water.
    /// </summary>
    public static Model Tiles { get; } = new(() => Furnishing.WithoutBack(RoomShell.Panelling(
        Sky.Darker(0.1f), Snow, 0.6f, 0.135f, i =>
            Pile(4, 0.13f, j => Mesh.Plane(0.126f, 0.121f).Soft(j == 3 && i % 2 == 0 ? Water : Snow)).At(0, -0.19f))));

    /// <summary>Hung at the foot of the wall; its object lifts it into place, and can blink about its middle.</summary>
    public static Furnishing Sign { get; } = new(RoomSpot.OnWall(0, 1e-3f), () => Group(
        Box(0.3f, 0.3f, 0.05f, Snow, 0.024f),
        Box(0.255f, 0.255f, 0.06f, Violet, 0.024f),
        Group(
            Box(0.05f, 0.1f, 0.02f, Snow).At(-0.055f, 0.04f),
            Box(0.115f, 0.018f, 0.02f, Butter).At(0.03f, 0.004f),
            Cut(Cutouts.Arch, 0.072f, 0.018f, Snow).Scaled(1, -0.36f, 1).At(0.006f, -0.036f),
            Box(0.075f, 0.04f, 0.016f, Snow).At(-0.008f, -0.074f)).At(0, 0, -0.034f)).At(0, 0, -0.025f));

    /// <summary>
    /// Opacity grows from the middle to the outline by 1 - z squared of the normal: 0 where the
    /// surface faces along z, giving alpha 0.12, and 1 at the edge, giving 0.95. At z = 0.5 the
    /// share is 0.75 and alpha about 0.74. The sign of x picks the edge's tint, Blush on one side
    /// and Snow on the other.
    /// </summary>
    public static Model Bubble { get; } = new(() => Mesh.Ball(1, 14)
        .Edited(v =>
            v with
            {
                Colour = Colour.Lerp(Sky.WithAlpha(0.12f), (v.Normal.X > 0 ? Blush : Snow).WithAlpha(0.95f),
                1 - v.Normal.Z * v.Normal.Z)
            }));

    public static IReadOnlyList<Furnishing> Basins { get; } =
        [.. new[] { Pedestal, Washstand, FlowerBasin, FrogBasin, ShellBasin }.Select(basin => new Furnishing(BasinSpot, basin))];

    /// <summary>A vessel of water with a rolled rim, whose top is at the origin.</summary>
    private static Mesh Bowl(float radius, float depth, Colour outside, Colour rim) => Group(
        Pot(outside, (0, -depth), (radius * 0.55f, -depth), (radius * 0.8f, -depth * 0.8f), (radius * 0.94f, -depth * 0.45f), (radius, 0)),
        Band(radius, 0.016f + radius * 0.03f, rim),
        Mesh.Lathe(24, (radius, -0.008f), (radius * 0.7f, -0.008f), (0, -0.008f)).Painted(p =>
            new Vector2(p.X, p.Z).Length() > radius * 0.8f ? Water.Darker(0.2f) : Water.Lighter(0.25f)));

    /// <summary>
    /// Only the vessel is squashed, to 0.16 front to back, so the tap and cup keep their round
    /// shape; the tap at 0.15 stands by the back rim. The lift comes last and carries all of them.
    /// </summary>
    private static Mesh Sink(Colour outside, Colour rim, Colour tap) => Group(
        Bowl(0.2f, 0.14f, outside, rim).Scaled(1, 1, 0.8f),
        Trinkets.Tap(tap).At(0, 0, 0.15f),
        Group(Drum(0.027f, 0.065f, Orange), Rod(0.006f, Rose, V(0, 0), V(0.015f, 0.1f)),
            Box(0.022f, 0.035f, 0.014f, Snow).At(0.006f, 0.095f)).At(0.15f, 0.045f, 0.1f))
        .At(0, BasinHeight);

    /// <summary>
    /// Two slanted strips, 0.022 by 0.15 and 0.01 by 0.1, held 0.014 before the glass so that it
    /// does not cover them.
    /// </summary>
    private static Mesh Glint() =>
        Row(2, 0.04f, i => Flat(0.022f - i * 0.012f, 0.15f - i * 0.05f, Snow)).Turned(0, 0, -35).At(-0.02f, 0.02f, -0.014f);

    /// <summary>
    /// The surround must be modelled about the centre of the glass, whose radius is 0.15, because
    /// the lift to 0.86 is applied here to both.
    /// </summary>
    private static Mesh Mirror(Mesh surround) => Group(surround, Disc(0.15f, Sky), Glint()).At(0, 0.86f, 0.2f);

    /// <summary>
    /// Stretching the mirror after it was placed also raises its centre, from 0.86 to about 0.963;
    /// the drop of 0.1 brings it back to about 0.863.
    /// </summary>
    private static Mesh Pedestal() => Group(
        Pot(Snow, (0.11f, 0), (0.1f, 0.03f), (0.055f, 0.08f), (0.05f, 0.25f), (0.08f, 0.34f)),
        Sink(Snow, Snow, Steel),
        Mirror(Hoop(0.155f, 0.022f, Orange)).Scaled(1, 1.12f, 1).At(0, -0.1f));

    /// <summary>
    /// One door is built and mirrored: it spans 0.008 to 0.198 from the middle, which leaves a gap
    /// of 0.016 between the pair. The flat pane has the colour of Mirror's round glass, so the two
    /// read as one rectangle.
    /// </summary>
    private static Mesh Washstand() => Group(
        Drum(0.02f, 0.06f, Walnut).At(0, 0.03f).Corners(0.17f, 0.12f),
        Box(0.44f, 0.28f, 0.34f, Oak).At(0, 0.19f),
        Group(Box(0.19f, 0.22f, 0.02f, Pine), Ball(0.015f, Walnut).At(-0.06f, 0.03f, -0.02f)).At(0.103f, 0.185f, -0.175f).Mirrored(),
        Box(0.48f, 0.03f, 0.38f, Snow).At(0, 0.34f),
        Sink(Teal, Snow, Slate),
        Mirror(Group(Frame(0.3f, 0.34f, 0.04f, Oak), Flat(0.3f, 0.34f, Sky))));

    /// <summary>
    /// The nine petals are squashed as a ring by 0.82, close to the 0.8 of the vessel, so that they
    /// follow its oval. Around the mirror, 12 petals at 30 degrees close the circle.
    /// </summary>
    private static Mesh FlowerBasin() => Group(
        Egg(0.13f, 0.04f, 0.11f, Leaf).At(0, 0.01f),
        Rod(0.03f, Leaf, V(0, 0), V(0.025f, 0.16f), V(0, 0.34f)),
        Egg(0.09f, 0.032f, 0.02f, Green).Turned(0, 0, 30).At(0.09f, 0.15f).Mirrored(),
        Around(9, _ => Egg(0.07f, 0.085f, 0.025f, Rose).Turned(-35, 0, 0).At(0, 0, -0.185f)).Scaled(1, 1, 0.82f).At(0, BasinHeight - 0.06f),
        Sink(Pink, Blush, Gold),
        Mirror(Fan(12, 30, _ => Egg(0.04f, 0.055f, 0.014f, Yellow).At(0, 0.175f))));

    /// <summary>
    /// The mouth's arc runs from 235 to 305 degrees, 35 to each side of the circle's lowest point,
    /// which makes an even smile.
    /// </summary>
    private static Mesh FrogBasin() => Group(
        Egg(0.15f, 0.18f, 0.13f, Green).At(0, 0.19f),
        Egg(0.1f, 0.12f, 0.05f, Butter).At(0, 0.17f, -0.095f),
        Group(Egg(0.06f, 0.085f, 0.09f, Leaf).At(0.15f, 0.09f), Egg(0.07f, 0.022f, 0.08f, Leaf).At(0.16f, 0.02f, -0.09f)).Mirrored(),
        Sink(Green, Leaf, Steel),
        Arc(0.1f, 0.006f, Plum, 235, 305).At(0, BasinHeight + 0.025f, -0.155f),
        Mirror(Group(Hoop(0.155f, 0.026f, Green), Group(
            Ball(0.058f, Green), Disc(0.04f, Snow).At(0, 0, -0.048f), Disc(0.02f, Plum).At(0, 0, -0.058f)).At(0.1f, 0.17f).Mirrored())));

    /// <summary>
    /// Odd ribs lie 0.008 further back, so that overlapping neighbours do not share a surface. The
    /// ribs' front is near 0.195, so the mirror, normally at 0.2, is brought forward by 0.012 to
    /// clear them.
    /// </summary>
    private static Mesh ShellBasin() => Group(
        Puffs(0.3f, Sand).At(0, 0.02f),
        Pile(5, 0.06f, i => Egg(0.085f - i * 0.008f, 0.045f, 0.075f - i * 0.006f, i % 2 == 0 ? Lilac : Blush)).At(0, 0.08f),
        Sink(Lilac, Snow, Gold),
        Cut(Cutouts.Star, 0.05f, 0.02f, Orange).Turned(-15, 0, 15).At(-0.07f, BasinHeight - 0.065f, -0.155f),
        Fan(7, 21, i =>
            Egg(0.065f, 0.21f, 0.02f, i % 2 == 0 ? Pink : Blush).At(0, 0.22f, i % 2 * 0.008f)).Scaled(0.68f, 1.1f, 1).At(0, 0.62f, 0.215f),
        Mirror(Group(Hoop(0.152f, 0.014f, Snow), Fan(8, 45, _ => Ball(0.024f, Snow).At(0, 0.152f, -0.01f)))).At(0, 0, -0.012f));

    /// <summary>
    /// The hoops widen from 0.092 to 0.108 as they rise, because the basket's side slopes outwards.
    /// The middle towel stands 0.03 behind the other two.
    /// </summary>
    private static Mesh Towels() => Group(
        Pot(Pine, (0.08f, 0), (0.1f, 0.07f), (0.108f, 0.14f)),
        Pile(3, 0.045f, i => Band(0.092f + i * 0.008f, 0.009f, Oak)).At(0, 0.045f),
        Fan(3, 24, i => Drum(0.04f, 0.16f, i == 0 ? Rose : i == 1 ? Snow : Mint).At(0, 0.12f, i % 2 * 0.03f)).At(0, 0.035f));
}
