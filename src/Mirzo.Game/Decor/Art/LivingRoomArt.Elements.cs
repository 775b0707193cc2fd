/*
 * Models the living room's easels and game consoles, each set sharing one spot on the floor. The
 * easels are built round a common canvas height and size, so one drawing plane fits them all. The
 * consoles differ in screen size and place, so each passes its own to a helper that adds the bezel
 * and the screen to the body. Smaller helpers such as the legs, board, tray and pad are reused
 * between designs, and bodies face negative z.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

public static partial class LivingRoomArt
{
    /// <summary>
    /// Height of the canvas's centre. The trays, clips, crowns and ears use literal heights that
    /// suit this value, so changing it alone pulls the easels apart.
    /// </summary>
    private const float CanvasY = 0.53f;
    /// <summary>
    /// Side of the square drawing plane. The royal frame fits it by a literal: bars 0.04 wide
    /// centred 0.185 out leave an opening of 0.165 to each side, half of this.
    /// </summary>
    private const float CanvasSize = 0.33f;

    public static RoomSpot CanvasSpot => new(-0.58f, 0, 0.8f, -18);
    public static RoomSpot ConsoleSpot => new(0.59f, 0, 0.85f, 18);

    /// <summary>
    /// The plane lies at z = -0.052, just 0.002 in front of the easels' boards, whose faces are at
    /// -0.03 - 0.02 = -0.05. A new easel must keep its face there, or it will cover the drawing or
    /// leave it hanging in the air.
    /// </summary>
    public static IReadOnlyList<Furnishing> Canvases { get; } =
    [
        .. new[] { WoodenEasel, CrayonEasel, KittyEasel, FlowerEasel, RoyalEasel }
            .Select(easel => new Furnishing(CanvasSpot, easel, () => Mesh.Plane(CanvasSize, CanvasSize).At(0, CanvasY, -0.052f))),
    ];

    /// <summary>
    /// The numbers are the screen's width, height and centre, and belong to the body beside them:
    /// the centre has to lie a little in front of that body's face. The television's face is at
    /// -0.12, for example, and its screen at -0.135.
    /// </summary>
    public static IReadOnlyList<Furnishing> Consoles { get; } =
    [
        Console(Telly, 0.26f, 0.2f, V(-0.04f, 0.45f, -0.135f)),
        Console(Arcade, 0.27f, 0.22f, V(0, 0.55f, -0.085f)),
        Console(Handheld, 0.25f, 0.21f, V(0, 0.53f, -0.072f)),
        Console(Robot, 0.25f, 0.2f, V(0, 0.33f, -0.127f)),
        Console(Rocket, 0.2f, 0.17f, V(0, 0.44f, -0.187f)),
    ];

    /// <summary>
    /// The plum box shows as a bezel 0.015 wide on each side. It is 0.04 deep and centred 0.021
    /// behind the screen, so its face stays 0.001 behind the picture while its back reaches towards
    /// the body.
    /// </summary>
    private static Furnishing Console(Func<Mesh> body, float width, float height, Vector3 screen) =>
        new(ConsoleSpot, () => Group(body(), Box(width + 0.03f, height + 0.03f, 0.04f, Plum).At(screen + V(0, 0, 0.021f))), () =>
            Mesh.Plane(width, height).At(screen), "Game");

    /// <summary>
    /// The front leg is mirrored into a pair that leans together at the top; the darker back leg
    /// stands on the centre line and so is left out of the mirroring.
    /// </summary>
    private static Mesh Legs(Colour colour) =>
        Group(Rod(0.017f, colour, V(0.17f, 0.015f, -0.04f), V(0.05f, 0.76f, 0.02f)).Mirrored(),
            Rod(0.015f, colour.Darker(0.2f), V(0, 0.015f, 0.22f), V(0, 0.7f, 0.03f)));

    /// <summary>
    /// Leaves a border of 0.03 round the canvas, and so spans 0.335 to 0.725 in height.
    /// </summary>
    private static Mesh Board(Colour colour, float rounding = 0.014f) =>
        Box(CanvasSize + 0.06f, CanvasSize + 0.06f, 0.04f, colour, rounding).At(0, CanvasY, -0.03f);

    /// <summary>
    /// Taking every second rainbow colour gives red, yellow and blue. The pots stand left of
    /// centre, which leaves room at the right for the wooden easel's brush.
    /// </summary>
    private static Mesh PaintTray(Colour colour) =>
        Group(Box(0.42f, 0.028f, 0.12f, colour), Row(3, 0.062f, i => Drum(0.024f, 0.042f, Rainbow(i * 2))).At(-0.07f, 0.033f, -0.03f))
            .At(0, 0.315f, -0.07f);

    private static Mesh WoodenEasel() => Group(
        Legs(Oak), Board(Pine), PaintTray(Oak),
        Box(0.14f, 0.04f, 0.07f, Walnut).At(0, 0.725f, -0.03f),
        Rod(0.012f, Oak, V(-0.14f, 0.15f, -0.03f), V(0.14f, 0.15f, -0.03f)),
        Group(Rod(0.007f, Teal, V(0, 0), V(0, 0.12f)), Egg(0.012f, 0.025f, 0.012f, Rose).At(0, 0.135f)).Turned(0, 0, -14)
            .At(0.14f, 0.33f, -0.1f));

    /// <summary>
    /// Two upright crayons take the place of the usual legs, and a third lies along the board's top
    /// edge, running from x = -0.23 to 0.27.
    /// </summary>
    private static Mesh CrayonEasel()
    {
        return Group(
            Crayon(Red, 0.82f).At(-0.2f, 0, -0.03f), Crayon(Blue, 0.82f).At(0.2f, 0, -0.03f), Board(Snow), PaintTray(Green),
            Crayon(Yellow, 0.5f).Turned(0, 0, -90).At(-0.23f, 0.725f, -0.075f));

        // The profile lists radius and height from the foot upwards, with the last 0.08 narrowing
        // to the tip. The bands sit at 0.07 and at length - 0.13, so the upper one stays 0.05
        // below the shoulder whatever the length.
        static Mesh Crayon(Colour colour, float length) => Group(
            Pot(colour, (0, 0), (0.032f, 0), (0.032f, length - 0.08f), (0.026f, length - 0.08f), (0.008f, length), (0, length)),
            Pile(2, length - 0.2f, _ => Drum(0.034f, 0.025f, colour.Darker(0.45f))).At(0, 0.07f));
    }

    /// <summary>
    /// The legs are shortened to 0.9 so that their tops, at 0.684, stay hidden behind the body,
    /// which ends at 0.745. The whiskers fan upwards first, then turn to the side and are mirrored.
    /// </summary>
    private static Mesh KittyEasel() => Group(
        Legs(Snow).Scaled(1, 0.9f, 1), Box(0.44f, 0.43f, 0.04f, Orange, 0.02f).At(0, CanvasY, -0.03f), PaintTray(Pink),
        CatEar(0.07f, Orange).Turned(0, 0, -12).At(0.14f, 0.79f, -0.03f).Mirrored(),
        Fan(3, 18, _ => Rod(0.004f, Snow, V(0, 0.02f), V(0, 0.11f))).Turned(0, 0, -90).At(0.16f, 0.47f, -0.06f).Mirrored(),
        Egg(0.05f, 0.03f, 0.06f, Orange).At(0.17f, 0.025f, -0.06f).Mirrored(),
        Rod(0.022f, Orange, V(0, 0.2f, 0.1f), V(0.14f, 0.1f, 0.05f), V(0.25f, 0.16f), V(0.25f, 0.27f)));

    /// <summary>
    /// Odd petals are set 0.012 further back, so overlapping neighbours don't share a plane. The
    /// pot's profile ends on the axis below its rim, which closes it with a sunken surface for the
    /// stem to rise from.
    /// </summary>
    private static Mesh FlowerEasel() => Group(
        Pot(Brick, (0.08f, 0), (0.11f, 0.13f), (0.125f, 0.132f), (0.125f, 0.17f), (0.1f, 0.17f), (0, 0.15f)),
        Rod(0.02f, Leaf, V(0, 0.15f), V(0, 0.4f)),
        Egg(0.075f, 0.028f, 0.015f, Green).Turned(0, 0, 22).At(0.08f, 0.225f, -0.02f).Mirrored(),
        Fan(12, 30, i => Egg(0.055f, 0.075f, 0.014f, i % 2 == 0 ? Rose : Pink).At(0, 0.21f, i % 2 * 0.012f)).At(0, CanvasY, -0.01f),
        Board(Yellow, 0.02f));

    /// <summary>
    /// The pile starts at the frame's lower edge and climbs by its height of 0.37; with the
    /// mirroring, that puts a ball on each of the four corners.
    /// </summary>
    private static Mesh RoyalEasel() => Group(
        Legs(Gold), Board(Berry),
        Frame(0.37f, 0.37f, 0.04f, Gold).At(0, CanvasY, -0.05f),
        Pile(2, 0.37f, _ => Ball(0.032f, Teal).At(0.185f, 0).Mirrored()).At(0, CanvasY - 0.185f, -0.065f),
        Cut(Cutouts.Crown, 0.1f, 0.035f, Gold).At(0, 0.79f, -0.05f),
        Disc(0.022f, Red).At(0, 0.775f, -0.068f),
        Arc(0.12f, 0.02f, Berry, 190, 350).At(0, 0.33f, -0.05f),
        Ball(0.035f, Gold).At(0.17f, 0.035f, -0.04f).Mirrored());

    /// <summary>
    /// A fan is spread evenly about upright, so two bars 90 degrees apart come out at -45 and 45;
    /// the final turn makes an upright cross of them.
    /// </summary>
    private static Mesh Cross(float size, Colour colour) =>
        Fan(2, 90, _ => Box(size, size * 0.36f, 0.025f, colour, 0.006f)).Turned(0, 0, 45);

    /// <summary>
    /// The two buttons step by 0.018 in height as well as sideways, which sets them on a slant.
    /// </summary>
    private static Mesh Pad(Colour colour) => Group(
        Box(0.19f, 0.085f, 0.035f, colour, 0.017f),
        Cross(0.052f, Slate).At(-0.048f, 0, -0.012f),
        Row(2, 0.034f, i => Disc(0.014f, i == 0 ? Red : Green).At(0, i * 0.018f - 0.009f)).At(0.048f, 0, -0.017f));

    /// <summary>
    /// The screen sits 0.04 left of centre to make room for the knobs: its bezel ends at x = 0.105
    /// and they begin at 0.126.
    /// </summary>
    private static Mesh Telly() => Group(
        Rod(0.016f, Walnut, V(0.01f, 0.01f), V(0, 0.1f)).Corners(0.16f, 0.08f),
        Box(0.44f, 0.2f, 0.28f, Pine, 0.025f).At(0, 0.19f),
        Pad(Snow).Turned(0, 0, -8).At(0, 0.19f, -0.155f),
        Box(0.42f, 0.31f, 0.24f, Red, 0.055f).At(0, 0.45f),
        Pile(2, 0.07f, _ => Disc(0.022f, Cream, 0.022f)).At(0.148f, 0.45f, -0.118f),
        Pile(2, 0.018f, _ => Flat(0.045f, 0.007f, Plum)).At(0.148f, 0.375f, -0.122f),
        Egg(0.045f, 0.025f, 0.04f, Slate).At(0, 0.605f),
        Fan(2, 58, _ => Group(Rod(0.005f, Steel, V(0, 0), V(0, 0.16f)), Ball(0.017f, Yellow).At(0, 0.16f))).At(0, 0.61f));

    /// <summary>
    /// A tall box at the back and a lower, deeper one in front form the step on which the sloping
    /// control panel rests. The yellow sides reach past both and hide their edges.
    /// </summary>
    private static Mesh Arcade() => Group(
        Box(0.36f, 0.76f, 0.2f, Violet).At(0, 0.38f, 0.04f),
        Box(0.36f, 0.34f, 0.28f, Violet).At(0, 0.17f, -0.01f),
        Box(0.028f, 0.8f, 0.3f, Yellow).At(0.19f, 0.4f, 0.01f).Mirrored(),
        Box(0.36f, 0.05f, 0.17f, Rose).Turned(-16, 0, 0).At(0, 0.36f, -0.13f),
        Group(Rod(0.007f, Steel, V(0, 0), V(0, 0.06f)), Ball(0.024f, Red).At(0, 0.07f)).At(-0.09f, 0.37f, -0.16f),
        Row(3, 0.052f, i => Drum(0.019f, 0.025f, Rainbow(i + 2))).At(0.07f, 0.385f, -0.16f),
        Box(0.38f, 0.11f, 0.28f, Navy).At(0, 0.76f, -0.01f),
        Row(3, 0.1f, i => Decal(Cutouts.Star, i == 1 ? 0.045f : 0.03f, Yellow)).At(0, 0.756f, -0.152f),
        Paw(0.07f, Lilac).At(0, 0.17f, -0.151f));

    private static Mesh Handheld() => Group(
        Box(0.44f, 0.06f, 0.24f, Snow, 0.025f).At(0, 0.03f),
        Box(0.39f, 0.68f, 0.11f, Mint, 0.05f).At(0, 0.38f),
        Cross(0.115f, Slate).At(-0.09f, 0.27f, -0.06f),
        Row(2, 0.072f, i => Disc(0.032f, i == 0 ? Rose : Yellow, 0.02f).At(0, i * 0.04f)).At(0.09f, 0.25f, -0.055f),
        Row(2, 0.07f, _ => Box(0.05f, 0.018f, 0.02f, Snow).Turned(0, 0, 20)).At(0, 0.14f, -0.058f),
        Box(0.22f, 0.07f, 0.04f, Orange).At(0, 0.735f, 0.02f));

    /// <summary>
    /// One arm and one leg are modelled, on the positive x side, and mirrored. The chest is left
    /// bare at the front because the screen goes there.
    /// </summary>
    private static Mesh Robot() => Group(
        Group(Box(0.13f, 0.06f, 0.2f, Blue, 0.028f).At(0, 0.03f, -0.02f), Drum(0.035f, 0.12f, Slate).At(0, 0.11f)).At(0.09f, 0).Mirrored(),
        Box(0.36f, 0.35f, 0.22f, Steel, 0.05f).At(0, 0.32f),
        Group(Rod(0.02f, Slate, V(0.17f, 0.43f), V(0.23f, 0.36f), V(0.225f, 0.26f, -0.04f)),
            Ball(0.038f, Red).At(0.225f, 0.24f, -0.04f)).Mirrored(),
        Box(0.28f, 0.2f, 0.19f, Sky, 0.055f).At(0, 0.605f),
        Smile(0.105f).At(0, 0.6f, -0.096f),
        Ball(0.033f, Yellow).At(0.145f, 0.605f).Mirrored(),
        Rod(0.006f, Slate, V(0, 0.7f), V(0, 0.78f)),
        Ball(0.024f, Red).At(0, 0.79f));

    /// <summary>
    /// The nose starts at 0.64 with a radius of 0.132, slightly lower and wider than the body's
    /// open rim (0.125 at 0.65), so it covers the opening.
    /// </summary>
    private static Mesh Rocket() => Group(
        Pot(Snow, (0, 0.1f), (0.11f, 0.1f), (0.16f, 0.25f), (0.172f, 0.42f), (0.155f, 0.56f), (0.125f, 0.65f)),
        Pot(Red, (0.132f, 0.64f), (0.09f, 0.74f), (0.04f, 0.82f), (0, 0.86f)),
        Cut(Cutouts.Fin, 0.15f, 0.03f, Red).Scaled(0.8f, 1.1f, 1).At(0.12f, 0.175f).Mirrored(),
        Pot(Slate, (0.1f, 0.02f), (0.07f, 0.1f)),
        Pad(Yellow).Turned(25, 0, 0).At(0, 0.26f, -0.18f),
        Decal(Cutouts.Star, 0.035f, Blue).Turned(18, 0, 0).At(0, 0.595f, -0.152f));
}
