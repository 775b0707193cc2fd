namespace Mirzo.Engine;

/// <summary>
/// Mono sound. Its length is known from the start, so timing never waits for the samples, which are synthesised
/// when they are first needed.
/// </summary>
public sealed class SoundClip : IAsset
{
    /// <summary>A synthesised clip is kept in 16 bits a sample: half the memory of floats, and finer than a speaker can tell.</summary>
    private const float Full = short.MaxValue;

    private readonly Lazy<short[]>? synthesised;
    private readonly float[]? recorded;

    /// <param name="seconds">The clip's length.</param>
    /// <param name="recipe">Writes the sound. The result is brought to the common loudness, so only the balance of its gains matters.</param>
    /// <param name="loops">Lets what rings past the end wrap round to the start, so that the seam cannot be heard.</param>
    public SoundClip(float seconds, Action<Synth> recipe, bool loops = false)
    {
        (Rate, SampleCount) = (Synth.Rate, (int)(seconds * Synth.Rate));
        synthesised = new(() => Shorten(Synth.Render(SampleCount, loops, recipe)));
    }

    /// <summary>Plays the very samples given, so that a recording can be written into them while it plays.</summary>
    public SoundClip(float[] samples, int rate) => (Rate, SampleCount, recorded) = (rate, samples.Length, samples);

    public int Rate { get; }
    public int SampleCount { get; }
    public float Length => (float)SampleCount / Rate;

    /// <summary>A recording's own samples; for a synthesised clip, a copy.</summary>
    public float[] Samples => recorded ?? [.. synthesised!.Value.Select(s => s / Full)];

    public void Prepare() => _ = synthesised?.Value;

    /// <summary>
    /// Clips are kept for the whole run, so they are set apart from the large objects that come and go, such as photos
    /// and pages: the collector gives those a budget in proportion to what it finds alive among them.
    /// </summary>
    private static short[] Shorten(float[] samples)
    {
        var shorts = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (int i = 0; i < samples.Length; i++)
            shorts[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * Full);
        return shorts;
    }

    /// <summary>Reads between samples; outside the clip there is silence, unless it loops.</summary>
    internal float Read(double position, bool loop)
    {
        if (loop)
            position -= Math.Floor(position / SampleCount) * SampleCount;
        if (position < 0 || position >= SampleCount)
            return 0;
        int index = (int)position;
        int next = index + 1 < SampleCount ? index + 1 : loop ? 0 : index;
        float along = (float)(position - index);
        if (recorded is { } samples)
            return float.Lerp(samples[index], samples[next], along);
        var shorts = synthesised!.Value;
        return float.Lerp(shorts[index], shorts[next], along) / Full;
    }
}
