/*
 * Composes the puzzle's music and effects in code. Each clip has a length in seconds and a
 * function that lays notes, tones and noise on a Synth, at times counted from the clip's start.
 * Whatever is laid down has to fit that length. The lists come from Each, which applies one recipe
 * to a row of notes.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

public static class ChainSounds
{
    private const float Beat = 0.27f;
    /// <summary>
    /// Sixteen bars of eight beats: 64 for Melody and 64 for Bridge, or 34.56 seconds in all. It
    /// must change with them, or the loop no longer closes on the beat.
    /// </summary>
    private const int BeatsInTune = 128;

    /// <summary>
    /// A note lasts one beat unless a colon gives its length, and a dash is a rest. Each bar must
    /// add up to eight: the first is four single notes and two of 2.
    /// </summary>
    private const string Melody = """
        E5 G5 C6 G5 E5:2 G5:2 | A5 G5 E5 C5 E5:3 - | F5 A5 C6 A5 F5:2 A5:2 | G5 F5 E5 D5 G5:3 - |
        E5 G5 C6 G5 E5:2 G5:2 | A5 C6 B5 A5 E5:3 - | F5 E5 D5 F5 G5:2 B4:2 | C5:2 E5 G5 C5:3 - |
        """;

    private const string Bridge = """
        A5:3 G5 F5:2 A5:2 | G5:3 E5 C5:4 | D5:2 E5 F5 A5:2 F5:2 | E5:2 D5 E5 G5:4 |
        A5:3 B5 C6:2 A5:2 | G5:2 E5:2 C6:4 | F5:2 E5 D5 G5:2 D5:2 | C5:6 -:2 |
        """;

    /// <summary>A bar's bass note, its fifth and its chord, for each of the tune's sixteen bars.</summary>
    private static readonly (string Root, string Fifth, string Chord)[] Bars =
    [
        .. "C a F G C a G C F C d G F C G C".Split(' ').Select(name => name switch
        {
            "C" => ("C3", "G2", "E4+G4"),
            "a" => ("A2", "E3", "C4+E4"),
            "F" => ("F2", "C3", "F4+A4"),
            "d" => ("D3", "A2", "D4+F4"),
            _ => ("G2", "D3", "D4+G4"),
        }),
    ];

    public static SoundClip LevelTune { get; } = new(BeatsInTune * Beat, s =>
    {
        // The inner call's result is the time at which the bridge starts, so the flute takes over
        // after the marimba's 64 beats, at 17.28 seconds.
        s.Tune(s.Tune(0, Beat, Melody, s.Marimba), Beat, Bridge, s.Flute, 0.7f);
        // Bar 3 starts at beat 24, or 6.48 seconds. In Bars, a name other than C, a, F or d counts
        // as G.
        foreach (var (bar, (root, fifth, chord)) in Bars.Index())
        {
            // The bass enters on beats 0, 4 and 7 of the bar and the chord on 2, 5 and 6, so the
            // two never strike together.
            s.Tune(bar * 8 * Beat, Beat, $"{root}:2 -:2 {fifth}:2 - {fifth}", s.Bass, 0.55f);
            s.Tune(bar * 8 * Beat, Beat, $"-:2 {chord} - - {chord} {chord}", s.Pluck, 0.17f);
        }
        // A tick on each beat, with the odd ones twice as loud as the even.
        for (int beat = 0; beat < BeatsInTune; beat++)
            s.Noise(beat * Beat, 0.05f, 7000, Contour.Struck(beat % 2 == 0 ? 0.02f : 0.04f), sharpness: 2);
    }, loops: true);

    /// <summary>
    /// The bridge's 64 beats fill the clip exactly, so it repeats in time.
    /// </summary>
    public static SoundClip MapTune { get; } = new(64 * Beat, s => s.Tune(0, Beat, Bridge, s.Bell), loops: true);

    public static IReadOnlyList<SoundClip> Selecting { get; } = Each("C5 D5 E5 F5 G5 A5 B5 C6 D6 E6", 0.4f, (s, pitch) =>
    {
        s.Marimba(0, 0.18f, pitch);
        // Slides up from an octave below, since half the pitch is one octave down, under the start
        // of the marimba's note.
        s.Tone(0, 0.05f, (pitch / 2, pitch), Contour.Struck(0.4f));
    });

    public static IReadOnlyList<SoundClip> Pops { get; } = Each("D4 F4 A4 C5", 0.18f, (s, pitch) =>
    {
        s.Tone(0, 0.09f, (pitch, pitch * 3), Contour.Struck(1, 3));
        s.Noise(0.01f, 0.15f, (3200, 1100), Contour.Struck(0.3f), sharpness: 2);
    });

    public static IReadOnlyList<SoundClip> Drops { get; } = Each("G3 A3 C4", 0.1f, (s, pitch) => s.Tone(0, 0.09f, (pitch * 1.6f, pitch)));

    public static IReadOnlyList<SoundClip> Stars { get; } = Each("C6 E6 G6", 0.8f, (s, pitch) => s.Bell(0, 0.3f, pitch));

    public static SoundClip Fanfare { get; } = new(2, s =>
    {
        s.Tune(0, 0.11f, "G4 C5 E5 G5:2 E5 G5:2 A5 B5 C6+E6:6", s.Marimba);
        s.Tune(0, 0.11f, "E4:3 G4:3 F4:4 E4+G4+C5:7", s.Flute, 0.5f);
        // Ten beats of 0.11 make 1.1 seconds, so the bell's run starts just as the marimba and the
        // flute reach their last chord.
        s.Tune(1.1f, 0.05f, "C6 E6 G6 C7", s.Bell, 0.4f);
    });

    public static SoundClip Transform { get; } = new(0.8f, s => s.Tune(0, 0.045f, "G5 B5 D6 G6 B6", s.Bell));

    public static SoundClip StarEarned { get; } = new(1.1f, s => s.Tune(0, 0.08f, "E6 G6 C7+E6:4", s.Bell));

    public static SoundClip FewMoves { get; } = new(0.8f, s => s.Tune(0, 0.14f, "A5 F5 A5 F5", s.Pluck));

    public static SoundClip LittleTime { get; } = new(1.3f, s => s.Tune(0, 0.15f, "E6 B5 E6 B5 E6 B5 E6", s.Marimba));

    public static SoundClip Zap { get; } = new(0.5f, s =>
    {
        s.Noise(0, 0.45f, (900, 5200), Contour.Struck(0.8f, 2.5f), sharpness: 2);
        s.Tone(0, 0.35f, (1500, 260), Contour.Struck(0.6f, 3), brightness: 0.8f);
    });

    public static SoundClip Boom { get; } = new(0.9f, s =>
    {
        s.Tone(0, 0.6f, (170, 45), Contour.Struck(1, 3), brightness: 0.6f);
        s.Noise(0, 0.85f, (1400, 180), Contour.Struck(0.8f, 4), sharpness: 0.6f);
    });

    public static SoundClip Crunch { get; } = new(0.3f, s =>
    {
        s.Tone(0, 0.12f, (240, 130), brightness: 1);
        // Five bursts start 0.035 seconds apart and last 0.07, so they overlap; their loudness
        // falls from 0.8 to 0.32.
        for (int i = 0; i < 5; i++)
            s.Noise(i * 0.035f, 0.07f, s.Between(700, 1900), Contour.Struck(0.8f - i * 0.12f), sharpness: 4);
    });

    public static SoundClip IceCrack { get; } = new(0.45f, s =>
    {
        s.Noise(0, 0.06f, 4200, sharpness: 1.5f);
        for (int i = 0; i < 6; i++)
            s.Tone(0.02f + i * 0.04f, 0.14f, s.Between(2400, 4600), Contour.Struck(0.4f));
    });

    public static SoundClip Shuffle { get; } = new(1, s =>
    {
        // The notes fall and climb again, and the noise below goes the same way, from 2400 to 700
        // and back.
        s.Tune(0, 0.06f, "C6 A5 G5 E5 D5 C5 D5 E5 G5 A5 C6", s.Marimba);
        s.Noise(0, 0.7f, Contour.Through(2400, 700, 2400), Contour.Swell(0.12f));
    });

    /// <summary>
    /// Makes one clip for each note, in the order written, so an index into the list is a place in
    /// the row. The names must be parted by single spaces, since Split would turn a double one into
    /// an empty name.
    /// </summary>
    private static SoundClip[] Each(string notes, float seconds, Action<Synth, float> recipe) =>
        [.. notes.Split(' ').Select(note => new SoundClip(seconds, s => recipe(s, Synth.Note(note))))];
}
