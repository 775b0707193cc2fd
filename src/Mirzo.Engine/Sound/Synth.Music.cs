using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Engine;

/// <summary>Plays one note.</summary>
public delegate void Instrument(float at, float seconds, float pitch, float gain);

public sealed partial class Synth
{
    /// <summary>The pitch of a note such as "C5", "F#4" or "Bb3".</summary>
    public static float Note(string name)
    {
        int semitone = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (name[^1] - '4'));
    }

    public void Bell(float at, float seconds, float pitch, float gain = 1) =>
        Strike(at, seconds + 0.5f, pitch, gain, (1, 1, 4), (2, 0.3f, 6), (3.01f, 0.14f, 10), (5.4f, 0.06f, 18));

    public void Marimba(float at, float seconds, float pitch, float gain = 1) =>
        Strike(at, MathF.Min(seconds, 0.35f) + 0.2f, pitch, gain, (1, 1, 4), (3.98f, 0.3f, 16), (9.9f, 0.05f, 40));

    public void Pluck(float at, float seconds, float pitch, float gain = 1) =>
        Strike(at, seconds + 0.25f, pitch, gain, (1, 1, 3), (2, 0.5f, 5), (3, 0.28f, 8), (4, 0.12f, 12), (5, 0.07f, 16));

    public void Bass(float at, float seconds, float pitch, float gain = 1) =>
        Strike(at, seconds + 0.08f, pitch, gain, (1, 1, 1.5f), (2, 0.45f, 3), (3, 0.12f, 6));

    /// <summary>A soft held note with a little vibrato; slow chords of it make a pad.</summary>
    public void Flute(float at, float seconds, float pitch, float gain = 1) => Tone(
        at,
        seconds + 0.08f,
        new Contour(t => pitch * (1 + 0.006f * t * Maths.Wave(t * seconds * 5))),
        new Contour(t => gain * 0.6f * Maths.SmoothStep(0, 0.15f, t) * Maths.SmoothStep(1, 0.7f, t)),
        brightness: 0.45f);

    /// <summary>
    /// Plays notes one after another, such as "C5 E5 G5:2 - C4+E4+G4:4": a colon gives a length in beats, a dash is a
    /// rest, a plus joins a chord, and bar lines are ignored. Returns the time at which it ends.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "A recipe reads s.Tune(..., s.Bell) beside the synth's other sounds.")]
    public float Tune(float at, float beatSeconds, string notes, Instrument instrument, float gain = 1)
    {
        foreach (string word in notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            float seconds = beatSeconds * (parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1);
            foreach (string note in parts[0].Split('+').Where(note => note != "-"))
                instrument(at, seconds, Note(note), gain);
            at += seconds;
        }
        return at;
    }

    private void Strike(float at, float seconds, float pitch, float gain, params (float Ratio, float Level, float Decay)[] partials)
    {
        foreach (var (ratio, level, decay) in partials.Where(p => p.Ratio * pitch < Rate * 0.45f))
            Add(at, seconds, t => gain * level * MathF.Exp(-decay * t / seconds) * (1 - t / seconds) * Maths.Wave(t * pitch * ratio));
    }
}
