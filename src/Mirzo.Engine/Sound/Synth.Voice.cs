namespace Mirzo.Engine;

public sealed partial class Synth
{
    /// <summary>The first three resonances of a small throat for each sound that it can make; m is a closed mouth.</summary>
    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(1100, 1750, 3400),
        'e' => new(700, 2500, 3500),
        'i' => new(430, 3100, 3900),
        'o' => new(660, 1150, 3200),
        'u' => new(450, 950, 3000),
        'm' => new(330, 1300, 2800),
        _ => throw new ArgumentException($"'{vowel}' is not one of a, e, i, o, u and m."),
    };

    /// <summary>
    /// A voice that glides through vowels: "miau" with a rise and fall of pitch is a mew. <paramref name="breath"/>
    /// (0 to 1) turns it into a whisper, and <paramref name="flutter"/> (beats a second) into a purr, a snore or a giggle.
    /// </summary>
    public void Voice(float at, float seconds, string vowels, Contour pitch, Contour? gain = null, float breath = 0.06f, float flutter = 0, float vibrato = 0.012f)
    {
        var level = gain ?? new Contour(t => Maths.SmoothStep(0, 0.12f, t) * Maths.SmoothStep(1, 0.65f, t));
        Keyframe[] mouth = [.. vowels.Select((v, i) => new Keyframe((i + 0.5f) / vowels.Length, new(Formants(v), v == 'm' ? 0.3f : 1)))];
        var (first, second, third) = (new Resonator(), new Resonator(), new Resonator());
        float phase = 0, wander = 0;
        Add(at, seconds, t =>
        {
            wander += (Between(-1, 1) - wander) * 0.002f;
            float stride = pitch.At(t / seconds) * (1 + vibrato * Maths.Wave(t * 6.5f) + 0.25f * wander) / Rate;
            phase = (phase + stride) % 1;
            float source = float.Lerp(Saw(phase, stride), Between(-1.5f, 1.5f), breath);
            var shape = Keyframe.Sample(mouth, t / seconds);
            float open = first.Next(source, shape.X, 3.5f) + shape.W * (0.7f * second.Next(source, shape.Y, 6) + 0.25f * third.Next(source, shape.Z, 7));
            float beat = flutter > 0 ? MathF.Pow(0.5f + 0.5f * Maths.Wave(t * flutter), 2) : 1;
            return (open * 2 * MathF.Sqrt(shape.W) + 0.3f * (1 - breath) * Maths.Wave(phase)) * beat * level.At(t / seconds);
        });
    }

    /// <summary>A sawtooth whose jump is rounded off, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float stride)
    {
        float after = phase / stride - 1, before = (phase - 1) / stride + 1;
        return 2 * phase - 1 + (after < 0 ? after * after : before > 0 ? -before * before : 0);
    }
}
