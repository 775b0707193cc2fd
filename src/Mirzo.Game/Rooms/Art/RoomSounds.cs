/*
 * Synthesises the rooms' sounds from noise, tones and tunes, and pairs them with their sound names
 * in one table. A clip is a length in seconds and a function that lays timed parts on a Synth;
 * Switch, Spell and Bubbles hold the recipes that several clips share. The clips are static
 * properties filled in textual order, and Rows reads them, so it has to stay below them.
 */
namespace Mirzo.Game.Rooms;

public static class RoomSounds
{
    /// <summary>The blade opens and shuts, with the knock of the mirror between.</summary>
    public static SoundClip Shutter { get; } = new(0.26f, s =>
    {
        s.Noise(0, 0.06f, 2600, Contour.Struck(1, 3), sharpness: 2);
        s.Tone(0, 0.06f, (900, 520), Contour.Struck(0.5f, 3), brightness: 0.4f);
        // The second knock starts 0.03 s after the first ends at 0.06, and its noise is over at
        // 0.21, inside the clip's 0.26 s.
        s.Noise(0.09f, 0.12f, 1800, Contour.Struck(0.9f, 3), sharpness: 2);
        s.Tone(0.09f, 0.1f, (420, 240), Contour.Struck(0.7f, 3), brightness: 0.4f);
    });

    public static SoundClip LampOff { get; } = Switch(900, "G5 E5 C5:3");

    public static SoundClip LampOn { get; } = Switch(1300, "C5 E5 G5:3");

    public static SoundClip Soaping { get; } = new(1.6f, s =>
    {
        // Rubs start every 0.4 s and last 0.42, so neighbours overlap slightly. Odd ones sweep the
        // pitch back down, so each begins where the one before it ended.
        for (int rub = 0; rub < 4; rub++)
            s.Noise(rub * 0.4f, 0.42f, rub % 2 == 0 ? (1100f, 1900f) : (1900f, 1100f), Contour.Swell(0.5f), sharpness: 1.8f);
        Bubbles(s, 1.6f, 18, 0.3f);
    }, loops: true);

    /// <summary>Running water: a rush kept below the hiss, and the bubbles that make it wet.</summary>
    public static SoundClip Water { get; } = new(2, s =>
    {
        // A swell lasts 1 s and a new one starts every 0.5 s, so one fades in while another fades
        // out and the rush has no gaps.
        for (int swell = 0; swell < 4; swell++)
        {
            s.Noise(swell * 0.5f, 1, 1700, Contour.Swell(0.45f), sharpness: 1.3f);
            s.Noise(swell * 0.5f, 1, 650, Contour.Swell(0.4f), sharpness: 0.9f);
        }
        Bubbles(s, 2, 40, 0.12f);
    }, loops: true);

    public static SoundClip SleepSkip { get; } = new(1, s =>
    {
        // Eight notes of 0.125 s fill the 1 s loop exactly; a longer or shorter tune needs a new
        // clip length.
        s.Tune(0, 0.125f, "C5 E5 G5 C6 D5 F5 A5 D6", s.Bell);
        // Two ticks fall on each note. The 16f keeps the division fractional: with whole numbers
        // every tick would start at 0.
        for (int tick = 0; tick < 16; tick++)
            s.Tone(tick / 16f, 0.03f, tick % 2 == 0 ? 1500 : 1150, Contour.Struck(0.3f, 8));
    }, loops: true);

    public static SoundClip BrushStroke { get; } = new(0.22f, s =>
    {
        s.Noise(0, 0.22f, Contour.Through(2600, 4600, 3200), Contour.Swell(), sharpness: 1.4f);
        s.Noise(0.02f, 0.16f, 1200, Contour.Swell(0.3f), sharpness: 2);
    });

    public static SoundClip Suction { get; } = new(1.2f, s =>
    {
        for (int swell = 0; swell < 4; swell++)
            s.Noise(swell * 0.3f, 0.6f, Contour.Through(1500, 1800, 1500), Contour.Swell(), sharpness: 4);
        Bubbles(s, 1.2f, 14, 0.1f);
    }, loops: true);

    public static SoundClip Slurp { get; } = new(0.25f, s =>
    {
        // The rushing noise ends at 0.15 s, after the rising tone has come in at 0.12, so the two
        // join without a pause.
        s.Noise(0, 0.15f, (900, 3200), Contour.Swell(0.6f), sharpness: 4);
        s.Tone(0.12f, 0.12f, (400, 1300), Contour.Struck(1, 3));
    });

    public static SoundClip GrownUpPotion { get; } = Spell((220, 880), "C5 E5 G5 C6 E6 G6:4");

    public static SoundClip BabyPotion { get; } = Spell((1200, 350), "G6 E6 C6 G5 E5 C5:4");

    public static SoundClip HungerPotion { get; } = new(1.4f, s =>
    {
        Bubbles(s, 0.5f, 10, 0.6f);
        s.Voice(0.45f, 0.9f, "ouo", Contour.Through(130, 95, 150, 85), Contour.Swell(), flutter: 17);
    });

    /// <summary>
    /// A clip that loops is marked twice, by loops in its own definition and by Loop in its row;
    /// keep the two in step.
    /// </summary>
    public static IReadOnlyList<SoundRow> Rows { get; } =
    [
        new(Sounds.Shutter, Shutter),
        new(Sounds.FoodTaken, KitSounds.Pop),
        new(Sounds.LampOff, LampOff),
        new(Sounds.LampOn, LampOn),
        new(Sounds.Soaping, Soaping, 0.6f, Loop: true),
        new(Sounds.Water, Water, 0.55f, Loop: true),
        new(Sounds.Drain, Slurp),
        new(Sounds.SleepSkip, SleepSkip, 0.7f, Loop: true),
        new(Sounds.ToolPrompt, KitSounds.Tick),
        new(Sounds.BrushStroke, BrushStroke, 0.7f),
        new(Sounds.Suction, Suction, 0.4f, Loop: true),
        new(Sounds.GrownUpPotion, GrownUpPotion),
        new(Sounds.BabyPotion, BabyPotion),
        new(Sounds.HungerPotion, HungerPotion),
    ];

    /// <summary>
    /// The click falls to 0.6 of its pitch, for example from 900 to 540, and is over by 0.04 s,
    /// before the tune enters at 0.08.
    /// </summary>
    private static SoundClip Switch(float pitch, string tune) => new(0.9f, s =>
    {
        s.Tone(0, 0.04f, (pitch, pitch * 0.6f), Contour.Struck(1, 8), brightness: 1);
        s.Noise(0, 0.02f, 3000, Contour.Struck(0.6f), sharpness: 2);
        s.Tune(0.08f, 0.1f, tune, s.Bell, 0.3f);
    });

    private static SoundClip Spell((float From, float To) slide, string tune) => new(1.6f, s =>
    {
        s.Tone(0, 0.7f, slide, Contour.Swell(0.5f), brightness: 0.3f);
        s.Tune(0.1f, 0.1f, tune, s.Bell);
    });

    /// <summary>
    /// Scatters short rising blips at random: one drawn at 1000 climbs to 1700. Only the start is
    /// kept inside the given span, so a late blip can run 0.05 s past it.
    /// </summary>
    private static void Bubbles(Synth s, float within, int count, float gain)
    {
        for (int i = 0; i < count; i++)
        {
            float pitch = s.Between(500, 1500);
            s.Tone(s.Between(0, within), 0.05f, (pitch, pitch * 1.7f), Contour.Struck(gain, 3));
        }
    }
}
