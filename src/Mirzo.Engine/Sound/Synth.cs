namespace Mirzo.Engine;

/// <summary>A value over a sound's course, which runs from 0 to 1: one number, a glide <c>(from, to)</c>, or <see cref="Through"/> several.</summary>
public readonly record struct Contour(Func<float, float> At)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static implicit operator Contour((float From, float To) glide) => Through(glide.From, glide.To);

    /// <summary>Passes smoothly through evenly spaced values.</summary>
    public static Contour Through(params float[] values) => new(t =>
    {
        float place = Maths.Clamp01(t) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Ease.Smooth.At(place - index));
    });

    /// <summary>Dies away like something struck.</summary>
    public static Contour Struck(float gain = 1, float speed = 5) => new(t => gain * MathF.Exp(-speed * t) * (1 - t));

    /// <summary>Swells and fades like a breath.</summary>
    public static Contour Swell(float gain = 1) => new(t => gain * MathF.Sin(t * MathF.PI));
}

/// <summary>The bench on which a <see cref="SoundClip"/>'s recipe works. Times are in seconds and pitches in hertz.</summary>
public sealed partial class Synth
{
    public const int Rate = 32000;

    private const float Loudness = 0.17f;
    private const float Ceiling = 0.8f;
    private const float EdgeSeconds = 0.004f;

    private readonly float[] buffer;
    private readonly bool loops;
    private readonly Random random = new(1);

    private Synth(int sampleCount, bool loops) => (buffer, this.loops) = (new float[sampleCount], loops);

    /// <summary>Chance for a recipe, the same on every run.</summary>
    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Adds any signal, given as a function of the seconds since its start. Its ends are softened.</summary>
    public void Add(float at, float seconds, Func<float, float> signal)
    {
        int start = (int)(at * Rate), count = (int)(seconds * Rate);
        for (int i = 0; i < count && (loops || start + i < buffer.Length); i++)
        {
            float edge = MathF.Min(1, Math.Min(i, count - i) / (EdgeSeconds * Rate));
            buffer[(start + i) % buffer.Length] += edge * signal((float)i / Rate);
        }
    }

    /// <summary>A pure tone; <paramref name="brightness"/> from 0 to about 2 adds overtones. Glides make pops, boings, drips and thumps.</summary>
    public void Tone(float at, float seconds, Contour pitch, Contour? gain = null, float brightness = 0)
    {
        var level = gain ?? Contour.Struck();
        float phase = 0;
        Add(at, seconds, t =>
        {
            phase = (phase + pitch.At(t / seconds) / Rate) % 1;
            return level.At(t / seconds) * MathF.Sin(phase * MathF.Tau + brightness * Maths.Wave(phase));
        });
    }

    /// <summary>Noise in a band: wide (<paramref name="sharpness"/> below 1) for water and wind, narrow for whistles and clicks.</summary>
    public void Noise(float at, float seconds, Contour pitch, Contour? gain = null, float sharpness = 1)
    {
        var level = gain ?? Contour.Struck();
        var band = new Resonator();
        Add(at, seconds, t => level.At(t / seconds) * band.Next(Between(-2, 2), pitch.At(t / seconds), sharpness) * MathF.Sqrt(1 + sharpness));
    }

    /// <summary>Adds fading repeats of everything written so far.</summary>
    public void Echo(float delay, float feedback)
    {
        float[] dry = [.. buffer];
        float level = feedback;
        for (int shift = (int)(delay * Rate); level > 0.02f; shift += (int)(delay * Rate), level *= feedback)
        {
            for (int i = 0; i < dry.Length && (loops || i + shift < buffer.Length); i++)
                buffer[(i + shift) % buffer.Length] += dry[i] * level;
        }
    }

    internal static float[] Render(int sampleCount, bool loops, Action<Synth> recipe)
    {
        var synth = new Synth(sampleCount, loops);
        recipe(synth);
        synth.Master();
        return synth.buffer;
    }

    /// <summary>Brings the loudest tenth of a second to the common level, as far as the peaks allow, and fades the end.</summary>
    private void Master()
    {
        float loudest = buffer.Chunk(Rate / 10).Max(chunk => MathF.Sqrt(chunk.Sum(s => s * s) / (Rate / 10)));
        if (loudest == 0)
            return;
        float gain = MathF.Min(Loudness / loudest, Ceiling / buffer.Max(MathF.Abs));
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= loops ? gain : gain * MathF.Min(1, (buffer.Length - 1 - i) / (0.015f * Rate));
    }

    /// <summary>A band-pass filter that stays stable while its pitch moves.</summary>
    private sealed class Resonator
    {
        private float band;
        private float low;

        public float Next(float input, float pitch, float sharpness)
        {
            float g = MathF.Tan(MathF.PI * Math.Clamp(pitch, 20, Rate * 0.45f) / Rate), damping = 1 / sharpness;
            float output = (band + g * (input - low)) / (1 + g * (g + damping));
            band = 2 * output - band;
            low += 2 * g * output;
            return output * damping;
        }
    }
}
