/*
 * Lists the economy's sounds, pairing each id with a length in seconds and a method that plays it
 * into a synth. The methods mix note strings, swept tones and noise, all timed in seconds from the
 * start of the sound. A change to a tune's notes or beat must still fit the length given in its
 * row.
 */
namespace Mirzo.Game.Economy;

public static class EconomySounds
{
    /// <summary>
    /// The four pops take consecutive ids from RewardPop, each with a higher pair of notes than the
    /// one before.
    /// </summary>
    public static IReadOnlyList<SoundRow> Rows { get; } =
    [
        new(Sounds.CardDealt, new(0.9f, Card)),
        .. new[] { "C5 G5", "E5 B5", "G5 D6", "C6 G6" }
            .Select((notes, i) => new SoundRow(Sounds.RewardPop + i, new(0.7f, s => Pop(s, notes)))),
        new(Sounds.Prize, KitSounds.Reward),
        new(Sounds.Fanfare, new(1.9f, Fanfare)),
        new(Sounds.GiftOpens, new(1.1f, Gift)),
        new(Sounds.Jackpot, new(2.6f, CoinShower)),
        new(Sounds.WheelSpins, new(3.84f, Carousel, loops: true), Volume: 0.55f, Loop: true),
        new(Sounds.LevelUpTune, new(8.4f, Celebration), Volume: 0.5f),
    ];

    private static void Card(Synth s)
    {
        s.Noise(0, 0.18f, (900, 3800), Contour.Swell(0.5f), sharpness: 1.5f);
        s.Tune(0.12f, 0.06f, "G5 C6 E6:3", s.Bell);
    }

    private static void Pop(Synth s, string notes)
    {
        s.Tone(0, 0.08f, (300, 1000), Contour.Struck(0.8f, 3));
        s.Tune(0.03f, 0.07f, notes, s.Bell);
    }

    private static void Fanfare(Synth s)
    {
        s.Tune(0, 0.11f, "G4 C5 E5 G5:2 E5 C5+E5+G5+C6:8", Horn);
        s.Tune(0, 0.11f, "C3:3 G2:3 C3:8", s.Bass, 0.8f);
        // The hiss falls on the last chord, which comes after six beats: 6 * 0.11 = 0.66.
        s.Noise(0.66f, 1, 6500, Contour.Struck(0.18f));

        // Stands in for a built-in instrument in Tune: it swells quickly and fades over the latter
        // part of the note.
        void Horn(float at, float seconds, float pitch, float gain) =>
            s.Tone(at, seconds, pitch,
                new Contour(t => gain * 0.45f * Maths.SmoothStep(0, 0.08f, t) * Maths.SmoothStep(1, 0.55f, t)), brightness: 1.5f);
    }

    private static void Gift(Synth s)
    {
        s.Tone(0, 0.16f, (220, 900), Contour.Struck(1, 2), brightness: 0.4f);
        s.Tune(0.1f, 0.05f, "C5 D5 E5 G5 A5 C6 E6:4", s.Bell, 0.7f);
    }

    private static void CoinShower(Synth s)
    {
        s.Tune(0, 0.08f, "C5 E5 G5 C6 D5 F5 A5 D6 E5 G5 B5 E6 C6+E6+G6:8", s.Marimba);
        for (int i = 0; i < 36; i++)
            s.Bell(s.Between(0, 1.9f), 0.05f, s.Between(2000, 3600), 0.25f);
    }

    private static void Carousel(Synth s)
    {
        // 32 notes of 0.12 and 16 bass notes of 0.24 both last 3.84 seconds, the row's length, so
        // the loop closes on the beat.
        s.Tune(0, 0.12f, "E5 G5 C6 G5 E5 G5 C6 G5 | F5 A5 C6 A5 F5 A5 C6 A5 | G5 B5 D6 B5 G5 B5 D6 B5 | C6 B5 A5 G5 F5 E5 D5 G5", s.Marimba);
        s.Tune(0, 0.24f, "C3 G3 C3 G3 | F3 C4 F3 C4 | G3 D4 G3 D4 | C3 G3 G2 B2", s.Bass, 0.7f);
    }

    /// <summary>Begins after the fanfare, which plays with it.</summary>
    private static void Celebration(Synth s)
    {
        // Four bars of eight beats last 6.4 seconds, so the tune ends at 7.9, within the 8.4 of
        // its row.
        s.Tune(1.5f, 0.2f, "E5 G5 G5 A5 G5:2 E5:2 | F5 A5 A5 C6 A5:2 F5:2 | G5 B5 D6 B5 G5 A5 B5 D6 | C6:2 G5:2 C6:4", s.Marimba);
        s.Tune(1.5f, 0.4f, "C3 E4+G4 G3 E4+G4 | F3 F4+A4 C3 F4+A4 | G3 D4+G4 D3 F4+G4 | C3 G3 C3+E4+G4:2", s.Pluck, 0.55f);
    }
}
