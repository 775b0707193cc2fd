/*
 * Steps a small sound table through delayed starts, cancelling, fading and a clip that stops all
 * others, reading back which slots play.
 */
namespace Mirzo.Tests.State;

public sealed class SoundTableTests
{
    private static readonly SoundClip Long = new(3, _ => { });

    [Fact]
    public void StopFlagsDelaysAndFades()
    {
        using var world = new Engine.TestWorld(_ => new Node("Root") { SoundTable.Build(4, new(0, Long, 0.5f, Loop: true), new(1, Long), new(2, Long, StopsAll: true)) });
        var table = Stage.Single<KontrolaZvuka>();
        string Playing() => string.Concat(Enumerable.Range(0, 4).Where(table.IsPlaying));

        table.PustiZvukSaKasnjenjemFunkcija(0, 0.1f);
        table.PustiZvukSaKasnjenjemFunkcija(1, 0.1f);
        // Cancels the delayed start of 1 but not that of the loop. Slot 3 has no clip, so playing
        // it does nothing.
        table.StopirajKorutinu();
        table.PustiZvuk(3);
        world.Step(10);
        Assert.Equal("0", Playing());

        table.FadeOutZvuk(0);
        world.Step(62);
        // The fade must give the clip its volume of 0.5 back, or its next play would be silent.
        Assert.Equal(("", 0.5f), (Playing(), table.sviZvuci[0]!.clip!.Volume));

        table.PustiLoop(0);
        table.PustiZvuk(2);
        Assert.Equal("2", Playing());
    }
}
