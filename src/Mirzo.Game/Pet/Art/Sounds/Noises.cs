/*
 * Turns short calls such as a mew, a thud or a swish into calls of the synth's Voice, Tone, Noise
 * and Tune. The callers give the start and, where it matters, the length and pitch; the fixed
 * numbers here give each noise its character. Most pitches are multiples of the one passed in, so
 * a recipe can move a noise up or down without changing its shape. Those that need only a start
 * time can be passed straight to Times, which repeats a noise at even distances.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Game.Pet;

/// <summary>The small noises from which the cat's sounds are put together.</summary>
internal static class Noises
{
    /// <summary>His voice gliding through vowels along a melody of pitches.</summary>
    public static void Say(this Synth s, float at, float seconds, string vowels, params float[] melody) =>
        s.Voice(at, seconds, vowels, Contour.Through(melody));

    /// <summary>
    /// The given pitch is a middle from which the melody departs: 560 runs through 476, 672, 616
    /// and 448.
    /// </summary>
    public static void Mew(this Synth s, float at, float seconds, float pitch) =>
        s.Say(at, seconds, "miaau", pitch * 0.85f, pitch * 1.2f, pitch * 1.1f, pitch * 0.8f);

    /// <summary>The rolled, rising chirp with which cats greet.</summary>
    public static void Trill(this Synth s, float at, float pitch) => s.Voice(at, 0.32f, "mui", (pitch * 0.75f, pitch * 1.3f), flutter: 27);

    public static void Whimper(this Synth s, float at, float seconds, float pitch) =>
        s.Voice(at, seconds, "miuum", Contour.Through(pitch, pitch * 1.12f, pitch * 0.92f, pitch * 0.78f), vibrato: 0.035f);

    /// <summary>
    /// Each laugh is a short breath and a voiced part 0.025 later, 0.125 together in a step of
    /// 0.155. The whole takes 0.155 times one less than the count, plus 0.125, so eight take 1.21
    /// seconds.
    /// </summary>
    public static void Giggle(this Synth s, float at, int times, float pitch, string vowel = "i")
    {
        for (int i = 0; i < times; i++)
        {
            // Sinks a little with each laugh: of four, the factors are 1.12, 1.0575, 0.995 and
            // 0.9325, before the small random change. The multiplication comes first and is a
            // float, so the division loses no fraction.
            float own = pitch * (1.12f - 0.25f * i / times) * s.Between(0.97f, 1.03f);
            s.Breath(at + i * 0.155f, 0.04f, vowel, 0.35f);
            s.Voice(at + i * 0.155f + 0.025f, 0.1f, vowel, (own * 1.1f, own * 0.9f), breath: 0.16f);
        }
    }

    /// <summary>
    /// Takes no pitch, since it is all breath; callers vary the vowels and the gain.
    /// </summary>
    public static void Breath(this Synth s, float at, float seconds, string vowels, float gain = 0.5f) =>
        s.Voice(at, seconds, vowels, 300, Contour.Swell(gain), breath: 1);

    public static void Sigh(this Synth s, float at, float seconds, float pitch) =>
        s.Voice(at, seconds, "aaou", (pitch, pitch * 0.62f), Contour.Through(0, 0.9f, 0.6f, 0.3f, 0), breath: 0.45f);

    /// <summary>
    /// Peaks in the middle and sinks well below the start: 500 runs through 400, 625, 650, 450 and
    /// 300.
    /// </summary>
    public static void Yawn(this Synth s, float at, float seconds, float pitch, string vowels = "maaaoum") =>
        s.Voice(at, seconds, vowels, Contour.Through(pitch * 0.8f, pitch * 1.25f, pitch * 1.3f, pitch * 0.9f, pitch * 0.6f), breath: 0.28f);

    /// <summary>
    /// Needs a low pitch from the caller, who usually divides his voice by 4 to 5.
    /// </summary>
    public static void Purr(this Synth s, float at, float seconds, float pitch, float gain = 0.8f) =>
        s.Voice(at, seconds, "mumom", Contour.Through(pitch, pitch * 1.08f, pitch * 0.95f), Contour.Swell(gain), breath: 0.3f, flutter: 24);

    public static void Strain(this Synth s, float at, float seconds, float pitch) =>
        s.Voice(at, seconds, "mmem", (pitch, pitch * 1.35f), flutter: 34, vibrato: 0.03f);

    public static void Hiss(this Synth s, float at, float seconds) =>
        s.Noise(at, seconds, (4200, 3000), Contour.Through(0, 0.22f, 0.15f, 0), sharpness: 1.5f);

    public static void Sniff(this Synth s, float at, int times, float apart = 0.18f) =>
        s.Times(at, times, apart, t => s.Noise(t, 0.1f, (2200, 3800), Contour.Swell(0.22f), sharpness: 3));

    public static void Blow(this Synth s, float at, float seconds) =>
        s.Noise(at, seconds, (1100, 600), Contour.Through(0, 0.4f, 0.3f, 0.2f, 0), sharpness: 1.4f);

    public static void Lick(this Synth s, float at)
    {
        s.Noise(at, 0.2f, (900, 2800), Contour.Swell(0.3f), sharpness: 5);
        // Starts 0.02 before the tongue's noise ends, which joins the two.
        s.Smack(at + 0.18f);
    }

    public static void Smack(this Synth s, float at) => s.Tone(at, 0.05f, (900, 1900), Contour.Struck(0.6f), brightness: 0.6f);

    /// <summary>
    /// Three bits of 0.06 start only 0.028 apart, so they overlap into one crunch of about 0.12
    /// seconds.
    /// </summary>
    public static void Crunch(this Synth s, float at) =>
        s.Times(at, 3, 0.028f, t => s.Noise(t, 0.06f, s.Between(1300, 2800), Contour.Struck(0.6f), sharpness: 1.6f));

    public static void Gulp(this Synth s, float at) =>
        s.Tone(at, 0.17f, Contour.Through(330, 170, 480), Contour.Swell(0.7f), brightness: 0.7f);

    /// <summary>
    /// The count is cut to a whole number, so 0.8 seconds give 11 blips and less than 0.07 gives
    /// none. A blip outlasts its step by 0.04, so the gurgle can run slightly past its length.
    /// </summary>
    public static void Gurgle(this Synth s, float at, float seconds, float pitch) => s.Times(at, (int)(seconds / 0.07f), 0.07f, t =>
        s.Tone(t, 0.11f, (pitch * s.Between(0.7f, 1.1f), pitch * s.Between(1.2f, 2)), Contour.Swell(s.Between(0.2f, 0.5f)),
            brightness: 0.8f));

    public static void Raspberry(this Synth s, float at, float seconds, float pitch, float endPitch) =>
        s.Voice(at, seconds, "uou", (pitch, endPitch), breath: 0.15f, flutter: 38, vibrato: 0.06f);

    public static void Bonk(this Synth s, float at, float pitch) =>
        s.Tone(at, 0.16f, (pitch, pitch * 0.55f), Contour.Struck(1.1f, 6), brightness: 1);

    public static void Thud(this Synth s, float at) => s.Tone(at, 0.22f, (190, 70), Contour.Struck(1.2f), brightness: 0.7f);

    /// <summary>
    /// The pitch climbs to one and a half times its start while the wobble dies away. Multiplying
    /// by the length keeps the wobble equally fast in short and long boings.
    /// </summary>
    public static void Boing(this Synth s, float at, float seconds, float pitch) =>
        s.Tone(at, seconds, new Contour(t => pitch * (1 + 0.5f * t + 0.22f * (1 - t) * Maths.Wave(t * seconds * 13))),
            Contour.Struck(0.7f, 2), brightness: 0.9f);

    public static void Slide(this Synth s, float at, float seconds, params float[] pitches) =>
        s.Tone(at, seconds, Contour.Through(pitches), Contour.Swell(0.3f), brightness: 0.15f);

    /// <summary>
    /// Rises to three times the given pitch, so 260 ends at 780.
    /// </summary>
    public static void Plop(this Synth s, float at, float pitch) => s.Tone(at, 0.13f, (pitch, pitch * 3), Contour.Struck(0.9f, 3));

    public static void Swish(this Synth s, float at, float seconds) =>
        s.Noise(at, seconds, Contour.Through(700, 2200, 900), Contour.Swell(0.25f), sharpness: 1.6f);

    public static void Clap(this Synth s, float at) => s.Noise(at, 0.08f, 1400, Contour.Struck(0.9f, 7), sharpness: 1.5f);

    public static void Twinkle(this Synth s, float at, string notes = "C6 E6 G6 C7") => s.Tune(at, 0.07f, notes, s.Bell, 0.25f);

    /// <summary>
    /// Passes each repeat its own start time, counted from the recipe's beginning and not from the
    /// first repeat. A count of zero or less makes no noise.
    /// </summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Written s.Times(...) among the synth's other noises.")]
    public static void Times(this Synth s, float at, int times, float apart, Action<float> noise)
    {
        for (int i = 0; i < times; i++)
            noise(at + i * apart);
    }
}
