/*
 * Holds tic-tac-toe's pictures, the clip of a mark landing, and its music and effects, which are
 * composed in code from notes and noise.
 */
namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

public static class TicTacToeArt
{
    public static Picture Cross => "TicTacToe/Cross";
    public static Picture Ring => "TicTacToe/Ring";
    public static Picture Cat => "TicTacToe/Cat";
    public static Picture Friend => "TicTacToe/Friend";
    public static Picture Robot => "TicTacToe/Robot";

    /// <summary>A mark drops onto its cell.</summary>
    public static Clip Drop { get; } = new Clip("Drop", 0.45f)
        .Scale("", (0, 1.6f, 1.6f, 1), (0.1f, 0.85f, 0.85f, 1, Ease.In), (0.45f, 1, Ease.Elastic))
        .Roll("", (0, 25), (0.14f, 0))
        .Fade("", (0, 0.3f), (0.08f, 1));

    /// <summary>
    /// Eight chords go with eight bars, and the lengths in each bar add up to 8, a note without a
    /// number counting as 1.
    /// </summary>
    public static SoundClip Music { get; } = Songs.Loop(0.3f, s => s.Bell, "C Am F G C Em F G", """
        E5:3 G5 C5:4 | C5:2 E5:2 A4:4 | A4:2 C5:2 F5:3 E5 | D5:6 -:2 | E5:3 G5 C6:4 | B5:2 G5:2 E5:4 | F5:2 A5:2 G5:2 F5:2 | D5:4 G4:2 -:2
        """);

    public static SoundClip Placed { get; } = new(0.25f, s =>
    {
        s.Marimba(0, 0.1f, 392);
        s.Noise(0, 0.03f, 1500, Contour.Struck(0.4f), sharpness: 2);
    });

    public static SoundClip Easy { get; } = Beeps("C5");
    public static SoundClip Medium { get; } = Beeps("C5 E5");
    public static SoundClip Expert { get; } = Beeps("C5 E5 G5 C6");

    /// <summary>
    /// Each tone outlasts its 0.09 step by 1.6 times, so neighbours overlap. Expert's fourth note
    /// starts at 0.27 and ends near 0.41, inside the 0.5 clip.
    /// </summary>
    private static SoundClip Beeps(string notes) => new(0.5f, s =>
        s.Tune(0, 0.09f, notes, (at, seconds, pitch, gain) => s.Tone(at, seconds * 1.6f, pitch, Contour.Struck(gain, 2), brightness: 1.2f)));
}
