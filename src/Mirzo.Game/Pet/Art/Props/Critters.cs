/*
 * Builds the props that animate themselves: dizzy stars, candle flames, thought clouds, flies, a
 * butterfly and a bat. A node holds an Animator beside its picture or mesh, and the clip reaches
 * either that node itself, through the empty path, or a child by its name. Placing and tilting are
 * mostly left to an outer node, so that the clip inside does not overrule them. Models and clips
 * are static and shared, while each call makes new nodes.
 */
namespace Mirzo.Game.Pet;

/// <summary>Props that move by themselves while they are shown.</summary>
internal static class Critters
{
    /// <summary>
    /// Clips find these nodes by name, so a node and the clip that moves it must use the same
    /// constant.
    /// </summary>
    private const string LeftWing = "LeftWing", RightWing = "RightWing", Flier = "Flier";

    private static readonly Model StarRing =
        new(() => Mesh.Join(Enumerable.Range(0, 5).Select(i => Star(0.022f).At(0, 0, 0.125f).Turned(0, i * 72, 0))));

    /// <summary>
    /// The inner join holds one side's ear, eye, fang and half of the mouth, and Mirrored adds the
    /// other side; the nose lies on the middle line and stays outside it. The eye is three
    /// flattened balls whose fronts reach 0.052, 0.055 and 0.058, so each shows before the last.
    /// </summary>
    private static readonly Model BatBody = new(() => Mesh.Join(
        Mesh.Ball(0.055f).Scaled(1.08f, 1, 0.9f).Painted(Colour.Rgb(0x7a5cc8)),
        Mesh.Join(
            Mesh.Lathe(10, (0.022f, 0), (0.014f, 0.025f), (0, 0.046f)).Scaled(1, 1, 0.5f).Turned(0, 0, -20).At(0.028f, 0.038f)
                .Painted(Colour.Rgb(0x7a5cc8)),
            Mesh.Ball(0.018f, 12).Scaled(1, 1.15f, 0.5f).At(0.022f, 0.008f, 0.043f),
            Mesh.Ball(0.012f, 12).Scaled(1, 1.15f, 0.5f).At(0.021f, 0.007f, 0.049f).Painted(Colour.Rgb(0x35b868)),
            Mesh.Ball(0.0075f, 10).Scaled(1, 1.15f, 0.5f).At(0.021f, 0.007f, 0.054f).Painted(Palette.Plum),
            Mesh.Lathe(6, (0, -0.012f), (0.004f, 0)).At(0.01f, -0.023f, 0.047f),
            Mesh.Tube(0.0016f, new(0, -0.023f, 0.046f), new(0.012f, -0.022f, 0.045f), new(0.021f, -0.017f, 0.044f)).Painted(Palette.Plum))
                .Mirrored(),
        Mesh.Ball(0.005f, 8).At(0, -0.01f, 0.05f).Painted(Palette.Pink)));

    /// <summary>
    /// One wing, which Wings mirrors for the other side. Its root at x = 4 becomes 0.04, inside the
    /// body's half width of 0.059, so no gap opens as it beats.
    /// </summary>
    private static readonly Model BatWing = new(() =>
        Mesh.Slab("M4 1Q8 7 15 4Q17 0 16-4Q14-1 12-4Q10-1 8-4Q6-1 4-3Z", 0.5f, 0.2f, 40).Scaled(0.01f).Painted(Colour.Rgb(0x54409a)));

    private static readonly Clip Flutter = Wingbeat(0.22f, new(0, 50, 0));
    private static readonly Clip Flap = Wingbeat(0.26f, new(0, 15, 38));
    /// <summary>
    /// Up and down runs twice as fast as side to side, which draws a figure of eight, flown twice
    /// in 3.6 seconds. Depth makes half a wave, out and back. The roll is a quarter wave ahead of
    /// the sideways move, so he banks most where he crosses the middle fastest.
    /// </summary>
    private static readonly Clip Swoop = new Clip("Swoop", 3.6f)
        .Move(Flier, t => new(0.08f * Maths.Wave(t / 1.8f), 0.06f * Maths.Wave(t / 0.9f), 0.1f * Maths.Wave(t / 7.2f)))
        .Turn(Flier, t => new(0, 0, -16 * Maths.Wave(t / 1.8f + 0.25f)))
        .Scale(Flier, (0, 0.2f), (0.3f, 1, Ease.Overshoot));

    private static readonly Clip Orbit = new Clip("Orbit", 1.4f, loop: true).Turn("", t => new(0, 360 * t / 1.4f, 0));
    /// <summary>
    /// A loop joins without a jump only if each wave fits a whole number of times: here 0.4 * 5 = 2
    /// and 0.4 * 2.5 = 1. Keep that when changing the length or a factor.
    /// </summary>
    private static readonly Clip Flicker = new Clip("Flicker", 0.4f, loop: true)
        .Scale("", t => new(1 - 0.1f * Maths.Wave(t * 5), 1 + 0.15f * Maths.Wave(t * 2.5f), 1));
    private static readonly Clip Tremble = new Clip("Tremble", 0.2f, loop: true).Scale("", t => new(1 + 0.08f * Maths.Wave(t * 5)));
    /// <summary>
    /// Not a loop, because the pop of the first 0.4 seconds would then come back every 6.
    /// </summary>
    private static readonly Clip Billow = new Clip("Billow", 6)
        .Scale("", (0, 0), (0.4f, 1, Ease.Overshoot))
        .Turn("", t => new(0, 0, 4 * Maths.Wave(t * 0.6f)));

    /// <summary>
    /// Each fly has its own path: heights of 0.17, 0.27 and 0.37, shifted starts, and three rounds
    /// for the middle one against two for the others. The factors over 6 are whole numbers, so the
    /// loop closes.
    /// </summary>
    private static readonly IReadOnlyList<Clip> Buzzing = [.. Enumerable.Range(0, 3).Select(fly => new Clip("Buzzing", 6, loop: true)
        .Move("", t => new(
            0.17f * Maths.Wave(t * (2 + fly % 2) / 6 + fly * 0.37f),
            0.17f + 0.1f * fly + 0.04f * Maths.Wave(t * (5 + fly) / 6) + 0.005f * Maths.Wave(t * 7),
            0.15f * Maths.Wave(t * (2 + fly % 2) / 6 + fly * 0.37f + 0.25f)))
        .Scale("", t => new(1, 1 + 0.12f * Maths.Wave(t * 14), 1)))];

    /// <summary>
    /// Ten points, 36 degrees apart from the top, lie by turns at 100 and 50 from the centre.
    /// Casting to int keeps decimal separators out of the path, whatever the culture: the second
    /// point, (-29.4, 40.5), becomes "-29 40".
    /// </summary>
    public static Mesh Star(float radius) => Mesh.Slab(
        "M" + string.Join('L', Enumerable.Range(0, 10).Select(i => Maths.Direction(90 + i * 36) * (i % 2 == 0 ? 100 : 50))
            .Select(p => $"{(int)p.X} {(int)p.Y}")) + "Z",
        depth: 36,
        rounding: 14,
        points: 10).Scaled(radius / 110).Painted(Palette.Yellow.Lighter(0.15f));

    public static Node Stars() => new Node(PropName.Stars, 0, 0.385f, 0.01f)
    {
        new Node("Ring") { new MeshView(StarRing, new() { Gloss = 0.6f }), new Animator(Orbit) },
    }.Turned(14, 0, 6);

    /// <summary>
    /// The pivot lies low in the picture, so the flame flickers from its wick. The clip changes
    /// scale alone, which leaves the node's place to the caller.
    /// </summary>
    public static Node Flame() => new("Flame") { new Sprite("Pet/Flame", 0.034f) { Pivot = new(0.5f, 0.28f) }, new Animator(Flicker) };

    public static Node Growl() => new(PropName.Growl) { new Node("Lines") { new Sprite("Pet/Growl", 0.25f), new Animator(Tremble) } };

    /// <summary>A cloud with a fish in it, which rises from beside his head.</summary>
    public static Node Thought(string name) => new(name, 0.05f, 0.385f, 0.1f)
    {
        new Node("Cloud") { new Sprite("Pet/Thought", 0.17f) { Pivot = new(0.2f, 0) }, new Animator(Billow) },
    };

    public static Node Flies() => new("Flies")
    {
        Buzzing.Select(path => new Node("Fly") { new Sprite("Pet/Fly", 0.034f) { Effects = Effects.Ambient }, new Animator(path) }),
    };

    /// <summary>
    /// Just the wings beat here; the node has no path of its own and is moved from outside by its
    /// name.
    /// </summary>
    public static Node Butterfly() => new(PropName.Butterfly)
    {
        Wings(Flutter, () => new Sprite("Pet/ButterflyWing", 0.036f) { Pivot = new(0.06f, 0.4f) }).Turned(0, 0, 12),
    };

    public static Node Bat() => new("Bat", 0, 0.25f, 0.03f)
    {
        new Animator(Swoop),
        new Node(Flier) { new MeshView(BatBody), Wings(Flap, () => new MeshView(BatWing)) },
    };

    private static Node Wings(Clip beat, Func<Visual> wing) =>
        new("Wings") { new Animator(beat), new Node(RightWing) { wing() }, new Node(LeftWing) { wing() }.Scaled(-1, 1) };

    /// <summary>
    /// The left wing is mirrored in x, so it needs the opposite turn to rise together with the
    /// right one. That holds for swings about y and z; one about x would need the same sign on
    /// both.
    /// </summary>
    private static Clip Wingbeat(float seconds, Vector3 swing) => new Clip("Wingbeat", seconds, loop: true)
        .Turn(RightWing, t => swing * Maths.Wave(t / seconds))
        .Turn(LeftWing, t => -swing * Maths.Wave(t / seconds));
}
