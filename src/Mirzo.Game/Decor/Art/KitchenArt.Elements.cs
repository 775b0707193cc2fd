/*
 * Models the kitchen's interchangeable counters and fridges and lists each set as furnishings that
 * share one spot. A unit joins Counter, a cooker at its left end, something above that and a small
 * thing on the worktop; BrickOven brings an oven with its own chimney instead of Cooker and
 * AboveCooker. A fridge is a body with doors, decoration and one or more Handles. All are modelled
 * with the floor at y = 0 and the front towards -z, and Furnishing puts them in the room. To add
 * one, write its method and name it in the list.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

public static partial class KitchenArt
{
    /// <summary>
    /// The height of the worktop's upper face: Counter's slab is 0.05 thick and centred 0.025
    /// lower. Things that stand on it take this as their y, and the cooker and the brick oven
    /// derive their height from it.
    /// </summary>
    private const float Worktop = 0.56f;

    /// <summary>
    /// The whole unit is one mesh standing on the floor, so what hangs above the cooker shares its
    /// shadow and is not treated as hung.
    /// </summary>
    public static IReadOnlyList<Furnishing> Units { get; } =
        [.. new[] { Country, Diner, BrickOven, Candy, Space }.Select(unit => new Furnishing(new(-0.32f, 0, 1.38f), unit))];

    /// <summary>
    /// The worktop is 1.4 wide, so at -0.32 it ends at x = 0.38. That leaves a fridge centred on
    /// 0.65 about 0.27 on its left, and a wider one would run into the counter.
    /// </summary>
    public static IReadOnlyList<Furnishing> Fridges { get; } =
        [.. new[] { Retro, Silver, MilkCarton, Penguin, IceLolly }.Select(fridge => new Furnishing(new(0.65f, 0, 1.32f, 8), fridge))];

    /// <summary>Three cupboards under a worktop with a sink; the cooker goes to their left.</summary>
    private static Mesh Counter(Colour body, Colour top, Func<int, Mesh> door) => Group(
        Box(1.36f, Worktop - 0.04f, 0.36f, body).At(0, Worktop / 2 - 0.02f),
        Box(1.4f, 0.05f, 0.41f, top, 0.02f).At(0, Worktop - 0.025f, -0.01f),
        Row(3, 0.27f, door).At(0.26f, 0.28f, -0.185f),
        Group(Band(0.11f, 0.012f, Steel), Drum(0.11f, 0.006f, Water)).Scaled(1.3f, 1, 1).At(0.27f, Worktop + 0.004f, -0.02f),
        Trinkets.Tap(Steel).At(0.27f, Worktop, 0.14f));

    /// <summary>
    /// The door reaches from -0.205 to 0.085 and the drawer above it from 0.1 to 0.2. The pile sets
    /// one knob at 0.04, near the top of the door, and the other at 0.15, the middle of the drawer.
    /// </summary>
    private static Mesh Door(Colour colour, Colour knob) => Group(
        Box(0.24f, 0.29f, 0.03f, colour).At(0, -0.06f),
        Box(0.24f, 0.1f, 0.03f, colour).At(0, 0.15f),
        Pile(2, 0.11f, _ => Ball(0.016f, knob)).At(0, 0.04f, -0.025f));

    /// <summary>
    /// Moved to x = -0.36 it takes up -0.57 to -0.15, just clear of the first cupboard, whose edge
    /// is at -0.13. Its top is 0.01 above the worktop and its front a little ahead, so the counter
    /// it stands in does not show through. The window is painted before it is moved, while y = 0 is
    /// still its middle.
    /// </summary>
    private static Mesh Cooker(Colour colour, Colour pot) => Group(
        Box(0.42f, Worktop + 0.01f, 0.42f, colour, 0.035f).At(0, Worktop / 2 + 0.005f, -0.02f),
        Box(0.3f, 0.2f, 0.02f, Slate).At(0, 0.26f, -0.23f),
        Mesh.Plane(0.25f, 0.15f).Painted(p => p.Y > 0 ? Brick : Yellow).At(0, 0.26f, -0.242f),
        Rod(0.011f, Steel, V(-0.13f, 0.405f, -0.255f), V(0.13f, 0.405f, -0.255f)),
        Row(4, 0.08f, i => Disc(0.02f, i == 0 ? Red : Slate, 0.018f)).At(0, 0.485f, -0.23f),
        Group(
            Drum(0.105f, 0.014f, Slate),
            Drum(0.09f, 0.11f, pot).At(0, 0.062f),
            Egg(0.094f, 0.028f, 0.094f, pot.Lighter(0.25f)).At(0, 0.118f),
            Ball(0.017f, Slate).At(0, 0.155f),
            Box(0.25f, 0.016f, 0.04f, Slate).At(0, 0.09f)).At(0, Worktop + 0.015f, -0.04f)).At(-0.36f, 0);

    /// <summary>
    /// Sets a part modelled round the origin over the cooker and back towards the wall. The callers
    /// pull their parts forward again with a negative z where they need to.
    /// </summary>
    private static Mesh AboveCooker(Mesh hung) => hung.At(-0.4f, 1.08f, 0.22f);

    /// <summary>
    /// The jars take colours 0, 1 and 3, as i + i / 2 skips 2, and shrink from 0.11 to 0.074. The
    /// utensils hang down from y = 0, so moving the row hangs them all below the shelf.
    /// </summary>
    private static Mesh Country() => Group(
        Counter(Teal, Pine, _ => Door(Teal.Lighter(0.2f), Cream)),
        Cooker(Cream, Red),
        AboveCooker(Group(
            Shelf(0.42f, Oak),
            Row(3, 0.11f, i => Jar(0.11f - i * 0.018f, Rainbow(i + i / 2), Cream)).At(0, 0, -0.07f),
            Row(3, 0.09f, i =>
                Group(Rod(0.006f, Walnut, V(0, 0), V(0, -0.11f)), Egg(0.024f, 0.032f, 0.008f, i == 1 ? Steel : Pine).At(0, -0.13f)))
                    .At(0, -0.04f, -0.08f))),
        Group(Pot(Snow, (0.03f, 0), (0.07f, 0.025f), (0.085f, 0.055f)),
            Row(3, 0.045f, i => Ball(0.032f, Rainbow(i)).At(0, 0.06f + i % 2 * 0.02f))).At(0.57f, Worktop, -0.04f));

    /// <summary>
    /// The chequered strip lies 0.002 ahead of the counter's body, whose front is at -0.18, so that
    /// the two do not flicker. It fills 0.4 to 0.48 in height, between the doors and the worktop.
    /// The hood is flattened before it is moved, or its offset would shrink too.
    /// </summary>
    private static Mesh Diner() => Group(
        Counter(Red, Snow, _ =>
            Group(Box(0.24f, 0.3f, 0.03f, Red.Lighter(0.12f)).At(0, -0.06f), Box(0.12f, 0.018f, 0.04f, Steel).At(0, 0.04f, -0.02f))),
        Pile(2, 0.04f, j => Row(20, 0.04f, i => Flat(0.04f, 0.04f, (i + j) % 2 == 0 ? Plum : Snow))).At(0.26f, 0.42f, -0.182f),
        Cooker(Mint, Steel),
        AboveCooker(Group(Pot(Steel, (0.22f, 0), (0.22f, 0.04f), (0.09f, 0.17f), (0.07f, 0.2f), (0.07f, 1.3f)), Band(0.22f, 0.016f, Red))
            .Scaled(1, 1, 0.7f).At(0, -0.08f, -0.08f)),
        Group(
            Pot(Sky, (0.035f, 0), (0.012f, 0.02f), (0.03f, 0.06f), (0.042f, 0.15f)), Ball(0.042f, Blush).At(0, 0.155f),
            Ball(0.014f, Red).At(0, 0.205f), Rod(0.005f, Teal, V(0.01f, 0.16f), V(0.04f, 0.25f))).At(0.57f, Worktop, -0.04f));

    /// <summary>
    /// Rows of four and three bricks alternate at the same step, so each row is shifted by half a
    /// brick from the one below. Each flame is 0.004 ahead of the last and its yellow heart 0.002
    /// ahead of it, which keeps overlapping flames out of one plane. The arch's stones span 87
    /// degrees to each side of the top.
    /// </summary>
    private static Mesh BrickOven() => Group(
        Counter(Walnut, Steel, _ => Door(Oak, Slate)),
        Group(
            Box(0.5f, Worktop + 0.02f, 0.44f, Sand).At(0, Worktop / 2),
            Pile(6, 0.088f, j => Row(4 - j % 2, 0.12f, i => Flat(0.108f, 0.074f, Brick.Darker((i + j) % 3 * 0.1f)))).At(0, 0.06f, -0.222f),
            Pot(Brick, (0.24f, 0), (0.235f, 0.12f), (0.19f, 0.24f), (0.09f, 0.32f), (0.065f, 0.35f), (0.065f, 1.6f)).Scaled(1, 1, 0.8f)
                .At(0, Worktop),
            Cut(Cutouts.Arch, 0.11f, 0.1f, Plum).At(0, Worktop + 0.11f, -0.15f),
            Fan(7, 29, _ => Box(0.055f, 0.045f, 0.1f, Cream).At(0, 0.135f)).At(0, Worktop + 0.1f, -0.17f),
            Row(3, 0.05f, i =>
                Group(Decal(Cutouts.Drop, 0.045f + i % 2 * 0.025f, Orange), Decal(Cutouts.Drop, 0.026f, Yellow).At(0, -0.015f, -0.002f))
                    .At(0, 0, i * -0.004f))
                .At(0, Worktop + 0.075f, -0.205f)).At(-0.38f, 0, -0.02f),
        Egg(0.09f, 0.04f, 0.045f, Pine).At(0.56f, Worktop + 0.03f, -0.05f));

    /// <summary>
    /// The icing's drops are stretched by 0.8, 1.15 and 1.5 in turn, which makes the edge uneven.
    /// The swirl on a lolly makes 800 / 360, or about 2.2, turns while growing to 0.064, inside the
    /// disc's 0.075, and lies at -0.02, the disc's front.
    /// </summary>
    private static Mesh Candy() => Group(
        Counter(Blush, Snow, i => Group(
            Box(0.24f, 0.36f, 0.03f, i == 1 ? Lilac : Pink).At(0, -0.03f), Cut(Cutouts.Heart, 0.045f, 0.025f, Snow).At(0, 0, -0.02f))),
        Row(11, 0.075f, i => Disc(0.038f, Snow).Scaled(1, 0.8f + i % 3 * 0.35f, 1)).At(0.28f, Worktop - 0.05f, -0.205f),
        Cooker(Rose, Butter),
        AboveCooker(Row(3, 0.14f, i => Group(
            Rod(0.007f, Snow, V(0, -0.2f), V(0, 0)), Disc(0.075f, Rainbow(i * 2 + 1), 0.02f),
            Mesh.Tube(t => new(Maths.Direction(t * 800) * t * 0.064f, -0.02f), _ => 0.008f, 28, 4).Painted(Snow))
                .At(0, 0.05f + i % 2 * 0.1f, -0.03f))),
        Group(
            Pot(Teal, (0.04f, 0), (0.06f, 0.07f)), Pile(3, 0.03f, i =>
                Egg(0.066f - i * 0.018f, 0.026f, 0.066f - i * 0.018f, Cream)).At(0, 0.08f), Ball(0.016f, Red).At(0, 0.175f))
            .At(0.57f, Worktop, -0.04f));

    /// <summary>
    /// The saucer's lamps follow its rim: the middle one is at z = -0.125, and the square of the
    /// distance from it brings the outer ones back to -0.085.
    /// </summary>
    private static Mesh Space() => Group(
        Counter(Navy, Lilac, i => Group(
            Disc(0.095f, Water), Hoop(0.1f, 0.016f, Steel), Decal(i == 1 ? Cutouts.Moon : Cutouts.Star, 0.05f, Butter).At(0, 0, -0.014f))),
        Cooker(Steel, Green),
        AboveCooker(Group(
            Rod(0.006f, Steel, V(0, 0), V(0, 1.1f)), Egg(0.22f, 0.05f, 0.13f, Violet), Ball(0.095f, Sky).At(0, 0.045f),
            Smile(0.05f).At(0, 0.08f, -0.09f), Row(5, 0.075f, i => Ball(0.016f, Yellow).At(0, 0, -0.125f + 0.01f * (i - 2) * (i - 2))))
                .At(0, 0, -0.14f)),
        Group(Drum(0.03f, 0.03f, Steel), Group(Ball(0.055f, Orange), Band(0.085f, 0.008f, Butter).Turned(-15, 0, 20)).At(0, 0.075f))
            .At(0.56f, Worktop + 0.015f, -0.04f));

    /// <summary>
    /// The lower end is at the origin, not the middle, so a caller gives the height where the grip
    /// starts. Both ends go back to z = 0.02 to sink into the door while the grip stands out at
    /// -0.02. Turned by -90 degrees it runs to the right instead.
    /// </summary>
    private static Mesh Handle(float length, Colour colour) =>
        Rod(0.012f, colour, V(0, 0, 0.02f), V(0, 0.02f, -0.02f), V(0, length - 0.02f, -0.02f), V(0, length, 0.02f));

    /// <summary>
    /// The lower door ends at 0.745 and the upper one starts at 0.76, and the gap between them
    /// shows the darker body. The body's top is at 1.1, where the plant stands.
    /// </summary>
    private static Mesh Retro() => Group(
        Drum(0.03f, 0.05f, Steel).At(0, 0.025f).Corners(0.17f, 0.12f),
        Box(0.5f, 1.06f, 0.36f, Red.Darker(0.08f), 0.08f).At(0, 0.57f),
        Box(0.48f, 0.32f, 0.1f, Red, 0.05f).At(0, 0.92f, -0.17f),
        Box(0.48f, 0.68f, 0.1f, Red, 0.05f).At(0, 0.405f, -0.17f),
        Handle(0.13f, Snow).At(-0.16f, 0.81f, -0.235f),
        Handle(0.2f, Snow).At(-0.16f, 0.48f, -0.235f),
        Cut(Cutouts.Fish, 0.06f, 0.016f, Sky).Turned(0, 0, -12).At(0.06f, 0.93f, -0.225f),
        Group(Flat(0.14f, 0.17f, Snow), Paw(0.04f, Orange).At(0, -0.01f, -0.001f), Ball(0.016f, Yellow).At(0, 0.075f)).Turned(0, 0, 8)
            .At(0.07f, 0.56f, -0.223f),
        Plant(0.17f, Yellow).At(-0.1f, 1.1f));

    /// <summary>
    /// Two doors 0.26 wide at a step of 0.268 leave a slit of 0.008, and the mirrored handles stand
    /// on either side of it. The drawer's handle starts at x = -0.15 and is 0.3 long, which centres
    /// it.
    /// </summary>
    private static Mesh Silver() => Group(
        Box(0.54f, 1.12f, 0.36f, Slate, 0.02f).At(0, 0.56f),
        Row(2, 0.268f, _ => Box(0.26f, 0.76f, 0.06f, Steel, 0.02f)).At(0, 0.735f, -0.2f),
        Box(0.53f, 0.31f, 0.06f, Steel, 0.02f).At(0, 0.185f, -0.2f),
        Handle(0.36f, Snow).At(0.035f, 0.52f, -0.245f).Mirrored(),
        Handle(0.3f, Snow).Turned(0, 0, -90).At(-0.15f, 0.28f, -0.245f),
        Group(Box(0.13f, 0.2f, 0.02f, Navy), Decal(Cutouts.Drop, 0.04f, Water).At(0, -0.025f, -0.012f),
            Row(3, 0.032f, i => Disc(0.009f, Rainbow(i + 2))).At(0, 0.065f, -0.01f))
            .At(-0.16f, 0.76f, -0.228f),
        Decal(Cutouts.Star, 0.04f, Yellow).At(0.16f, 0.95f, -0.232f));

    /// <summary>
    /// The gable is a box of 0.29 square turned by 45 degrees: its half diagonal of 0.205 just
    /// covers the carton's half depth of 0.2, and its lower half is hidden inside. The cap is
    /// turned by the same angle to sit on the front slope. The discs' upper halves rise above the
    /// blue foot as waves.
    /// </summary>
    private static Mesh MilkCarton() => Group(
        Box(0.48f, 0.92f, 0.4f, Snow, 0.02f).At(0, 0.46f),
        Box(0.47f, 0.29f, 0.29f, Blue).Turned(45, 0, 0).At(0, 0.91f),
        Box(0.48f, 0.09f, 0.03f, Snow).At(0, 1.14f),
        Drum(0.045f, 0.05f, Red).Turned(-45, 0, 0).At(0.1f, 1.03f, -0.11f),
        Box(0.49f, 0.22f, 0.41f, Blue).At(0, 0.11f),
        Row(5, 0.097f, _ => Disc(0.05f, Blue, 0.004f)).At(0, 0.22f, -0.201f),
        Cut(Cutouts.Drop, 0.2f, 0.02f, Sky).At(0.03f, 0.62f, -0.2f),
        Smile(0.09f).At(0.03f, 0.55f, -0.212f),
        Handle(0.22f, Blue).At(-0.19f, 0.45f, -0.215f));

    /// <summary>
    /// The rounding of 0.2 is half the body's depth, so its sides become fully round. An eye's
    /// glint is set off centre before the mirroring, so both glints lean towards the beak. The
    /// scarf is squashed to follow the body, which is wider than it is deep.
    /// </summary>
    private static Mesh Penguin() => Group(
        Box(0.52f, 1.08f, 0.4f, Navy, 0.2f).At(0, 0.56f),
        Egg(0.2f, 0.32f, 0.07f, Snow).At(0, 0.42f, -0.17f),
        Egg(0.1f, 0.11f, 0.05f, Snow).At(0.07f, 0.86f, -0.165f).Mirrored(),
        Group(Disc(0.024f, Plum), Disc(0.008f, Snow).At(-0.006f, 0.008f, -0.004f)).At(0.07f, 0.88f, -0.212f).Mirrored(),
        Egg(0.05f, 0.028f, 0.05f, Orange).At(0, 0.815f, -0.215f),
        Band(0.245f, 0.032f, Red).Scaled(1.04f, 1, 0.86f).At(0, 0.72f),
        Box(0.07f, 0.19f, 0.03f, Red).Turned(0, 0, 8).At(0.12f, 0.62f, -0.235f),
        Egg(0.04f, 0.19f, 0.09f, Navy).Turned(0, 0, 12).At(0.27f, 0.48f, -0.04f).Mirrored(),
        Egg(0.09f, 0.035f, 0.11f, Orange).At(0.11f, 0.03f, -0.16f).Mirrored(),
        Handle(0.16f, Steel).At(-0.11f, 0.38f, -0.24f));

    /// <summary>
    /// The layers overlap so that no gap shows: mint ends at 0.5 and pink starts at 0.44, while the
    /// chocolate starts near 0.77, below the pink's top at 0.8. The row of drips hides that last
    /// edge. The sprinkles lie on two rings, 0.06 and 0.13 from the middle, just ahead of the
    /// chocolate's front at -0.16, and turning each by a further 70 degrees makes them look strewn.
    /// </summary>
    private static Mesh IceLolly() => Group(
        Drum(0.2f, 0.04f, Snow).At(0, 0.02f),
        Box(0.13f, 0.26f, 0.07f, Pine, 0.03f).At(0, 0.14f),
        Box(0.48f, 0.3f, 0.3f, Mint, 0.05f).At(0, 0.35f),
        Box(0.48f, 0.36f, 0.3f, Pink, 0.03f).At(0, 0.62f),
        Cut(Cutouts.Arch, 0.235f, 0.32f, Walnut).Scaled(1, 0.85f, 1).At(0, 0.97f),
        Row(5, 0.098f, i => Egg(0.05f, 0.04f + i % 2 * 0.025f, 0.018f, Walnut.Darker(0.15f))).At(0, 0.77f, -0.15f),
        Fan(12, 30, i =>
            Flat(0.04f, 0.013f, Rainbow(i).Lighter(0.25f)).Turned(0, 0, i * 70).At(0, 0.06f + i % 2 * 0.07f, -0.163f)).At(0, 0.97f),
        Smile(0.11f).At(0.02f, 0.61f, -0.152f),
        Handle(0.2f, Snow).At(-0.18f, 0.42f, -0.165f));
}
