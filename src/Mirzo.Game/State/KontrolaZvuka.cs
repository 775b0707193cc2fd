namespace Mirzo.Game.State;

/// <summary>A scene's sound player: a table of sources, played by index.</summary>
public sealed class KontrolaZvuka : Behaviour
{
    /// <summary>The player in use.</summary>
    public static KontrolaZvuka? kontrolaZvuka;

    private Routine? cor1;
    private Routine? cor2;
    private int zadnjiZvukZaFadeOut = -1;

    /// <summary>The table.</summary>
    public required IReadOnlyList<Zvuci?> sviZvuci { get; init; }

    /// <summary>Plays an entry from its beginning.</summary>
    public void PustiZvukInterface(int index) => PustiZvuk(index);

    /// <summary>Plays an entry from its beginning.</summary>
    public void PustiZvuk(int index)
    {
        if (sviZvuci[index] is not { } entry)
            return;
        if (entry.zaustaviOstaleZvuke)
            ZaustaviSveZvuke();
        else if (entry.zaustaviJedanZvuk)
            ZaustaviJedanZvuk(entry.kojiZvukZaustaviti);
        entry.clip?.Play();
    }

    /// <summary>Starts an entry unless it is playing, and rescues it from a fade.</summary>
    public void PustiLoop(int index)
    {
        if (Source(index) is not { } source)
            return;
        if (index == zadnjiZvukZaFadeOut)
        {
            cor2?.Stop();
            source.Volume = 1;
        }
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>Stops one entry.</summary>
    public void ZaustaviJedanZvuk(int index)
    {
        if (Source(index) is { } source)
            source.Stop();
        else
            Log.Info("!!!!!!!!!!!!! Nije dodat zvuk:  " + index);
    }

    /// <summary>Stops every entry.</summary>
    public void ZaustaviSveZvuke()
    {
        foreach (var entry in sviZvuci)
            entry?.clip?.Stop();
    }

    /// <summary>Plays after a delay. Only the latest such play can be cancelled.</summary>
    public void PustiZvukSaKasnjenjemFunkcija(int index, float seconds) => cor1 = Run(PustiZvukSaKasnjenjem(index, seconds));

    /// <summary>The delayed play itself.</summary>
    public IEnumerator<Wait> PustiZvukSaKasnjenjem(int index, float seconds)
    {
        yield return Wait.Seconds(seconds);
        PustiZvuk(index);
    }

    /// <summary>Cancels the latest delayed play.</summary>
    public void StopirajKorutinu() => cor1?.Stop();

    /// <summary>Fades an entry out over a third of its length.</summary>
    public void FadeOutZvuk(int index)
    {
        if (Source(index) is not { Clip: { } clip } source)
            return;
        zadnjiZvukZaFadeOut = index;
        cor2 = Run(FadeOut(source, clip.Length / 3));
    }

    /// <summary>Does nothing in this edition.</summary>
    public void ZaustaviZvukeZaAnimacije() { }

    /// <summary>Does nothing in this edition.</summary>
    public void MutirajZvuk(int index) { }

    /// <summary>Does nothing in this edition.</summary>
    public void OdMutirajZvuk(int index) { }

    public bool IsPlaying(int index) => Source(index)?.IsPlaying ?? false;

    protected override void OnCreate() => kontrolaZvuka = this;

    private static IEnumerator<Wait> FadeOut(SoundSource source, float seconds)
    {
        float full = source.Volume;
        while (source.Volume > 0)
        {
            source.Volume = MathF.Max(0, source.Volume - full * Time.Delta / seconds);
            yield return Wait.NextStep;
        }
        source.Stop();
        source.Volume = full;
    }

    private SoundSource? Source(int index) => sviZvuci[index]?.clip;

    /// <summary>An entry: its source, and whether starting it stops all other sounds or one.</summary>
    public sealed record Zvuci(SoundSource? clip, bool zaustaviOstaleZvuke = false, bool zaustaviJedanZvuk = false, int kojiZvukZaustaviti = 0);
}
