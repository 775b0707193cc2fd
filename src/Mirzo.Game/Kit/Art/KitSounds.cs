/*
 * Synthesises the interface's sounds in code from tones, noise bursts and short tunes. Each clip
 * is made once, when the class is first used, and every reader then shares that instance. A clip's
 * first number must outlast its notes: Tick, for example, allows 0.06 for a tone of 0.05.
 */
namespace Mirzo.Game.Kit;

/// <summary>The interface's sounds, the same in every scene.</summary>
public static class KitSounds
{
    public static SoundClip Click { get; } = new(0.14f, s =>
    {
        s.Tone(0, 0.12f, (520, 880), Contour.Struck(1, 6), brightness: 0.3f);
        s.Noise(0, 0.015f, 2600, Contour.Struck(0.2f), sharpness: 2);
    });

    public static SoundClip Tick { get; } = new(0.06f, s => s.Tone(0, 0.05f, (1500, 1150), Contour.Struck(1, 9), brightness: 0.5f));

    public static SoundClip Open { get; } = new(0.45f, s =>
    {
        s.Noise(0, 0.2f, (600, 2400), Contour.Swell(0.15f));
        s.Tune(0.03f, 0.07f, "G5 C6", s.Marimba);
    });

    public static SoundClip Refusal { get; } = new(0.5f, s => s.Tune(0, 0.13f, "E4 C4:1.5", s.Pluck));

    public static SoundClip Coin { get; } = new(0.6f, s => s.Tune(0, 0.06f, "A5 E6", s.Bell));

    public static SoundClip Purchase { get; } = new(0.9f, s =>
    {
        s.Noise(0, 0.09f, 5200, Contour.Struck(0.3f), sharpness: 3);
        s.Tune(0.03f, 0.07f, "E5 G5 C6+E6:3", s.Bell);
    });

    public static SoundClip Reward { get; } = new(1.5f, s =>
    {
        s.Tune(0, 0.09f, "C5 E5 G5 C6 - G5 C6+E6+G6:5", s.Bell);
        // Both tunes use a step of 0.09 so that they land together: six steps of melody and a bass
        // of 4 + 2 steps each bring the closing chord in at 0.54.
        s.Tune(0, 0.09f, "C4:4 G3:2 C4+G4:6", s.Pluck, 0.6f);
    });

    public static SoundClip Whoosh { get; } = new(0.35f, s => s.Noise(0, 0.35f, Contour.Through(500, 2000, 900), Contour.Swell(), sharpness: 1.6f));

    public static SoundClip Pop { get; } = new(0.12f, s => s.Tone(0, 0.1f, (300, 1100), Contour.Struck(1, 3)));
}
