namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's needs. They start low, never fall and are never stored; each step fills one and moves the tutorial on.</summary>
public sealed class KontrolaEnergijaTut : NeedGauges
{
    private const int AtFirst = 10;

    /// <summary>Petting has begun to fill the fun.</summary>
    private bool poceoMazenje;

    /// <summary>Fun, food, the toilet, sleep and clean teeth.</summary>
    public int energijaDnevnaSoba { get; private set; } = AtFirst;
    public int energijaKuhinjaSoba { get; private set; } = AtFirst;
    public int energijaKupatiloSoba { get; private set; } = AtFirst;
    public int energijaSpavacaSoba { get; private set; } = AtFirst;
    public int trenutnaVrednostCistoceZuba { get; private set; }

    protected override (float, float, float, float) Levels =>
        (energijaDnevnaSoba, energijaKuhinjaSoba, energijaKupatiloSoba + trenutnaVrednostCistoceZuba, energijaSpavacaSoba);

    private static KontrolaProtokaKrozEkraneTut otvoriSobu => Stage.Single<KontrolaProtokaKrozEkraneTut>();

    public float VratiEnergijuDnevna() => energijaDnevnaSoba;

    /// <summary>Petting fills the fun, once.</summary>
    public void Mazenje()
    {
        if (!poceoMazenje)
            Run(DodajEnergijuDnevnaza3sec());
        poceoMazenje = true;
    }

    /// <summary>A meal fills the stomach.</summary>
    public void PojeoHranuTut() => Run(DodajEnergijuKuhinjaza1sec());

    /// <summary>A visit to the toilet brings relief.</summary>
    public void Pishkio() => Run(PovecavajPostpeneo());

    /// <summary>The sleep is over.</summary>
    public void SpavaTut() => SetSleep(Full);

    /// <summary>Wakes a rested pet.</summary>
    public void ProveriEnergijuSpavanje()
    {
        if (energijaSpavacaSoba >= Full)
            Stage.Find(SpavacaSobaTut.ObjectName)?.Send(nameof(SpavacaSobaTut.ProbudiAvataraKadaSeNaspava));
    }

    /// <summary>Fills sleep bit by bit.</summary>
    public IEnumerator<Wait> PovecavajPostpeneoSpavanjeTUT()
    {
        int step = (Full - energijaSpavacaSoba) / 6;
        for (int i = 0; i < 6; i++)
        {
            SetSleep(energijaSpavacaSoba + step);
            yield return Wait.Seconds(2.9f);
        }
        energijaSpavacaSoba = Full;
    }

    // The main model's operations, for a scene that binds them by name.

    public void SmanjiSpavacuZa1() => SmanjiEnergijuSpavanje(1);

    public void PovecajSpavacuZa1() => SetSleep(energijaSpavacaSoba + 1);

    public void SmanjiEnergijuSpavanje(int n) => SetSleep(energijaSpavacaSoba - n);

    public void SmanjiDnevnuZa1() => DodajEnergijuDnevna(-1);

    public void PovecajDnevnuZa1() => DodajEnergijuDnevna(3);

    public void DodajEnergijuDnevna(int n) => energijaDnevnaSoba = Math.Clamp(energijaDnevnaSoba + n, 0, Full);

    public void SmanjiKuhinjuZa1() => DodajEnergijuKuhinja(-1);

    public void DodajEnergijuKuhinja(int n) => energijaKuhinjaSoba = Math.Clamp(energijaKuhinjaSoba + n, 0, Full);

    public void OpraniZubi() => trenutnaVrednostCistoceZuba = 25;

    public void PopioPotionHungry() => energijaKuhinjaSoba = Full;

    public void PopioPotionEnergijaSpavanje() => SpavaTut();

    public void ProveriEnergijuCistoceZuba() => Log.Info($"{nameof(trenutnaVrednostCistoceZuba)} {trenutnaVrednostCistoceZuba}");

    // With no clock and no need flags, these have nothing to do.

    public void Tajmer() { }

    public void ProveriEnergijuDnevna() { }

    public void ProveriEnergijuKuhinja() { }

    public void ProveriEnergijuKupatilo() { }

    public void ProveriDnevnuSobu() { }

    public void ProveriKuhinju() { }

    public void ProveriKupatilo() { }

    public void ProveriSpavacu() { }

    public void ProveriCistocu() { }

    public void ProveriCistocuZuba() { }

    protected override void OnCreate() => SetGaugesAtOnce();

    protected override void OnPause(bool paused) => Log.Info("Tutorial paused: " + paused);

    private void SetSleep(int level)
    {
        energijaSpavacaSoba = Math.Clamp(level, 0, Full);
        ProveriEnergijuSpavanje();
    }

    private IEnumerator<Wait> DodajEnergijuDnevnaza3sec()
    {
        int step = (Full - energijaDnevnaSoba) / 4;
        for (int i = 0; i < 4; i++)
        {
            energijaDnevnaSoba += step;
            yield return Wait.Seconds(0.5f);
        }
        energijaDnevnaSoba = Full;
        yield return Wait.Seconds(1);
        otvoriSobu.UpaliDugmeKuhinja();
    }

    private IEnumerator<Wait> DodajEnergijuKuhinjaza1sec()
    {
        yield return Wait.Seconds(1.5f);
        energijaKuhinjaSoba = Full;
        yield return Wait.Seconds(1);
        otvoriSobu.UpaliDugmeKupatilo();
    }

    private IEnumerator<Wait> PovecavajPostpeneo()
    {
        int step = (Full - energijaKupatiloSoba) / 5;
        for (int i = 0; i < 4; i++)
        {
            energijaKupatiloSoba += step;
            yield return Wait.Seconds(1);
        }
        energijaKupatiloSoba = Full;
    }
}
