/*
 * Supplies the frogs, their two clips and the game's sounds. Frog stacks shared pictures and tints
 * them from a FrogColour: Skin for the legs, body, head and spots, Mark for the bow. Its
 * ClipPlayer holds Idle and Tapped, and Idle finds the eyes by their node name, so that name must
 * match.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>The frogs' look, movements and sounds.</summary>
public static class FrogArt
{
    private const float Size = 1.5f;

    /// <summary>Few and far apart, so that any two are told apart at a glance.</summary>
    public static IReadOnlyList<FrogColour> Colours { get; } =
    [
        new(Colour.Rgb(0x62e04e), Colour.Rgb(0xff5a55)),
        new(Colour.Rgb(0xffb530), Colour.Rgb(0x8a5cf0)),
        new(Colour.Rgb(0xff70b8), Colour.Rgb(0xfff4e2)),
        new(Colour.Rgb(0x6a8dff), Colour.Rgb(0xffe04a)),
    ];

    /// <summary>
    /// Both waves repeat every 1.6 seconds, so two whole breaths fill the 3.2 and the loop has no
    /// jump. Width and height change oppositely, and the eyes squeeze to a tenth of their height at
    /// 3 seconds.
    /// </summary>
    public static Clip Idle { get; } = new Clip("ZabaIdle", 3.2f, loop: true)
        .Scale("", t => new(1 + 0.025f * Maths.Wave(t / 1.6f), 1 - 0.025f * Maths.Wave(t / 1.6f), 1))
        .Scale("Eyes", (2.9f, 1), (3, 1, 0.1f, 1), (3.1f, 1));

    /// <summary>Short, because every check of the board waits for it.</summary>
    public static Clip Tapped { get; } = new Clip("KlikNaZabu 1", 0.28f)
        .MoveY("", (0, 0), (0.14f, 0.3f, Ease.Out), (0.27f, 0, Ease.In))
        .Scale("", (0, 1.2f, 0.8f, 1), (0.09f, 0.9f, 1.15f, 1), (0.2f, 0.25f, 1.05f, 1), (0.27f, 1));

    /// <summary>
    /// Each of the eight bars adds up to eight steps, counting a bare note or dash as one, to go
    /// with the eight chords.
    /// </summary>
    public static SoundClip Music { get; } = Songs.Loop(0.18f, s => s.Flute, "F Dm Bb C F Dm C F", """
        A5 - A5 G5 F5:2 C5:2 | D5 F5 A5:2 F5:2 D5:2 | D5 - D5 F5 Bb5:2 A5:2 | G5:2 E5:2 C5:3 - |
        A5 - A5 Bb5 C6:2 A5:2 | F5 A5 D6:2 A5:2 F5:2 | G5 A5 Bb5 G5 E5:2 G5:2 | F5:2 C5:2 F5:3 -
        """, leadGain: 0.5f);

    public static SoundClip Croak { get; } = new(0.24f, s =>
    {
        // The second syllable starts at 0.1, just after the first ends at 0.09, and is over by
        // 0.22, within the clip's 0.24 seconds.
        s.Voice(0, 0.09f, "ui", (190, 260), flutter: 55);
        s.Voice(0.1f, 0.12f, "ie", (280, 380), flutter: 55);
        s.Tone(0, 0.08f, (400, 1000), Contour.Struck(0.5f));
    });

    public static SoundClip Cleared { get; } = new(0.7f, s => s.Tune(0, 0.05f, "F5 A5 C6 F6:3", s.Bell));

    /// <summary>
    /// The order of the children is the one that <see cref="StanjeElementa"/> paints by; the depths give the order of drawing.
    /// </summary>
    public static Node Frog(FrogColour colour) => new("Frog")
    {
        Part("Legs", colour.Skin),
        Part("Body", colour.Skin),
        Part("Head", colour.Skin, -0.02f),
        Spot(-0.49f, -0.3f, 0.11f, colour.Skin),
        Spot(0.49f, -0.3f, 0.11f, colour.Skin),
        Spot(-0.41f, -0.41f, 0.07f, colour.Skin),
        Spot(0.41f, -0.41f, 0.07f, colour.Skin),
        Part("Belly", Colour.White, -0.01f),
        Part("Smile", Colour.White, -0.03f),
        Part("Shine", Colour.White, -0.03f),
        Image("Frogs/Eyes", Size * 2 / 3, name: "Eyes").At(0, 0.43f, -0.03f),
        Part("Bow", colour.Mark, -0.04f),
        new ClipPlayer(Idle, Tapped),
    };

    /// <summary>
    /// Depth 0.05 puts the pad behind the frog's parts, whose depths run from 0 to -0.04.
    /// </summary>
    public static Node LilyPad() => Image("Frogs/LilyPad", 1.66f).At(0, -0.5f, 0.05f);

    /// <summary>
    /// Every part has the same size and centre, so the pictures must line up within a common frame.
    /// </summary>
    private static Node Part(string name, Colour colour, float z = 0) => Image("Frogs/" + name, Size, colour: colour, name: name).At(0, 0, z);

    /// <summary>
    /// All the spots share one name, so only their order among the children tells them apart.
    /// </summary>
    private static Node Spot(float x, float y, float size, Colour colour) => Image(Picture.Disc, size, colour: colour, name: "Spot").At(x, y);
}
