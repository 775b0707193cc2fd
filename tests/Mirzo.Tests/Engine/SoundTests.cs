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
        Assert.Equal(1500 * 2048 / Mixer.Rate, Array.IndexOf(bins, bins.Max()));
        Assert.Equal(0, mixed.Max());

        source.IsMuted = false;
        world.World.Mixer.Mix(mixed);
        Assert.InRange(mixed.Max(), 0.2f, 0.3f);
    }
}
