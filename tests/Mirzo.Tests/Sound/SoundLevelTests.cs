namespace Mirzo.Tests.Sound;

public sealed class SoundLevelTests
{
    /// <summary>How loud each kind of sound is heard, at the volume its table plays it at: music sits under the effects.</summary>
    private static readonly Dictionary<SoundKind, (float Least, float Most)> Bands = new()
    {
        [SoundKind.Effect] = (-25, -14),
        [SoundKind.Voice] = (-27, -15),
        [SoundKind.Music] = (-28.5f, -23),
    };

    /// <summary>The mean level of a tune, which plays on and on: a held lead must not make one game's tune louder than the others'.</summary>
    private static readonly (float Least, float Most) TuneMeans = (-24.5f, -19);

    /// <summary>Hiss and sizzle may reach past 8 kHz; nothing should be mostly up there.</summary>
    private const float HighShare = 0.1f;

    [Fact]
    public void EveryClipIsCleanAndAsLoudAsOthersOfItsKind()
    {
        Assert.True(SoundCatalogue.All.Count > 150, $"Only {SoundCatalogue.All.Count} clips were found.");
        var faults = new List<string>();
        foreach (var entry in SoundCatalogue.All)
        {
            var figures = entry.Measure();
            var (least, most) = Bands[entry.Kind];
            if (figures.Peak >= -0.3f)
                faults.Add($"{entry.Name} peaks at {figures.Peak:0.0} dB");
            if (MathF.Abs(figures.Offset) > 0.002f)
                faults.Add($"{entry.Name} is offset by {figures.Offset:0.0000}");
            if (figures.Clicks)
                faults.Add($"{entry.Name} clicks: {figures.StartJump:0.000} at the start, {figures.EndJump:0.000} at the end, {figures.SeamJump:0.000} at the seam");
            if (figures.Heard < least || figures.Heard > most)
                faults.Add($"{entry.Name}, {entry.Kind}, is heard at {figures.Heard:0.0} dB, outside {least} to {most}");
            if (figures.HighShare > HighShare)
                faults.Add($"{entry.Name} is harsh: {figures.HighShare:P0} of it is above 8 kHz");
            if (entry.Kind == SoundKind.Music && (figures.Mean < TuneMeans.Least || figures.Mean > TuneMeans.Most))
                faults.Add($"{entry.Name} has a mean level of {figures.Mean:0.0} dB, outside {TuneMeans.Least} to {TuneMeans.Most}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(false, false, 0.5f, 0, true)]
    [InlineData(false, false, 0, 0.5f, true)]
    [InlineData(false, true, 0, 0, false)]
    [InlineData(false, true, 0.5f, 0, true)]
    [InlineData(true, true, 0, 0, false)]
    public void AStepAtTheEndsOrAcrossTheSeamIsAClick(bool noisy, bool loops, float first, float last, bool clicks)
    {
        // A quiet hum, or loud noise whose every step is large, with its ends set.
        var random = new Random(3);
        var samples = Enumerable.Range(0, Synth.Rate / 4)
            .Select(i => noisy ? random.NextSingle() - 0.5f : 0.1f * MathF.Sin(i * MathF.Tau * 200 / Synth.Rate)).ToArray();
        (samples[0], samples[^1]) = (first, last);
        Assert.Equal(clicks, SoundFigures.Of(samples, loops, 1).Clicks);
    }
}
