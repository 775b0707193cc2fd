namespace Mirzo.Game.Pet;

/// <summary>The pet's six needs, for each of which more is better. This file holds their clock and what follows from their levels.</summary>
public sealed partial class KontrolaEnergija : NeedGauges
{
    public const string ObjectName = "KontrolaEnergija";

    /// <summary>Below this the pet shows a need.</summary>
    public const int Low = 10;

    private const int Washed = 25, SpotlessTeeth = 35;
    private const int PettingPoints = 3, RestedPoints = 20;

    /// <summary>Seconds since each need last changed by the clock.</summary>
    private int brojacSekundiDnevna, brojacSekundiKuhinja, brojacSekundiKupatilo;

    /// <summary>Fun.</summary>
    public int energijaDnevnaSoba { get; set; } = Full;

    /// <summary>How well fed the pet is.</summary>
    public int energijaKuhinjaSoba { get; set; } = Full;

    /// <summary>How long it can do without the toilet.</summary>
    public int energijaKupatiloSoba { get; set; } = 30;

    /// <summary>How well rested it is.</summary>
    public float energijaSpavacaSoba { get; set; } = Full;

    /// <summary>How clean its body is.</summary>
    public int trenutnaVrednostCistoce { get; set; } = Washed;

    /// <summary>How clean its teeth are.</summary>
    public int trenutnaVrednostCistoceZuba { get; set; } = Washed;

    /// <summary>Seconds for each point that fun, food, the toilet and, while awake, sleep lose.</summary>
    public int sekundeZaSmanjenjeDnevna { get; set; } = 20;
    public int sekundeZaSmanjenjeKuhinja { get; set; } = 20;
    public int sekundeZaSmanjenjeKupatilo { get; set; } = 20;
    public int sekundeZaSmanjenjeSpavaca { get; set; } = 20;

    /// <summary>Seconds of petting for each reward.</summary>
    public int sekundeZaPovecanjeDnevna { get; set; } = 20;

    /// <summary>Seconds of sleep for each point.</summary>
    public int sekundeZaPovecanjeSpavaca { get; private set; } = 20;

    /// <summary>Seconds since sleep last changed by the clock.</summary>
    public int brojacSekundiSpavaca { get; private set; }

    /// <summary>A wash is under way.</summary>
    public bool pranjeAktivno { get; private set; }

    /// <summary>The dirt on the body and on the teeth, which shows by its alpha.</summary>
    public required Material strokaMat { get; init; }
    public required Material strokaZubi { get; init; }

    /// <summary>The colour of dirty teeth.</summary>
    public required Colour pomocnaBoja { get; init; }

    /// <summary>The flies round a dirty pet.</summary>
    public Node? muve { get; init; }

    private static LevelKontroler levelKontroler => Stage.Single<LevelKontroler>();
    private static SpavacaSoba spavacaSoba => Stage.Single<SpavacaSoba>();
    private static KontrolaTajmeraSpavanje kontrolaTajmer => Stage.Single<KontrolaTajmeraSpavanje>();

    protected override (float, float, float, float) Levels =>
        (energijaDnevnaSoba, energijaKuhinjaSoba, Bathroom, energijaSpavacaSoba);

    private int Bathroom => energijaKupatiloSoba + trenutnaVrednostCistoce + trenutnaVrednostCistoceZuba;

    public int VratiEnergijuDnevna() => energijaDnevnaSoba;

    public int VratiEnergijuKuhinja() => energijaKuhinjaSoba;

    public int VratiEnergijuKupatilo() => energijaKupatiloSoba;

    public float VratiEnergijuSpavaca() => energijaSpavacaSoba;

    public int VratiEnergijuCistoce() => trenutnaVrednostCistoce;

    public int VratiEnergijuCistoceZuba() => trenutnaVrednostCistoceZuba;

    public int VratiSekundeSmanjenjeDnevna() => sekundeZaSmanjenjeDnevna;

    public int VratiSekundeSmanjenjeKuhinja() => sekundeZaSmanjenjeKuhinja;

    public int VratiSekundeSmanjenjeKupatilo() => sekundeZaSmanjenjeKupatilo;

    public int VratiSekundeSmanjenjeSpavaca() => sekundeZaSmanjenjeSpavaca;

    public int VratiSekundePovecanjeSpavaca() => sekundeZaPovecanjeSpavaca;

    public int VratiVrednostBrojacaDokSpava() => brojacSekundiSpavaca;

    /// <summary>Has a sleeping pet gain a point at the next tick.</summary>
    public void PodesiBrojacSpavaca() => brojacSekundiSpavaca = Konstante.konacnoVremePovecanjaSpavanja - 1;

    public void ResetujBrojacZaSpavanje() => brojacSekundiSpavaca = 0;

    public void ProveriEnergijuDnevna() => Konstante.smorenJe = energijaDnevnaSoba < Low;

    public void ProveriEnergijuKuhinja() => Konstante.gladanJe = energijaKuhinjaSoba < Low;

    public void ProveriEnergijuKupatilo()
    {
        Log.Info($"{nameof(energijaKupatiloSoba)} {energijaKupatiloSoba}");
        Konstante.pishkiMuSe = energijaKupatiloSoba < Low;
    }

    /// <summary>Also wakes a rested pet, if its bedroom is shown.</summary>
    public void ProveriEnergijuSpavanje()
    {
        Konstante.umoranJe = energijaSpavacaSoba < Low;
        if (energijaSpavacaSoba < Full || !Konstante.spavaAvatar || !spavacaSoba.IsActive)
            return;
        WakeRested();
        Reward(RestedPoints);
    }

    public void ProveriEnergijuCistoce()
    {
        Konstante.prljavJe = trenutnaVrednostCistoce < Low;
        muve?.SetShown(Konstante.prljavJe);
        if (!pranjeAktivno)
            strokaMat.Colour = strokaMat.Colour.WithAlpha(Konstante.prljavJe ? 1 - 0.1f * trenutnaVrednostCistoce : 0);
    }

    public void ProveriEnergijuCistoceZuba()
    {
        Konstante.prljaviZubi = trenutnaVrednostCistoceZuba < Low;
        strokaZubi.Colour = pomocnaBoja.WithAlpha(Maths.Clamp01(1 - (float)trenutnaVrednostCistoceZuba / SpotlessTeeth));
        PlayerPrefs.SetInt(NeedKeys.Teeth, trenutnaVrednostCistoceZuba);
    }

    protected override void OnUpdate()
    {
        if (pranjeAktivno)
            strokaMat.Colour = Colour.Lerp(strokaMat.Colour, strokaMat.Colour.WithAlpha(0), 0.02f);
        base.OnUpdate();
    }

    private static void Reward(int points) => levelKontroler.PovecajPoene(points);

    private static void WakeRested()
    {
        PlayerPrefs.SetString(Keys.LeftAsleep, Keys.No);
        spavacaSoba.ProbudiAvataraKadJeEnergijaPuna();
    }

    private static bool Tick(ref int seconds, int period)
    {
        seconds = seconds + 1 < period ? seconds + 1 : 0;
        return seconds == 0;
    }

    /// <summary>One second of the clock.</summary>
    private void Tajmer()
    {
        if (Tick(ref brojacSekundiDnevna, Konstante.mazisAvatara ? sekundeZaPovecanjeDnevna : sekundeZaSmanjenjeDnevna))
        {
            if (!Konstante.mazisAvatara)
                SmanjiDnevnuZa1();
            else if (energijaDnevnaSoba < Full)
                Reward(PettingPoints);
        }
        if (Tick(ref brojacSekundiKuhinja, sekundeZaSmanjenjeKuhinja))
            SmanjiKuhinjuZa1();
        if (Tick(ref brojacSekundiKupatilo, sekundeZaSmanjenjeKupatilo))
            SmanjiKupatiloZa1();

        if (++brojacSekundiSpavaca < (Konstante.spavaAvatar ? sekundeZaPovecanjeSpavaca : sekundeZaSmanjenjeSpavaca))
            return;
        ResetujBrojacZaSpavanje();
        if (Konstante.spavaAvatar)
            PovecajSpavacuZa1();
        else
            SmanjiSpavacuZa1();
    }
}
