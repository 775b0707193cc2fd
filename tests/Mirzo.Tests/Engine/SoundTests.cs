/*
 * Checks playback timing, muting and sample packing without any sound device. Steps of the world
 * move a source's position, while the tests call Mix themselves to see what would be heard. The
 * packing test needs no world: it sends sample arrays through PackedSamples and expects the same
 * values back.
 */
namespace Mirzo.Tests.Engine;

public sealed class SoundTests
{
    private static readonly SoundClip Tone = new(1, s => s.Tone(0, 1, 1500, 1));

    [Fact]
    public void TimingFollowsPitchAndPausesWithoutSpeakers()
    {
        using var world = new TestWorld(_ => new Node("Root") { new SoundSource(Tone) { Pitch = 2, PlayOnShow = true } });
        var source = Stage.Single<SoundSource>();
        world.Step(15);
        source.Pause();
        world.Step(60);
        source.Play();
        // Fifteen steps are 0.25 seconds, and at pitch 2 that covers 0.5 seconds of the clip; the
        // 60 paused steps add nothing. Another 15 steps would reach the end, and the test allows
        // 16.
        Assert.Equal(0.5f, source.Position, 3);
        world.Step(16);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AMutedSourceIsSilentButCanStillBeMeasured()
    {
        using var world = new TestWorld(_ => new Node("Root") { new SoundSource(Tone) { IsMuted = true, PlayOnShow = true } });
        var (source, mixed, bins) = (Stage.Single<SoundSource>(), new float[1024], new float[1024]);
        world.Step(10);
        source.GetSpectrum(bins);
        world.World.Mixer.Mix(mixed);
        // The 1024 bins cover half of a 2048-sample window, so the tone at 1500 peaks in bin 1500
        // * 2048 / Rate.
        Assert.Equal(1500 * 2048 / Mixer.Rate, Array.IndexOf(bins, bins.Max()));
        Assert.Equal(0, mixed.Max());

        source.IsMuted = false;
        world.World.Mixer.Mix(mixed);
        Assert.InRange(mixed.Max(), 0.2f, 0.3f);
    }

    /// <summary>
    /// The first value only names the case in a failure. Steps in the byte case run 127, -127, -128
    /// and 128, straddling the signed byte limit, and the range case jumps by 65535, more than a
    /// short can hold. Each noise sample has its own seed, so the data repeat between runs.
    /// </summary>
    public static TheoryData<string, short[]> Packable => new()
    {
        { "silence", new short[300] },
        { "a quiet tone", [.. Enumerable.Range(0, 1000).Select(i => (short)(900 * MathF.Sin(i * 0.05f)))] },
        { "a loud tone", [.. Enumerable.Range(0, 1000).Select(i => (short)(20000 * MathF.Sin(i * 0.05f)))] },
        { "noise", [.. Enumerable.Range(0, 777).Select(i => (short)new Random(i).Next(short.MinValue, short.MaxValue + 1))] },
        { "the widest steps a byte holds", [.. Enumerable.Range(0, 260).Select(i => (short)(i % 2 == 0 ? 0 : i % 4 == 1 ? 127 : -128))] },
        { "the ends of the range", [.. Enumerable.Range(0, 129).Select(i => i % 2 == 0 ? short.MinValue : short.MaxValue)] },
        { "one sample", [-5] },
        { "nothing", [] },
    };

    [Theory]
    [MemberData(nameof(Packable))]
    public void PackedSamplesReadBackExactly(string what, short[] samples)
    {
        // Silence, then the samples, then silence, so that blocks of every kind meet each other and end short.
        short[] all = [.. new short[PackedSamples.BlockLength + 3], .. samples, .. new short[5]];
        Assert.True(all.SequenceEqual(PackedSamples.Of(all).ToArray()), what);
        // Packed alone, the samples start on a block boundary and not three past one, and the last
        // case packs an empty array.
        Assert.Equal(samples, PackedSamples.Of(samples).ToArray());
    }
}
