/*
 * Builds the small ornaments and fittings that the room art shares, each returned as a new mesh
 * with no state kept. Many are modelled at a fixed size and scaled at the end by the wanted size
 * over that one, so their inner numbers are proportions and even their depth grows. Others, such
 * as the shelf, frame, curtains and garland, work their sizes into the parts and keep their
 * thickness. Faces look towards negative z, and details are layered in that direction by small
 * steps.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>Small things that turn up in several rooms. Those that stand have their foot on the origin.</summary>
public static class Trinkets
{
    /// <summary>Two eyes, cheeks and a smile, reaching <paramref name="size"/> to each side.</summary>
    public static Mesh Smile(float size) => Group(
        Group(Disc(0.015f, Plum, 0.006f).Scaled(1, 1.25f, 1).At(0.05f, 0.015f),
            Disc(0.005f, Snow, 0.002f).At(0.046f, 0.023f, -0.006f)).Mirrored(),
        Disc(0.016f, Pink, 0.003f).Scaled(1.2f, 0.7f, 1).At(0.082f, -0.018f).Mirrored(),
        Arc(0.022f, 0.004f, Plum, 205, 335)).Scaled(size / 0.1f);

    /// <summary>
    /// Modelled with a radius of about 0.04: the toes reach 0.036 + 0.01 - 0.008 = 0.038. A radius
    /// of 0.07 therefore scales it by 1.75.
    /// </summary>
    public static Mesh Paw(float radius, Colour colour) => Group(
        Disc(0.02f, colour, 0.004f).Scaled(1.2f, 1, 1).At(0, -0.01f),
        Fan(4, 38, _ => Disc(0.01f, colour, 0.004f).At(0, 0.036f)).At(0, -0.008f)).Scaled(radius / 0.04f);

    /// <summary>
    /// The depth stays 0.04 whatever the size, so the pink inside, at -0.022, lies 0.002 in front
    /// of the face.
    /// </summary>
    public static Mesh CatEar(float size, Colour colour) =>
        Group(Cut(Cutouts.Triangle, size, 0.04f, colour), Decal(Cutouts.Triangle, size * 0.55f, Pink).At(0, -size * 0.1f, -0.022f));

    /// <summary>
    /// A surface of radius 1 with u running round and v outwards. Taking the wave's absolute value
    /// turns each half-wave into a petal, and the rim comes forward by 0.15 to make a cup. The
    /// centre ends up a third of the flower's radius.
    /// </summary>
    public static Mesh Blossom(float radius, Colour petals) => Group(
        Mesh.Surface(30, 1, (u, v) =>
            new(Maths.Direction(-u * 360) * v * (0.6f + 0.4f * MathF.Abs(Maths.Wave(u * 2.5f))), -0.15f * v)).Painted(petals),
        Disc(0.01f, Yellow, 0.008f).Scaled(33)).Scaled(radius);

    /// <summary>
    /// Modelled 0.16 tall: the middle leaf is centred at 0.045 + 0.07 and reaches 0.045 above that.
    /// The leaves shorten by 0.005 for each place away from the middle, and the odd ones come
    /// forward so that they overlap cleanly.
    /// </summary>
    public static Mesh Plant(float height, Colour pot) => Group(
        Pot(pot, (0.03f, 0), (0.042f, 0.055f), (0.048f, 0.056f), (0.048f, 0.07f), (0.036f, 0.07f), (0, 0.06f)),
        Fan(5, 27, i =>
            Egg(0.018f, 0.045f - 0.005f * Math.Abs(i - 2), 0.007f, i % 2 == 0 ? Leaf : Green).At(0, 0.07f, i % 2 * -0.012f)).At(0, 0.045f))
        .Scaled(height / 0.16f);

    /// <summary>
    /// Heights cycle through 0.13, 0.115 and 0.1, and the centre drops by half the difference so
    /// that all stand on the origin. Adding i / 3 keeps colours from repeating too soon: the first
    /// six steps are 0, 2, 4, 7, 9 and 11, which are six different colours.
    /// </summary>
    public static Mesh Books(int count, int firstColour = 0) => Row(count, 0.033f, i => Group(
        Mesh.Box(0.03f, 0.13f - i % 3 * 0.015f, 0.08f).Soft(Rainbow(firstColour + i * 2 + i / 3)).At(0, 0.065f - i % 3 * 0.0075f),
        Flat(0.02f, 0.012f, Cream).At(0, 0.08f, -0.041f)));

    /// <summary>
    /// Only the body's height varies. The lid overlaps it by 0.002 and adds 0.018, so leave that
    /// much room above.
    /// </summary>
    public static Mesh Jar(float height, Colour colour, Colour lid) =>
        Group(Drum(0.032f, height, colour).At(0, height / 2), Drum(0.024f, 0.02f, lid).At(0, height + 0.008f),
            Flat(0.03f, 0.026f, Snow).At(0, height / 2, -0.033f));

    /// <summary>Its top is at the origin and its back against the wall.</summary>
    public static Mesh Shelf(float width, Colour colour) => Group(
        Box(width, 0.025f, 0.13f, colour, 0.01f).At(0, -0.0125f, -0.065f),
        Box(0.02f, 0.06f, 0.07f, colour.Darker(0.15f), 0.008f).At(width * 0.33f, -0.05f, -0.035f).Mirrored());

    /// <summary>
    /// The spout rises from the origin, then bends forward and down to end 0.08 in front of it.
    /// </summary>
    public static Mesh Tap(Colour colour) => Group(
        Rod(0.013f, colour, V(0, 0), V(0, 0.09f), V(0, 0.12f, -0.04f), V(0, 0.08f, -0.08f)),
        Ball(0.02f, Red).At(-0.06f, 0.025f),
        Ball(0.02f, Blue).At(0.06f, 0.025f));

    /// <summary>Faces left.</summary>
    public static Mesh Duck(float size) => Group(
        Egg(0.05f, 0.036f, 0.036f, Yellow).At(0, 0.03f),
        Egg(0.02f, 0.012f, 0.014f, Yellow).Turned(0, 0, 45).At(0.045f, 0.05f),
        Ball(0.029f, Yellow).At(-0.025f, 0.078f),
        Egg(0.018f, 0.007f, 0.014f, Orange).At(-0.055f, 0.073f, -0.008f),
        Ball(0.005f, Plum).At(-0.032f, 0.086f, -0.026f)).Scaled(size / 0.1f);

    /// <summary>A heap of lather or cloud, <paramref name="width"/> across.</summary>
    public static Mesh Puffs(float width, Colour colour) => Group(
        Ball(0.06f, colour).At(-0.02f, 0.02f),
        Ball(0.045f, colour).At(0.055f, 0.008f, -0.015f),
        Ball(0.038f, colour).At(-0.085f, 0, -0.01f),
        Ball(0.028f, colour).At(0.1f, -0.005f)).Scaled(width / 0.25f);

    /// <summary>A pair, hung from a pole at the origin and tied back to each side.</summary>
    public static Mesh Curtains(float width, float drop, Colour colour) => Group(
        Mesh.Surface(16, 8, (u, v) =>
        {
            // Width of the cloth at height v, where 0 is the hem and 1 the pole: 0.1 at the hem,
            // 0.06 at v = 0.3 and about 0.18 at the top. The narrowest point is where the gold tie
            // sits, 0.7 of the drop down.
            float gathered = float.Lerp(0.06f, 0.1f, Maths.SmoothStep(0.3f, 0, v)) + 0.13f * Maths.SmoothStep(0.3f, 1.1f, v);
            // The outer edge stays at width / 2 and only the inner one moves. Folds come forward
            // to -0.074 at most, which is why the shading below adds 0.074: the crests stay light
            // and the hollows darken.
            return V(width / 2 - (1 - u) * gathered, (v - 1) * drop, -0.06f + 0.014f * Maths.Wave(u * 4));
        }).Edited(v => v with { Colour = colour.Lighter(0.12f * v.Uv.Y).Darker((v.Position.Z + 0.074f) * 7) }).Mirrored(),
        Box(0.08f, 0.025f, 0.05f, Gold).At(width / 2 - 0.03f, -drop * 0.7f, -0.06f).Mirrored(),
        Rod(0.011f, Oak, V(-width / 2 - 0.02f, 0, -0.075f), V(width / 2 + 0.02f, 0, -0.075f)),
        Ball(0.023f, Oak).At(width / 2 + 0.035f, 0, -0.075f).Mirrored());

    /// <summary>Four bars round an opening.</summary>
    public static Mesh Frame(float width, float height, float bar, Colour colour) => Group(
        Box(bar, height + bar, 0.04f, colour).At(width / 2, 0).Mirrored(),
        Pile(2, height, _ => Box(width + bar, bar, 0.042f, colour)).At(0, -height / 2));

    /// <summary>A string that sags between its ends, with things hung along it.</summary>
    public static Mesh Garland(float width, float sag, int count, Func<int, Mesh> hung)
    {
        // Things hang at the middle of equal shares, so five sit at 0.1, 0.3, 0.5, 0.7 and 0.9.
        // The turn approximates the string's slope, 8 * sag / width * (t - 0.5) in radians, or
        // about 458 in degrees: with a width of 0.7 and a sag of 0.07, the last one turns by 18
        // degrees. A count of zero leaves the bare string.
        return Group(Enumerable.Range(0, count).Select(i => (i, t: (i + 0.5f) / count))
            .Select(at => hung(at.i).Turned(0, 0, (at.t - 0.5f) * 450 * sag / width).At(Along(at.t)))
            .Append(Mesh.Tube(Along, _ => 0.004f, 12, 4).Painted(Snow)));

        // A parabola that is 0 at both ends; t * (1 - t) peaks at a quarter, so the factor of 4
        // makes the middle hang by exactly the sag.
        Vector3 Along(float t) => V((t - 0.5f) * width, -4 * sag * t * (1 - t), -0.03f);
    }

    /// <summary>
    /// Twelve marks spread evenly about the top would straddle it, so the 15 degree turn brings
    /// them onto the hours. The hands are raised before they are turned, which makes them swing
    /// about the dial's centre.
    /// </summary>
    public static Mesh Clock(float radius, Colour colour) => Group(
        Disc(0.1f, Snow, 0.02f),
        Hoop(0.1f, 0.016f, colour).At(0, 0, -0.02f),
        Fan(12, 30, _ => Flat(0.006f, 0.012f, Plum).At(0, 0.07f, -0.021f)).Turned(0, 0, 15),
        Flat(0.009f, 0.05f, Plum).At(0, 0.02f, -0.022f).Turned(0, 0, 55),
        Flat(0.007f, 0.07f, Red).At(0, 0.028f, -0.023f).Turned(0, 0, -60)).Scaled(radius / 0.1f);
}
