/*
 * Gives each album sound an index and a recipe, either borrowed from KitSounds or synthesised by
 * the methods below. Rows joins the index to the recipe, and the two play methods pass the index
 * on to the stage's single KontrolaZvuka.
 */
namespace Mirzo.Game.Album;

/// <summary>The album's own sound table.</summary>
public static class AlbumSounds
{
    public const int Click = 0;
    public const int Stick = 1;
    public const int Purchase = 2;
    public const int Refusal = 3;
    public const int PackAppears = 5;
    public const int PickUp = 6;
    public const int Reveal = 7;
    public const int Cut = 8;
    public const int PageComplete = 9;
    public const int Notice = 10;
    /// <summary>
    /// One past the highest index, not the number of rows: index 4 is unused, so 11 goes with ten
    /// rows.
    /// </summary>
    public const int Count = 11;

    public static IReadOnlyList<SoundRow> Rows { get; } =
    [
        new(Click, KitSounds.Click),
        new(Stick, new(1.4f, Smoothing)),
        new(Purchase, KitSounds.Purchase),
        new(Refusal, KitSounds.Refusal),
        new(PackAppears, new(1.1f, Rustle)),
        new(PickUp, new(0.22f, Peel)),
        new(Reveal, new(1.5f, s => s.Tune(0, 0.07f, "G4 C5 E5 G5 A5 C6 D6 E6+G6:8", s.Bell))),
        new(Cut, new(0.9f, Snips)),
        new(PageComplete, KitSounds.Reward),
        new(Notice, new(0.9f, s => s.Tune(0, 0.1f, "E5 A5 E6:4", s.Marimba))),
    ];

    public static void Play(int index) => Stage.Single<KontrolaZvuka>().PustiZvuk(index);

    public static void PlayAfter(int index, float seconds) => Stage.Single<KontrolaZvuka>().PustiZvukSaKasnjenjemFunkcija(index, seconds);

    /// <summary>Two strokes of a thumb, a pat, and a chime for when the glue takes.</summary>
    private static void Smoothing(Synth s)
    {
        // The strokes sweep up and then back down, ending at 0.47, before the pat at 0.55.
        s.Noise(0, 0.22f, (900, 2200), Contour.Swell(0.3f), sharpness: 1.5f);
        s.Noise(0.25f, 0.22f, (2200, 1000), Contour.Swell(0.3f), sharpness: 1.5f);
        s.Tone(0.55f, 0.12f, (240, 110), Contour.Struck(1, 5));
        s.Tune(0.8f, 0.07f, "C6 G6:3", s.Bell, 0.7f);
    }

    private static void Rustle(Synth s)
    {
        // Twelve grains start 0.035 seconds apart and last 0.05, so neighbours overlap into one
        // rustle; the last ends at 0.435, after the chime has begun.
        for (int i = 0; i < 12; i++)
            s.Noise(i * 0.035f, 0.05f, s.Between(3000, 6500), Contour.Struck(s.Between(0.1f, 0.3f)), sharpness: 2);
        s.Tune(0.3f, 0.1f, "C5 G5:4", s.Marimba);
    }

    private static void Peel(Synth s)
    {
        s.Noise(0, 0.14f, (1500, 4500), Contour.Swell(0.4f), sharpness: 2);
        s.Tone(0.1f, 0.1f, (450, 1000), Contour.Struck(1, 4));
    }

    private static void Snips(Synth s)
    {
        // The 0.18 spacing equals the period of the blades in the Cut clip of PackMotions, so
        // changing one alone puts sound and picture out of step.
        for (int i = 0; i < 4; i++)
        {
            s.Noise(i * 0.18f, 0.09f, (3200, 6000), Contour.Swell(0.6f), sharpness: 4);
            s.Tone(i * 0.18f + 0.08f, 0.04f, (1900, 1400), Contour.Struck(0.7f, 8), brightness: 0.5f);
        }
    }
}
