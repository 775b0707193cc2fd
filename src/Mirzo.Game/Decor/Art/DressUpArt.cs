/*
 * Models the fixed furniture of the dress-up room and lists it with its places. Each method builds
 * its piece round its own origin with the floor at y = 0, and Furnishing then turns it, moves it
 * and casts its shadow. Only the curtains have a height in their spot, so they alone get the
 * shadow of something hung.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>The dress-up room's furniture.</summary>
public static class DressUpArt
{
    public const float PodiumHeight = 0.09f;

    private const string Shirt = "M-.3 .9Q0 .65 .3 .9L1 .5L.78 .1L.55 .2L.6 -1L-.6 -1L-.55 .2L-.78 .1L-1 .5Z";
    private const string Dress = "M-.4 .9Q0 .6 .4 .9L.35 .1L.9 -1.4Q0 -1.7 -.9 -1.4L-.35 .1Z";

    public static IReadOnlyList<Furnishing> Fixtures { get; } =
    [
        new(new(0, 0, 0), Podium),
        new(new(0, 0, RoomShell.WallZ - 0.08f), Mirror),
        new(RoomSpot.OnWall(0, 2.1f), () => Curtains(1, 0.9f, Berry).Scaled(2.15f, 2.3f, 1.6f)),
        new(new(-0.66f, 0, 0.95f, -25), Rail),
        new(new(0.66f, 0, 0.9f), HatBoxes),
    ];

    /// <summary>
    /// The top is flat and leaves Soft no height to shade over, so it is painted plainly. The gold
    /// band covers the seam between side and top.
    /// </summary>
    private static Mesh Podium() => Group(
        Pot(Rose, (0.56f, 0), (0.56f, PodiumHeight - 0.01f)),
        Pot(Blush, (0.56f, PodiumHeight - 0.002f), (0.4f, PodiumHeight - 0.002f), (0, PodiumHeight - 0.002f)).Painted(Blush),
        Band(0.555f, 0.014f, Gold).At(0, PodiumHeight - 0.008f),
        Around(20, _ => Disc(0.016f, Butter).At(0, 0.04f, -0.558f)));

    /// <summary>
    /// Nine bulbs 22.5 degrees apart fill the half circle at steps of about 0.21. The five on each
    /// side rise by the same step from 0.2 to 1.04, so the next place, 1.25, is the arch's own end
    /// bulb.
    /// </summary>
    private static Mesh Mirror() => Group(
        Mesh.Slab("M-.52 .05L.52 .05L.52 1.25A.52 .52 0 0 1 -.52 1.25Z", 0.02f, 0, 64).Painted(p => Colour.Lerp(Sky, Snow, p.Y / 2.2f)),
        Arc(0.53f, 0.045f, Gold).At(0, 1.25f),
        Rod(0.045f, Gold, V(0.53f, 0.04f), V(0.53f, 1.25f)).Mirrored(),
        Fan(9, 22.5f, _ => Ball(0.036f, Snow).At(0, 0.53f)).At(0, 1.25f, -0.05f),
        Pile(5, 0.21f, _ => Ball(0.036f, Snow)).At(0.53f, 0.2f, -0.05f).Mirrored(),
        Row(2, 0.09f, i => Flat(0.05f - i * 0.03f, 0.4f - i * 0.15f, Snow)).Turned(0, 0, -35).At(-0.22f, 1.35f, -0.012f));

    private static Mesh Rail() => Group(
        Group(Rod(0.013f, Gold, V(0, 0.02f), V(0, 0.72f)), Drum(0.06f, 0.02f, Gold).At(0, 0.01f), Ball(0.026f, Gold).At(0, 0.73f))
            .At(0.23f, 0).Mirrored(),
        Rod(0.011f, Gold, V(-0.23f, 0.69f), V(0.23f, 0.69f)),
        Row(3, 0.12f, i => Group(
            Arc(0.018f, 0.004f, Steel, -80, 190).At(0, 0.685f),
            Cut(i == 1 ? Dress : Shirt, 0.14f, 0.03f, i == 0 ? Yellow : i == 1 ? Rose : Teal).At(0, 0.56f),
            Decal(Cutouts.Star, 0.04f, Snow).At(0, 0.54f, -0.017f)).Turned(0, 45, 0)));

    /// <summary>
    /// Each lid ends at 0.15, the step of the pile, so the next box stands on it. The hearts move
    /// back by 0.03 a box as the radius shrinks. Confetti must hold at least four colours.
    /// </summary>
    private static Mesh HatBoxes() => Group(
        Pile(3, 0.15f, i => Group(
            Drum(0.19f - i * 0.03f, 0.14f, Confetti[i + 1]).At(0, 0.07f),
            Drum(0.2f - i * 0.03f, 0.04f, Snow).At(0, 0.13f),
            Decal(Cutouts.Heart, 0.035f, Snow).At(0, 0.055f, i * 0.03f - 0.192f))),
        Group(Drum(0.11f, 0.015f, Slate), Drum(0.07f, 0.15f, Slate).At(0, 0.075f), Drum(0.073f, 0.035f, Red).At(0, 0.03f)).At(0, 0.46f));
}
