/*
 * Builds the meshes of five bathtubs that all stand on TubSpot, so one can take another's place.
 * Each starts from Bath, which sets the vessel and its foam at TubHeight, and then adds its own
 * legs, shell or ornaments; three of them also take the common Shower. Round parts are modelled as
 * circles and flattened by Oval, which keeps shells and hoops in line with the vessel.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

public static partial class BathroomArt
{
    /// <summary>
    /// The height of the rim, since Bowl has its top at the origin and Bath lifts it by this much.
    /// </summary>
    private const float TubHeight = 0.42f;
    private const float TubRadius = 0.5f;
    private const float TubSquash = 0.6f;

    public static RoomSpot TubSpot => new(0.36f, 0, 1.17f);

    public static IReadOnlyList<Furnishing> Tubs { get; } =
        [.. new[] { ClawFoot, Barrel, Teacup, Boat, DuckTub }.Select(tub => new Furnishing(TubSpot, tub))];

    /// <summary>
    /// Squashes depth only: a radius of 0.5 stays 0.5 across and becomes 0.3 front to back. Rings
    /// of parts are placed on the full circle first, so that their offsets shrink with them.
    /// </summary>
    private static Mesh Oval(this Mesh round) => round.Scaled(1, 1, TubSquash);

    /// <summary>
    /// Depth is measured down from the rim, so it must stay below TubHeight: 0.35 leaves the bottom
    /// 0.07 above the floor, and the 0.41 of DuckTub leaves 0.01.
    /// </summary>
    private static Mesh Bath(Colour outside, Colour rim, float depth = 0.35f) => Group(
        Bowl(TubRadius, depth, outside, rim).Oval(),
        Puffs(0.32f, Snow).At(-0.2f, 0.02f, 0.05f),
        Puffs(0.24f, Snow).At(0.2f, 0.02f, 0.12f)).At(0, TubHeight);

    private static Mesh Shower(Colour colour) => Group(
        Rod(0.015f, colour, V(0, 0), V(0, 0.4f), V(0, 0.66f), V(-0.08f, 0.75f, -0.03f), V(-0.17f, 0.68f, -0.06f)),
        Pot(colour, (0, -0.05f), (0.075f, -0.05f), (0.075f, -0.035f), (0.02f, 0.01f)).Turned(15, 0, -18).At(-0.175f, 0.665f, -0.06f),
        Row(3, 0.055f, i => Decal(Cutouts.Drop, 0.022f, Water).At(0, i % 2 * -0.05f)).At(-0.21f, 0.56f, -0.08f))
            .At(0.42f, TubHeight - 0.05f, 0.22f);

    private static Mesh ClawFoot() => Group(
        Bath(Pink, Snow), Shower(Gold),
        Group(Rod(0.028f, Gold, V(0, 0.13f), V(0.03f, 0.04f)), Egg(0.05f, 0.03f, 0.045f, Gold).At(0.04f, 0.03f)).Corners(0.29f, 0.15f),
        Duck(0.15f).At(0.3f, TubHeight - 0.01f, -0.08f));

    /// <summary>
    /// The 22 staves of 0.138 cover about 3.04 of a circle of 3.08 (radius 0.49), so they all but
    /// close; a new count needs a new width. An even count keeps the two shades alternating all the
    /// way round.
    /// </summary>
    private static Mesh Barrel() => Group(
        Around(22, i =>
            Box(0.138f, TubHeight, 0.04f, i % 2 == 0 ? Oak : Oak.Lighter(0.15f)).At(0, TubHeight / 2, -TubRadius + 0.01f)).Oval(),
        Pile(2, 0.22f, _ => Band(TubRadius + 0.008f, 0.014f, Slate)).At(0, 0.09f).Oval(),
        Bath(Oak, Pine), Shower(Leaf),
        Group(Box(0.17f, 0.22f, 0.07f, Snow, 0.025f), Flat(0.16f, 0.025f, Red).At(0, -0.06f, -0.037f)).Turned(0, -20, 0)
            .At(0.28f, TubHeight - 0.07f, -0.255f));

    private static Mesh Teacup() => Group(
        Group(Drum(0.5f, 0.04f, Snow).At(0, 0.025f), Band(0.5f, 0.016f, Gold).At(0, 0.045f)).Oval(),
        Bath(Teal, Gold, 0.38f), Shower(Steel),
        Arc(0.11f, 0.03f, Gold, 50, 300).At(-0.52f, 0.26f),
        Around(12, _ => Decal(Cutouts.Heart, 0.055f, Snow).Turned(-14, 0, 0).At(0, 0.3f, -0.492f)).Oval(),
        Group(Disc(0.085f, Yellow, 0.02f), Fan(6, 60, _ => Flat(0.006f, 0.07f, Snow).At(0, 0.035f, -0.021f)))
            .At(0.36f, TubHeight + 0.03f, -0.17f));

    /// <summary>
    /// The warp lifts each point by 0.3 times x squared: nothing in the middle and 0.075 at x =
    /// 0.5, which raises both ends. The waves bend back in the same way, from 0.002 beside the
    /// middle to 0.098 at the outer two, to follow the hull.
    /// </summary>
    private static Mesh Boat() => Group(
        Group(
            Bath(Red, Snow), Band(TubRadius * 0.94f, 0.018f, Snow).At(0, 0.25f).Oval()).Warped(p => p with { Y = p.Y + p.X * p.X * 0.3f }),
        Row(8, 0.115f, i => Egg(0.075f, 0.06f + i % 2 * 0.02f, 0.06f, i % 2 == 0 ? Blue : Water).At(0, 0, 0.008f * (i - 3.5f) * (i - 3.5f)))
            .At(0, 0.04f, -0.22f),
        Group(Hoop(0.06f, 0.022f, Snow), Fan(4, 90, _ => Ball(0.024f, Orange).At(0, 0.06f))).At(0.24f, 0.35f, -0.29f),
        Rod(0.014f, Oak, V(0.12f, TubHeight, 0.1f), V(0.12f, 1.15f, 0.1f)),
        Cut("M0 1Q.9 0 1 -1L0 -1Z", 0.25f, 0.016f, Snow).Scaled(1.3f, 1, 1).At(0.14f, 0.83f, 0.1f),
        Paw(0.06f, Blue).At(0.26f, 0.73f, 0.09f),
        Decal(Cutouts.Triangle, 0.045f, Red).Turned(0, 0, 90).Scaled(1.5f, 1, 1).At(0.05f, 1.11f, 0.1f));

    /// <summary>
    /// The head is modelled facing straight ahead, with one eye that Mirrored doubles, and is
    /// turned by 20 degrees only afterwards; turned first, the eyes would not match.
    /// </summary>
    private static Mesh DuckTub() => Group(
        Bath(Yellow, Butter, 0.41f),
        Egg(0.11f, 0.06f, 0.08f, Yellow).Turned(0, 0, -50).At(-0.52f, 0.47f),
        Fan(3, 16, i =>
            Egg(0.045f, 0.15f - i * 0.015f, 0.035f, Orange.Lighter(0.3f)).At(0, 0.1f)).Turned(0, 0, 82).At(0.1f, 0.25f, -0.285f),
        Group(
            Ball(0.18f, Yellow),
            Egg(0.1f, 0.035f, 0.09f, Orange).At(0, -0.045f, -0.18f),
            Group(Ball(0.028f, Plum), Ball(0.009f, Snow).At(-0.008f, 0.012f, -0.022f)).At(0.075f, 0.045f, -0.148f).Mirrored(),
            Fan(3, 30, _ => Egg(0.016f, 0.045f, 0.016f, Yellow).At(0, 0.04f)).At(0, 0.16f)).Turned(0, 20, 0).At(0.35f, 0.6f, -0.02f));
}
