namespace Mirzo.Engine;

/// <summary>
/// Mono sound. Its length is known from the start, so timing never waits for the samples, which are synthesised
/// when they are first needed.
/// </summary>
public sealed class SoundClip : IAsset
{
    private readonly Lazy<float[]> samples;

    /// <param name="seconds">The clip's length.</param>
    /// <param name="recipe">Writes the sound. The result is brought to the common loudness, so only the balance of its gains matters.</param>
    /// <param name="loops">Lets what rings past the end wrap round to the start, so that the seam cannot be heard.</param>
    public SoundClip(float seconds, Action<Synth> recipe, bool loops = false)
    {
        (Rate, SampleCount) = (Synth.Rate, (int)(seconds * Synth.Rate));
        samples = new(() => Synth.Render(SampleCount, loops, recipe));
    }

    public SoundClip(float[] samples, int rate) => (Rate, SampleCount, this.samples) = (rate, samples.Length, new(samples));

    public int Rate { get; }
    public int SampleCount { get; }
    public float Length => (float)SampleCount / Rate;
    public float[] Samples => samples.Value;

    public void Prepare() => _ = Samples;

    /// <summary>Reads between samples; outside the clip there is silence, unless it loops.</summary>
    internal float Read(double position, bool loop)
    {
        if (loop)
            position -= Math.Floor(position / SampleCount) * SampleCount;
        if (position < 0 || position >= SampleCount)
            return 0;
        var all = Samples;
        int index = (int)position;
        return float.Lerp(all[index], all[index + 1 < all.Length ? index + 1 : loop ? 0 : index], (float)(position - index));
    }
}
