/*
 * Builds the shooter's music and effects in code, each from a length and a recipe that lays tones,
 * noise, voices or short tunes over one another. The parts have their own start times, and they
 * must fit within the clip's length.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

public static class ShooterSounds
{
    /// <summary>
    /// Eight chords for eight bars of eight steps each, with a dash counting as one step.
    /// </summary>
    public static SoundClip Music { get; } = Songs.Loop(0.22f, s => s.Marimba, "C F C G C F G C", """
        E5 G5 - E5 G5 A5 G5:2 | F5 A5 - F5 A5 C6 A5:2 | G5 E5 C5 E5 G5:2 E5:2 | D5 - G4 B4 D5:3 - |
        E5 G5 - E5 G5 A5 C6:2 | A5 C6 - A5 F5 A5 C6:2 | B5 G5 D5 G5 F5:2 D5:2 | C5 E5 G5 E5 C5:3 -
        """);

    public static SoundClip Shot { get; } = new(0.25f, s =>
    {
        s.Tone(0, 0.2f, (420, 110), Contour.Struck(1, 4), brightness: 0.4f);
        s.Noise(0, 0.14f, (1800, 600), Contour.Struck(0.4f));
    });

    /// <summary>
    /// Two syllables, the second higher and starting just after the first ends, over a pair of bell
    /// notes.
    /// </summary>
    public static SoundClip Hit { get; } = new(0.5f, s =>
    {
        s.Voice(0, 0.1f, "u", (420, 520));
        s.Voice(0.12f, 0.16f, "a", (600, 760));
        s.Tune(0, 0.06f, "A5 E6", s.Bell, 0.5f);
    });

    /// <summary>
    /// The squeak starts at 0.35 and lasts 0.2, so it ends together with the falling tone at 0.55.
    /// </summary>
    public static SoundClip Shrunk { get; } = new(0.6f, s =>
    {
        s.Tone(0, 0.55f, new Contour(t => 1300 - 900 * t + 70 * Maths.Wave(t * 7)), Contour.Swell(), brightness: 0.3f);
        s.Voice(0.35f, 0.2f, "i", (1000, 1300), Contour.Swell(0.5f));
    });

    public static SoundClip Restored { get; } = new(0.8f, s => s.Tune(0, 0.06f, "C5 E5 G5 C6 E6:3", s.Bell));

    public static SoundClip BombFired { get; } = new(0.5f, s =>
    {
        s.Tone(0, 0.3f, (220, 70), Contour.Struck(1, 3), brightness: 0.8f);
        s.Tone(0.04f, 0.42f, (1700, 900), Contour.Swell(0.2f));
    });

    /// <summary>
    /// Loops without a gap: the hiss lasts the full second, and so do four notes of 0.25.
    /// </summary>
    public static SoundClip Fuse { get; } = new(1, s =>
    {
        s.Noise(0, 1, 5200, 0.2f, sharpness: 1.5f);
        s.Tune(0, 0.25f, "E6 C6 E6 C6", s.Marimba, 0.5f);
    }, loops: true);

    public static SoundClip Bang { get; } = new(0.6f, s =>
    {
        s.Noise(0, 0.55f, (900, 120), Contour.Struck(1, 4), sharpness: 0.7f);
        s.Tone(0, 0.4f, (130, 45), Contour.Struck(1, 3));
    });

    /// <summary>Soft cake on a face: a wet slap with a thump under it.</summary>
    public static SoundClip Splat { get; } = new(0.3f, s =>
    {
        s.Noise(0, 0.26f, (1300, 280), Contour.Struck(1, 3), sharpness: 2.5f);
        s.Tone(0, 0.18f, (260, 90), Contour.Struck(0.8f, 3));
    });
}
