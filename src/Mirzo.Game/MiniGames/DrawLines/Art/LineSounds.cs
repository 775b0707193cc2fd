/*
 * Builds the line puzzle's music and effects from notes and tones, once, when the class is first
 * used.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

public static class LineSounds
{
    /// <summary>
    /// The sixteen chords match the sixteen bars, and each bar adds up to eight steps when :2
    /// counts as two, so an added bar needs its own chord and the full eight.
    /// </summary>
    public static SoundClip Music { get; } = Songs.Loop(0.19f, s => s.Marimba, "G Em C D G Em Am D C D Bm Em C D G G", """
        G5 - B5 - D6 B5 G5:2 | E5 G5 B5:2 G5:2 E5:2 | E5 - G5 - C6 B5 A5 G5 | F#5:2 A5:2 D5:3 - |
        G5 - B5 - D6 E6 D6 B5 | G5 B5 E6:2 B5:2 G5:2 | A5 B5 C6 A5 E5:2 A5:2 | D6:2 A5:2 F#5:3 - |
        E6:2 C6 E6 G5:2 C6:2 | D6:2 A5 D6 F#5:2 A5:2 | B5 - D6 - F#5 A5 B5:2 | G5:2 B5:2 E5:3 - |
        E5 G5 C6 E6 D6 C6 B5 A5 | F#5 A5 D6:2 C6:2 A5:2 | B5:2 D6:2 B5 A5 G5:2 | G5:3 - D5 - F#5 -
        """);

    /// <summary>A line enters a cell.</summary>
    public static SoundClip Bubble { get; } = new(0.09f, s => s.Tone(0, 0.08f, (440, 980), Contour.Struck(1, 5)));

    public static SoundClip Joined { get; } = new(0.5f, s => s.Tune(0, 0.06f, "D5 G5 B5:2", s.Marimba));

    public static SoundClip Cleared { get; } = new(0.9f, s => s.Tune(0, 0.055f, "G5 B5 D6 G6+B5:4", s.Bell));
}
