/*
 * Builds the meshes of the hats and lists them as garments, each with what it hides of the cat.
 * Most are modelled round the origin with y = 0 at the brim, then lifted and tipped back by
 * Perched. PartyHat, TopHat, Crown and Cap leave that to their caller, while Wreath and the
 * private whole hats do it themselves and must not be perched again. The bow, the curls and the
 * headphones are placed straight in the cat's measures.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Tailoring;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

public static class HatArt
{
    public static IReadOnlyList<Garment> All { get; } =
    [
        Garment.None,
        new(() => Group(Cap(Dome(Blue), Red), Charm(Cutouts.Star, 18, Snow).Turned(32, 0, 0).At(0, 31, -73)).Perched(338)),
        new(() => Bow(72, Rose).Turned(10, 0, 0).At(0, 378, -36)),
        new(() => PartyHat(Violet).Perched(362, -6)),
        new(BobbleHat, covers: Covering.QuiffAndEars),
        new(() => TopHat(Slate, Berry).Perched(364, 5)),
        new(Wreath, covers: Covering.Nothing),
        new(StrawHat, covers: Covering.QuiffAndEars),
        new(Headphones),
        new(Beret),
        new(() => Curls(Rainbow), covers: Covering.QuiffAndEars),
        new(PropellerCap),
        new(Viking, covers: Covering.QuiffAndEars),
        new(() => Crown(52, Red).Perched(360)),
    ];

    /// <summary>
    /// Each ring ends at the radius where the next begins: 42 to 34, 34 to 26, and so on up to 2 at
    /// y = 100, where the bead hides the hole.
    /// </summary>
    public static Mesh PartyHat(Colour colour) => Group(
        Group(Enumerable.Range(0, 5).Select(i => Spun(i % 2 == 0 ? colour : Yellow, (42 - i * 8, i * 20), (34 - i * 8, i * 20 + 20)))),
        Loop(42, 7, Pink),
        Bead(13, Pink).At(0, 106));

    public static Mesh TopHat(Colour colour, Colour band) =>
        Group(Brim(76, colour), Spun(colour, (44, 0), (46, 50), (52, 88), (48, 93), (0, 93)), Spun(band, (46, 6), (47.5f, 28)));

    /// <summary>
    /// The ten steps are 36 degrees apart, and a leaf at x = 26, z = -84 sits about 17 degrees from
    /// its blossom, so it fills the gap.
    /// </summary>
    public static Mesh Wreath() => Group(
        Loop(82, 5, Leaf),
        Around(10, i =>
            Group(Trinkets.Blossom(21, i % 3 == 0 ? Snow : i % 3 == 1 ? Rose : Lilac).Turned(20, 0, 0).At(0, 6, -88),
                Pad(13, 6, 4, Green).At(26, 2, -84))))
        .Scaled(1.04f, 1, 0.92f).Perched(352);

    /// <summary>
    /// The colour function is asked for 0 to 8.
    /// </summary>
    public static Mesh Curls(Func<int, Colour> colourOf) => Group(
        Fan(9, 24, i => Bead(33, colourOf(i)).Scaled(1, 1, 1.3f).At(0, 108, 6)).Scaled(1.1f, 0.95f, 1).At(0, 285),
        Fan(5, 25, i => Bead(26, colourOf(i + 2)).At(0, 90, -48)).At(0, 282),
        Pad(110, 90, 70, colourOf(4)).At(0, 305, 44));

    /// <summary>
    /// Modelled at a radius of 52 and scaled as a whole at the end. A spike 42 high that leans out
    /// by 10 degrees ends near y = 65, z = -58, which is where its bead goes.
    /// </summary>
    public static Mesh Crown(float radius, Colour velvet) => Group(
        Spun(Gold, (50, 0), (54, 28)),
        Loop(51, 6, Gold),
        Pad(47, 44, 47, velvet).At(0, 14),
        Around(6, i =>
            Group(Spike(22, 42, Gold).Scaled(1, 1, 0.25f).Turned(-10, 0, 0).At(0, 24, -51), Bead(6, Snow).At(0, 65, -57),
                Bead(7, i % 2 == 0 ? Red : Teal).At(0, 16, -52))))
        .Scaled(radius / 52);

    /// <summary>
    /// The button sits at 62, the default height of Dome, so a dome of another height would swallow
    /// it or leave it floating.
    /// </summary>
    private static Mesh Cap(Mesh dome, Colour peak) =>
        Group(dome, Pad(70, 6, 58, peak).Turned(4, 0, 0).At(0, 3, -80), Bead(8, peak).At(0, 62));

    /// <summary>
    /// At y = 47 a dome 80 high has a radius of about 78, hence the size of the upper ring.
    /// </summary>
    private static Mesh BobbleHat() => Group(
        Dome(Red, 80), Hatband(Snow, 15).At(0, 4), Loop(78, 5, Snow).Scaled(1, 1, 0.88f).At(0, 47), Bead(26, Snow).At(0, 98)).Perched(342);

    private static Mesh StrawHat() => Group(
        Brim(146, Butter).Scaled(1, 1, 0.85f),
        Group(Dome(Butter, 84), Hatband(Rose, 10).At(0, 16)).Scaled(0.8f),
        Trinkets.Blossom(24, Snow).At(46, 24, -72)).Perched(350);

    private static Mesh Beret() =>
        Group(Pad(104, 30, 90, Berry).At(0, 22), Loop(72, 8, Berry.Darker(0.3f)), Cord(5, Berry, V(0, 46), V(4, 66))).Perched(352, -13);

    /// <summary>
    /// The dome is striped by its own x before Cap adds the peak, which so keeps its own colour.
    /// The blades reach 28 either way from centres 56 apart, so they meet at the hub.
    /// </summary>
    private static Mesh PropellerCap() => Group(
        Cap(Dome(Snow).Painted(p => p.X < -20 ? Red : p.X > 20 ? Blue : Yellow), Green),
        Cord(3, Slate, V(0, 62), V(0, 90)),
        Bead(7, Yellow).At(0, 92),
        Row(2, 56, i => Pad(28, 3, 12, i == 0 ? Red : Blue).Turned(i * 80 - 40, 0, 0)).At(0, 90)).Perched(338);

    private static Mesh Headphones() => Group(
        Cord(9, Violet, V(-128, 300, -30), V(-88, 358, -34), V(0, 380, -36), V(88, 358, -34), V(128, 300, -30)),
        Group(Pad(16, 40, 38, Snow), Pad(20, 33, 31, Violet).At(12, 0), Bead(12, Yellow).At(26, 0, -4)).Turned(0, 14, 8)
            .At(119, 286, -20).Mirrored());

    /// <summary>
    /// Dome and Hatband flatten themselves to 0.88 in depth, so the studs need the same factor to
    /// stay on the band. The ridge's points follow the dome's curve and change with its height.
    /// </summary>
    private static Mesh Viking() => Group(
        Dome(Steel, 74),
        Hatband(Oak, 11),
        Around(12, _ => Bead(5, Gold).At(0, 0, -106)).Scaled(1, 1, 0.88f),
        Cord(7, Oak, V(0, 4, -84), V(0, 53, -59), V(0, 74), V(0, 53, 59)),
        Horn(22, Cream, V(72, 30), V(118, 44), V(134, 84), V(122, 118)).Mirrored()).Perched(340);
}
