using System.Runtime.InteropServices;

namespace Mirzo.Engine;

/// <summary>
/// Mono sound. Its length is known from the start, so timing never waits for the samples, which are synthesised
/// when they are first needed.
/// </summary>
public sealed class SoundClip : IAsset
{
    /// <summary>A synthesised clip is made in 16 bits a sample, finer than a speaker can tell, and kept packed without loss.</summary>
    private const float Full = short.MaxValue;

    private readonly Lazy<PackedSamples>? synthesised;
    private readonly float[]? recorded;

    /// <param name="seconds">The clip's length.</param>
    /// <param name="recipe">Writes the sound. The result is brought to the common loudness, so only the balance of its gains matters.</param>
    /// <param name="loops">Lets what rings past the end wrap round to the start, so that the seam cannot be heard.</param>
    public SoundClip(float seconds, Action<Synth> recipe, bool loops = false)
    {
        (Rate, SampleCount) = (Synth.Rate, (int)(seconds * Synth.Rate));
        synthesised = new(() => PackedSamples.Of(Shorten(Synth.Render(SampleCount, loops, recipe))));
    }

    /// <summary>Plays the very samples given, so that a recording can be written into them while it plays.</summary>
    public SoundClip(float[] samples, int rate) => (Rate, SampleCount, recorded) = (rate, samples.Length, samples);

    public int Rate { get; }
    public int SampleCount { get; }
    public float Length => (float)SampleCount / Rate;

    /// <summary>A recording's own samples; for a synthesised clip, a copy.</summary>
    public float[] Samples => recorded ?? [.. synthesised!.Value.ToArray().Select(s => s / Full)];

    public void Prepare() => _ = synthesised?.Value;

    /// <summary>
    /// Rounds the samples to 16 bits in the front half of their own array: each short lands in the float that it comes
    /// from or in one already read. A second array for a long clip would be one more large object for the collector.
    /// </summary>
    private static ReadOnlySpan<short> Shorten(float[] samples)
    {
        var shorts = MemoryMarshal.Cast<float, short>(samples.AsSpan());
        for (int i = 0; i < samples.Length; i++)
            shorts[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * Full);
        return shorts[..samples.Length];
    }

    /// <summary>Reads the clip for one listener, on one thread at a time.</summary>
    internal sealed class Cursor(SoundClip clip)
    {
        private readonly short[] block = new short[PackedSamples.BlockLength];
        private int blockIndex = -1;

        public SoundClip Clip { get; } = clip;

        /// <summary>Reads between samples; outside the clip there is silence, unless it loops.</summary>
        public float Read(double position, bool loop)
        {
            int count = Clip.SampleCount;
            if (loop)
                position -= Math.Floor(position / count) * count;
            if (position < 0 || position >= count)
                return 0;
            int index = (int)position;
            int next = index + 1 < count ? index + 1 : loop ? 0 : index;
            float along = (float)(position - index);
            if (Clip.recorded is { } samples)
                return float.Lerp(samples[index], samples[next], along);
            return float.Lerp(Sample(index), Sample(next), along) / Full;
        }

        private short Sample(int index)
        {
            int wanted = index / PackedSamples.BlockLength;
            if (wanted != blockIndex)
            {
                Clip.synthesised!.Value.Decode(wanted, block);
                blockIndex = wanted;
            }
            return block[index - wanted * PackedSamples.BlockLength];
        }
    }
}
