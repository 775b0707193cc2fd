/*
 * Synthesises the colouring book's sounds in code. Each clip pairs a length in seconds with a
 * function that lays tones, noise or tunes at given start times, and these must end within that
 * length. Music, Celebration and the two strokes loop; Fill and Erase sound once.
 */
namespace Mirzo.Game.MiniGames.Colouring;

public static class ColouringSounds
{
    /// <summary>
    /// Seconds per beat. The clip lengths and the tunes are both reckoned from these, so a change
    /// of tempo keeps them in step.
    /// </summary>
    private const float WaltzBeat = 0.5f;
    private const float MarchBeat = 0.25f;

    public static SoundClip Fill { get; } = new(0.28f, s =>
    {
        s.Tone(0, 0.14f, (260, 720));
        s.Tone(0.08f, 0.16f, (480, 1150), Contour.Struck(0.6f));
        s.Noise(0, 0.2f, (1800, 700), Contour.Struck(0.15f), sharpness: 2);
    });

    public static SoundClip Erase { get; } = new(0.36f, s =>
    {
        // Three rubs start 0.11 seconds apart and last 0.12, so they just overlap, and the last
        // ends at 0.34 of the clip's 0.36 seconds. Even rubs rise in pitch and odd ones fall, like
        // a hand going to and fro.
        for (int rub = 0; rub < 3; rub++)
            s.Noise(rub * 0.11f, 0.12f, rub % 2 == 0 ? (1300, 2100) : (2000, 1200), Contour.Swell(), sharpness: 3);
    });

    public static SoundClip CrayonStroke { get; } =
        new(1, s => s.Noise(0, 1, 2400, new Contour(t => 0.6f + 0.4f * Maths.Wave(t * 6 - 0.25f)), sharpness: 2.5f), loops: true);

    public static SoundClip WashStroke { get; } = new(1.5f, s =>
    {
        var pitch = new Contour(t => 950 + 250 * Maths.Wave(t * 2));
        s.Noise(0, 1.5f, pitch, new Contour(t => 0.55f + 0.45f * Maths.Wave(t * 3 - 0.25f)), sharpness: 1.4f);
    }, loops: true);

    /// <summary>A slow music-box waltz.</summary>
    public static SoundClip Music { get; } = new(48 * WaltzBeat, s =>
    {
        s.Tune(0, WaltzBeat, """
            A5:2 F5 | C5:2 F5 | G5 A5 Bb5 | A5:3 | Bb5:2 G5 | D5:2 G5 | F5 E5 D5 | C5:3 |
            A5:2 F5 | C6:2 A5 | Bb5 C6 D6 | C6:3 | D6 Bb5 G5 | A5 F5 D5 | G5:2 E5 | F5:3
            """, s.Bell, 0.55f);
        // One bar of three beats per chord. The sixteen bars below make 48 beats, matching both
        // the melody and the clip's length of 24 seconds, so the loop closes on a full bar.
        const string F = "F3 A4+C4 A4+C4 ", G = "G3 Bb4+D4 Bb4+D4 ", B = "Bb3 F4+D4 F4+D4 ", C = "C3 G4+E4 G4+E4 ";
        s.Tune(0, WaltzBeat, F + F + C + F + G + G + B + C + F + F + B + F + G + B + C + F, s.Pluck, 0.2f);
        s.Echo(WaltzBeat * 1.5f, 0.18f);
    }, loops: true);

    public static SoundClip Celebration { get; } = new(64 * MarchBeat, s =>
    {
        s.Tune(0, MarchBeat, """
            C5 F5 A5 C6:3 A5 C6 | D6:2 C6 A5 F5:4 | G5 A5 Bb5 D6:3 Bb5 G5 | E5:2 G5 Bb5 C6:4 |
            C5 F5 A5 C6:3 A5 C6 | D6:2 F6 D6 Bb5:4 | A5 C6 A5 F5 G5 Bb5 G5 E5 | F5:2 A5:2 F5:4
            """, s.Marimba, 0.7f);
        // Each chord fills eight beats; the eight chords below make 64, as the melody does, or 16
        // seconds.
        const string F = "F3:2 A4+C4:2 C3:2 A4+C4:2 ", B = "Bb3:2 F4+D4:2 F3:2 F4+D4:2 ", C = "C3:2 G4+E4:2 G3:2 G4+E4:2 ";
        s.Tune(0, MarchBeat, F + F + B + C + F + B + C + F, s.Pluck, 0.3f);
    }, loops: true);
}
