/*
 * Lists the sounds of eating, the toilet, washing and tooth brushing as groups of table rows. One
 * makes a single row, and Takes makes a row per index, running the same recipe with a Take that
 * holds the index's position in its list. That position, not the index, picks the pitch and the
 * words, so reordering a list changes how its entries sound. The start times in a recipe count
 * from its own beginning and have to leave room for each noise within the stated length. Rows
 * joins these groups with the other themes and sorts them by index.
 */
namespace Mirzo.Game.Pet;

public static partial class CatSounds
{
    private static SoundRow[][] Care() =>
    [
        // Eating; then a patted belly, licked lips or a burp.
        One(42, 1.9f, s =>
        {
            s.Crunch(0);
            s.Times(0.3f, 4, 0.3f, at =>
            {
                s.Crunch(at + 0.12f);
                s.Say(at, 0.2f, "mam", s.Between(470, 540), 440);
            });
            // The fourth bite starts at 1.2 and its last crunch ends near 1.44, so the gulp at
            // 1.52 comes after the chewing.
            s.Gulp(1.52f);
        }),
        Takes([43, 44, 45], 1.9f, (s, take) =>
        {
            s.Say(0.15f, 1.2f, take.Of("mmmaa", "maaam", "miamm"), take.Pitch * 0.8f, take.Pitch * 1.15f, take.Pitch * 0.7f);
            s.Times(0.48f, 6, 0.24f, at => s.Tone(at, 0.1f, (210, 150), Contour.Struck(0.5f), brightness: 0.5f));
        }),
        Takes([46, 47], 1.8f, (s, take) =>
        {
            s.Noise(0.1f, 0.6f, Contour.Through(900, 2800, 1500), Contour.Swell(0.3f), sharpness: 6);
            s.Smack(0.75f);
            // The time is also used for the pitch: at 1 the word starts at 1.2 times his pitch, at
            // 1.34 at 0.86 times. Moving the start therefore changes the melody too.
            s.Times(1, 2, 0.34f, at => s.Say(at, 0.3f, "miam", take.Pitch * (2.2f - at), take.Pitch * 0.9f));
        }),
        Takes([48, 49], 2.1f, (s, take) =>
        {
            // Dividing brings the voice far below his usual one: 560 falls from about 133 to 102.
            s.Voice(0.27f, 0.42f, take.Of("oaa", "uoa"), (take.Pitch / 4.2f, take.Pitch / 5.5f), flutter: 31, vibrato: 0.05f);
            s.Giggle(1.45f, 3, take.Pitch * 1.3f);
        }),

        // The long visit to the toilet: a hum, a push, a toot, two plops and the flush.
        One(50, 1, s => s.Tune(0, 0.2f, "C5 E5 D5 G5", (at, seconds, pitch, _) => s.Say(at, seconds, "mum", pitch, pitch)), volume: 0.6f),
        One(152, 1.1f, s => s.Strain(0.05f, 0.95f, 380)),
        One(161, 0.5f, s => s.Raspberry(0, 0.32f, 150, 260), volume: 0.7f),
        One(163, 2.6f, s =>
        {
            s.Strain(0, 0.8f, 420);
            s.Plop(0.95f, 260);
            s.Plop(1.3f, 340);
            s.Sigh(1.55f, 0.95f, 560);
        }),
        One(162, 2, s =>
        {
            s.Bonk(0, 900);
            // The loudness starts and ends at 0, and the noise stops at 1.98, just inside the 2
            // seconds.
            s.Noise(0.08f, 1.9f, Contour.Through(700, 1800, 1100, 500), Contour.Through(0, 0.6f, 0.45f, 0.25f, 0), sharpness: 0.8f);
            s.Gurgle(1, 0.8f, 300);
        }, volume: 0.6f),

        // With the newspaper.
        One(51, 1.6f, s =>
        {
            s.Times(0, 4, 0.06f, at => s.Noise(at, 0.09f, s.Between(2500, 4500), Contour.Struck(0.25f)));
            s.Say(0.5f, 0.3f, "mm", 440, 420);
            s.Say(0.9f, 0.45f, "mm", 440, 600);
        }, volume: 0.6f),
        Takes([115, 116, 117], 3.4f, (s, take) =>
        {
            s.Strain(0.15f, 1.05f, take.Pitch * 0.7f);
            s.Plop(1.3f, take.Pitch / 2);
            s.Say(1.45f, 0.3f, "ou", take.Pitch, take.Pitch * 1.4f);
            s.Giggle(2.3f, 6, take.Pitch * 1.15f, take.Of("i", "e", "a"));
        }),

        // Whistling over a trickle, and being caught at it.
        Takes([132, 133, 134], 4.9f, (s, take) =>
        {
            // Counting the number after a colon as steps and the dash as one, each melody has 16
            // steps. At 0.28 they take 4.48 seconds and end at 4.58, within the 4.9.
            s.Tune(0.1f, 0.28f, take.Of("G5 E6 D6 C6:2 A5 C6:2 - G5 A5 C6 E6 D6:3", "E6 C6 G5:2 A5 B5 C6:2 - D6 E6 D6 A5 C6:3",
                "C6:2 G5 A5 E6:2 D6 - B5 G5 D6 B5 C6:4"), s.Flute, 0.6f);
            Trickle(s, 4.8f);
        }, volume: 0.5f),
        Takes([135, 136, 137, 138], 3.1f, (s, take) =>
        {
            s.Say(0.45f, 0.35f, take.Of("ii", "oi", "ai", "ui"), take.Pitch, take.Pitch * 1.7f, take.Pitch * 1.5f);
            // Four takes share three counts, so the last one wraps round to 4.
            s.Giggle(1.6f, take.Of(4, 3, 5), take.Pitch, "e");
            Trickle(s, 3);
        }, volume: 0.7f),

        // Relief.
        One(153, 2.3f, s =>
        {
            s.Sigh(0.1f, 1.1f, 620);
            s.Say(1.55f, 0.55f, "iai", 640, 900, 840);
        }),
        One(154, 1.4f, s => s.Tune(0, 0.12f, "G5 B5 D6 G6:4", s.Bell), volume: 0.4f),

        // Clean again.
        One(55, 2.6f, s =>
        {
            s.Voice(0, 1.15f, "uou", Contour.Through(400, 480, 380), flutter: 12);
            s.Times(0, 7, 0.17f, at => s.Swish(at, 0.15f));
            s.Plop(1.25f, 350);
            s.Giggle(2, 3, 700);
        }),
        Takes([56, 57, 58], 1.3f, (s, take) =>
        {
            s.Say(0, 0.14f, "ea", take.Pitch, take.Pitch);
            s.Say(0.17f, 0.6f, take.Of("maa", "iaa", "miau"), take.Pitch * 1.33f, take.Pitch * 1.36f, take.Pitch * 1.3f);
            s.Twinkle(0.2f);
        }),

        // Tooth brushing: dirty, clean, a touched mouth and a poked eye.
        Takes([141, 142], 2.3f, (s, take) =>
        {
            s.Voice(0.1f, 0.8f, "aaa", (take.Pitch * 0.9f, take.Pitch * 0.7f), breath: 0.25f, vibrato: 0.03f);
            // The factor falls with time: 0.94 at 1.4, then 0.78 at 1.8, while both cries end at
            // 0.7.
            s.Times(1.4f, 2, 0.4f, at => s.Say(at, 0.28f, "ea", take.Pitch * (1.5f - at * 0.4f), take.Pitch * 0.7f));
        }),
        Takes([143, 144, 145], 1.9f, (s, take) =>
        {
            s.Say(0.1f, 0.7f, "iii", take.Pitch, take.Pitch * 1.4f, take.Pitch * 1.35f);
            s.Twinkle(0.8f, take.Of("E6 B6 E7", "G6 D7", "C6 G6 C7 E7"));
        }),
        One(146, 1.1f, s =>
        {
            s.Bonk(0, 1300);
            s.Giggle(0.4f, 4, 620, "a");
        }),
        One(147, 0.7f, s =>
        {
            s.Plop(0, 600);
            s.Say(0.06f, 0.5f, "aau", 880, 940, 600);
        }),
    ];

    /// <summary>
    /// Fills the time with drops 0.045 apart, cutting their number down to a whole one: 4.8 seconds
    /// give 106. The last starts at 4.725 and ends at 4.775, so callers pass slightly less than
    /// their clip's length.
    /// </summary>
    private static void Trickle(Synth s, float seconds) => s.Times(0, (int)(seconds / 0.045f), 0.045f, at =>
    {
        float pitch = s.Between(1300, 2600);
        s.Tone(at, 0.05f, (pitch, pitch * 1.4f), Contour.Struck(s.Between(0.04f, 0.13f), 3));
    });
}
