/*
 * Lists the sounds of dressing up, a new level, the potion gags, the bat and the disco. Music and
 * effects that stay the same are single entries, while the scenes led by his voice are takes that
 * differ in pitch and sometimes in words or tune. Many start times are sums of the noise before,
 * so moving one noise usually means moving its neighbours. The balloon follows the puffs of its
 * clip, and Hiccup serves both the potion and the hiccup gag.
 */
namespace Mirzo.Game.Pet;

public static partial class CatSounds
{
    private static SoundRow[][] Shows() =>
    [
        // Trying something on, a new room and a new outfit.
        One(99, 1.5f, s =>
        {
            s.Swish(0, 0.25f);
            s.Say(0.1f, 0.4f, "uo", 520, 760, 640);
            s.Twinkle(0.85f, "G6 C7");
        }, volume: 0.6f),
        Takes([103, 104], 3.1f, (s, take) =>
        {
            s.Say(0.1f, 0.7f, "uuo", take.Pitch * 0.8f, take.Pitch * 1.2f, take.Pitch);
            s.Say(1.1f, 0.75f, "uaau", take.Pitch * 0.9f, take.Pitch * 1.5f, take.Pitch);
            // The claps come at 2.22, 2.445, 2.67 and 2.895, after the second cheer ends at 1.85.
            s.Times(2.22f, 4, 0.225f, s.Clap);
        }),
        Takes([105, 106], 2.7f, (s, take) =>
        {
            s.Swish(0.5f, 1);
            s.Say(0.55f, 0.9f, "uiii", take.Pitch, take.Pitch * 1.5f, take.Pitch * 1.3f);
            s.Trill(1.65f, take.Pitch);
            s.Twinkle(1.9f, "D6 A6 D7");
        }),

        // A new level: the tune, the candles, the growing and the cheer.
        One(200, 8.6f, s =>
        {
            s.Tune(0, 0.1f, "C5 E5 G5 C6+E6:6", s.Bell);
            // Melody and bass share start and step, and both have 14 steps, so they end together
            // near 4.89. Change them as a pair.
            s.Tune(1.5f, 0.242f, "E5 G5 G5 A5 G5 E5 | D5 F5 A5 B5:2 G5 | C6:2", s.Marimba);
            s.Tune(1.5f, 0.242f, "C3:2 G3:2 E3:2 | F3:2 D3:2 G3:2 | C3:2", s.Bass, 0.6f);
            // Falls for 0.55 seconds and so lands exactly on the thud at 5.05.
            s.Slide(4.5f, 0.55f, 1500, 500);
            s.Thud(5.05f);
            s.Tune(5.5f, 0.26f, "A5 F5 C6 | B5 G5 D6 | C6+E6:5", s.Bell, 0.7f);
            // Spaced by the step of the bells, but started about two and a half steps after them,
            // so the claps fall between the notes.
            s.Times(6.16f, 5, 0.26f, s.Clap);
            s.Swish(7.3f, 0.3f);
            s.Twinkle(7.4f, "G6 A6 C7 E7");
        }, volume: 0.7f),
        Takes([110, 111], 2.5f, (s, take) =>
        {
            s.Breath(0, 0.65f, "oa", 0.3f);
            // The breath in ends at 0.65, just before he blows, and the cheer waits until the
            // blowing is over at 1.37.
            s.Blow(0.72f, 0.65f);
            s.Say(1.55f, 0.75f, take.Of("iaai", "uiii"), take.Pitch, take.Pitch * 1.5f, take.Pitch * 1.35f);
        }),
        One(199, 6.6f, s =>
        {
            // Twelve whole steps and six half ones make 15, so the run ends at 3.2, while the
            // slide is already climbing towards the big chord at 3.7.
            s.Tune(0.2f, 0.2f, "C5 E5 D5 F5 E5 G5 F5 A5 G5 B5 A5 C6 B5:.5 C6:.5 D6:.5 E6:.5 F6:.5 G6:.5", s.Marimba, 0.6f);
            s.Slide(2.6f, 1.2f, 300, 420, 1400);
            s.Boing(3.65f, 1, 200);
            s.Tune(3.7f, 0.2f, "C5+E5+G5+C6:9 G5 C6+E6+G6:4", s.Bell, 0.5f);
        }, volume: 0.7f),
        Takes([112, 113, 114], 6.9f, (s, take) =>
        {
            s.Times(0.35f, 2, 0.7f, at => s.Say(at, 0.3f, "mu", take.Pitch, take.Pitch * 1.35f));
            s.Strain(2.4f, 1.1f, take.Pitch * 0.7f);
            s.Say(3.7f, 0.9f, "uaaau", take.Pitch, take.Pitch * 1.5f, take.Pitch * 0.9f);
            // Lower than his usual voice: 560 becomes about 403 before Mew bends it.
            s.Mew(5.6f, 0.9f, take.Pitch * 0.72f);
        }),
        Takes([100, 101, 102], 2.5f, (s, take) =>
        {
            s.Say(0.1f, 0.35f, "iu", take.Pitch, take.Pitch * 1.3f);
            s.Say(0.85f, 0.7f, take.Of("uuu", "iai", "iii"), take.Pitch * 1.2f, take.Pitch * 1.65f, take.Pitch * 1.3f);
            s.Twinkle(1.7f);
        }),

        // The potion.
        Takes([118, 119], 6.1f, (s, take) =>
        {
            s.Plop(0.15f, 380);
            s.Say(0.4f, 0.5f, "uu", take.Pitch, take.Pitch * 1.35f, take.Pitch * 1.1f);
            // The last of the four gulps starts at 2.825 and is over at 2.995, before the sigh.
            s.Times(1.7f, 4, 0.375f, s.Gulp);
            s.Sigh(3.45f, 0.65f, take.Pitch * 1.1f);
            Hiccup(s, 4.3f, take.Pitch);
            s.Gurgle(4.7f, 1.3f, take.Pitch * 0.6f);
        }),

        // The balloon.
        Takes([120, 121], 8.2f, (s, take) =>
        {
            foreach (float puff in GagClips.Puffs)
            {
                // He breathes in before each puff and blows across it. A puff earlier than 0.6
                // would give this breath a negative start.
                s.Breath(puff - 0.6f, 0.35f, "a", 0.2f);
                s.Blow(puff - 0.2f, 0.8f);
                // The squeak rises with the puff's time: one at 2 slides from 520 to 680, and
                // later ones start higher.
                s.Slide(puff - 0.1f, 0.7f, 300 + puff * 110, 420 + puff * 130);
            }
            // Ends at 6.2, the moment of the burst. These times are fixed and do not follow the
            // puffs.
            s.Tone(5.5f, 0.7f, (1100, 1700), Contour.Swell(0.15f), brightness: 1);
            s.Clap(6.2f);
            s.Thud(6.2f);
            s.Say(6.35f, 0.4f, "iau", take.Pitch * 1.6f, take.Pitch * 1.1f);
            s.Giggle(7.3f, 5, take.Pitch * 1.2f, take.Of("a", "i"));
        }),

        // Blown up by hiccups.
        Takes([122, 123], 7.2f, (s, take) =>
        {
            foreach (float at in new[] { 0, 0.82f, 1.62f })
            {
                // Each hiccup is higher than the one before, at 1, 1.123 and 1.243 times his
                // pitch, and its boing climbs from 180 to about 277.
                Hiccup(s, at, take.Pitch * (1 + at * 0.15f));
                s.Boing(at + 0.05f, 0.5f, 180 + at * 60);
            }
            s.Slide(2, 1.9f, 500, 700, 650, 1100);
            s.Raspberry(3.95f, 1.3f, take.Pitch / 3, take.Pitch);
            s.Thud(5.45f);
            s.Giggle(6.6f, 3, take.Pitch * 1.2f);
        }),

        // The bat, and the cat who is left in the air when it goes.
        One(180, 5.2f, s =>
        {
            // The same puff and sparkle bring the bat and take it away. Its flapping ends at 4.11
            // and its tune at 4.18, before the second puff at 4.2.
            foreach (float at in new[] { 0, 4.2f })
            {
                s.Blow(at, 0.5f);
                s.Twinkle(at, "A6 F6 D6 A5");
            }
            s.Times(0.6f, 14, 0.26f, at => s.Noise(at, 0.13f, (350, 700), Contour.Swell(0.35f)));
            s.Tune(0.8f, 0.26f, "D4 - F4 - A4 G#4 A4 - D5 - A4 F4 D4", s.Pluck, 0.5f);
            s.Times(1.3f, 3, 0.9f, at => s.Slide(at, 0.12f, 2600, 3600, 3000));
        }, volume: 0.7f),
        Takes([125, 126], 3.2f, (s, take) =>
        {
            s.Times(0.2f, 4, 0.225f, at => s.Swish(at, 0.18f));
            s.Say(1, 0.4f, "ouu", take.Pitch * 1.4f, take.Pitch * 0.8f);
            s.Thud(1.45f);
            s.Giggle(2.45f, 4, take.Pitch * 1.2f);
        }),

        // The disco.
        Takes([128, 130], 6.8f, (s, take) =>
        {
            // Eleven beats of half a second, with a hiss halfway between each and the next.
            s.Times(0.15f, 11, 0.5f, at =>
            {
                s.Thud(at);
                s.Noise(at + 0.25f, 0.07f, 7000, Contour.Struck(0.2f), sharpness: 2);
            });
            // Two steps fill one beat. Bass and both melodies have 22 steps before the final
            // chord, which thus falls at 5.65, together with the mew.
            s.Tune(0.15f, 0.25f, "A2 A3 A2 A3 C3 C4 C3 C4 D3 D4 D3 D4 E3 E4 E3 E4 F3 F4 G3 G4 G3 G4 A3:3", s.Bass, 0.6f);
            s.Tune(0.15f, 0.25f, take.Of("E5 - A5 G5 - E5 G5:2 F5 - A5 C6 - B5 G5:2 A5 C6 B5 D6 B5 G5 A5+E6:3",
                "A5 C6 - A5 G5:2 E5 G5 A5 D6 - A5 B5:2 G5 E5 F5 A5 G5 B5 D6 B5 A5+C#6:3"), s.Pluck, 0.55f);
            s.Mew(5.65f, 0.7f, take.Pitch * 1.15f);
        }, volume: 0.7f),
    ];

    /// <summary>
    /// Nearly doubles the pitch within 0.13 seconds, which makes the jump of a hiccup.
    /// </summary>
    private static void Hiccup(Synth s, float at, float pitch) => s.Voice(at, 0.13f, "ui", (pitch, pitch * 1.9f), breath: 0.2f);
}
