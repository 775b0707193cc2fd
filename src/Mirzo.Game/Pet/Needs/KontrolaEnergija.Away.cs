namespace Mirzo.Game.Pet;

// Loading, saving, and catching up with the time that the player spent elsewhere.
public sealed partial class KontrolaEnergija
{
    /// <summary>While the app is away, an awake pet tires at this rate whatever its rate in the app.</summary>
    private const int AwaySecondsPerSleepPoint = 300;

    /// <summary>The orderly quit has begun, so the rooms skip their work on being hidden.</summary>
    public static bool ubioIgru;

    /// <summary>Pauses count; one that comes before the start does not.</summary>
    private bool pauza;

    private bool isPaused;

    /// <summary>The reminders.</summary>
    public KontrolaNotifikacija? kontrolaNotif { get; init; }

    /// <summary>Stores the needs and the time of leaving.</summary>
    public void SacuvajEnergijeIvremeIzlaz()
    {
        StoreNeeds();
        Log.Info("sacuvao energije ");
    }

    private void StoreNeeds()
    {
        StoredTime.Write(Keys.ExitTime, Time.WallClock);
        PlayerPrefs.SetInt(NeedKeys.Fun, energijaDnevnaSoba);
        PlayerPrefs.SetInt(NeedKeys.Food, energijaKuhinjaSoba);
        PlayerPrefs.SetInt(NeedKeys.Toilet, energijaKupatiloSoba);
        PlayerPrefs.SetFloat(NeedKeys.Sleep, energijaSpavacaSoba);
        PlayerPrefs.SetInt(NeedKeys.Body, trenutnaVrednostCistoce);
        PlayerPrefs.SetInt(NeedKeys.Teeth, trenutnaVrednostCistoceZuba);
    }

    /// <summary>Every flush carries the needs, so that a crash costs no more of them than of anything else.</summary>
    private void StoreNeedsWhilePlayed()
    {
        if (!isPaused)
            StoreNeeds();
    }

    /// <summary>Catches up with the time since the needs were stored.</summary>
    public void ProveriPosleVremenskePauze()
    {
        StoredTime.Write(KontrolaNotifikacija.EntryTimeKey, Time.WallClock);

        // A clock that was set back must not turn losses into gains.
        int seconds = (int)Math.Clamp((Time.WallClock - StoredTime.Read(Keys.ExitTime)).TotalSeconds, 0, int.MaxValue);

        CatchUpFun(seconds);
        SmanjiEnergijuKuhinja(seconds / sekundeZaSmanjenjeKuhinja);
        SmanjiEnergijuKupatilo(seconds / sekundeZaSmanjenjeKupatilo);
        CatchUpSleep(seconds);
        SmanjiEnergijuCistoce(seconds / sekundeZaSmanjenjeKupatilo / 2);
        SmanjiEnergijuCistoceZuba(seconds / 3600 / 2);
        Log.Info(nameof(ProveriPosleVremenskePauze));
    }

    /// <summary>The orderly quit.</summary>
    public void IzlaziIzIgreSigurno()
    {
        SaveForAbsence();
        Log.Info(" *************************   Izlazim iz Igre ************************* "
            + $"{Konstante.spavaAvatar} {Konstante.moguNotifikacije} {Konstante.notifDozvojene}");
        kontrolaNotif?.ZakaziSveNotifikacije();
        EndRun();
        PlayerPrefs.Save();
        Stage.Quit();
    }

    protected override void OnCreate()
    {
        KontrolaZvuka.kontrolaZvuka = Stage.Single<KontrolaZvuka>();
        Konstante.konacnoVremePovecanjaSpavanja = sekundeZaPovecanjeSpavaca = Konstante.vremePovecanjaSpavanja1;
        energijaDnevnaSoba = PlayerPrefs.GetInt(NeedKeys.Fun, 50);
        energijaKuhinjaSoba = PlayerPrefs.GetInt(NeedKeys.Food, 85);
        energijaKupatiloSoba = PlayerPrefs.GetInt(NeedKeys.Toilet, 30);
        energijaSpavacaSoba = PlayerPrefs.GetFloat(NeedKeys.Sleep, 50);
        trenutnaVrednostCistoce = PlayerPrefs.GetInt(NeedKeys.Body, 35);
        trenutnaVrednostCistoceZuba = PlayerPrefs.GetInt(NeedKeys.Teeth, SpotlessTeeth);
        SetGaugesAtOnce();
        levelKontroler.UcitajNaAwakeIzEnergijaKontrolera();
        ProveriPosleVremenskePauze();
    }

    protected override void OnStart()
    {
        (pauza, pranjeAktivno) = (true, false);
        CallRepeating(Tajmer, 1, 1);
    }

    protected override void OnShow() => PreferenceStore.Current.Flushing += StoreNeedsWhilePlayed;

    protected override void OnHide()
    {
        PreferenceStore.Current.Flushing -= StoreNeedsWhilePlayed;
        // A window that is closed while minimised was left when it was minimised.
        if (!isPaused)
            SacuvajEnergijeIvremeIzlaz();
        PlayerPrefs.Save();
    }

    protected override void OnPause(bool paused)
    {
        if (!pauza || ubioIgru)
            return;
        isPaused = paused;
        if (paused)
        {
            SaveForAbsence();
            PlayerPrefs.Save();
            kontrolaNotif?.ZakaziSveNotifikacije();
            return;
        }
        ProveriPosleVremenskePauze();
        kontrolaTajmer.PodesiTajmerZaSpavacu();
        Konstante.moguNotifikacije = true;
        kontrolaNotif?.ObrishiStareNotifikacije();
    }

    /// <summary>Closing the window is an orderly quit too; the pause before it has done the rest.</summary>
    protected override void OnQuit() => EndRun();

    private static void EndRun()
    {
        if (!ubioIgru)
            PlayerPrefs.SetFloat(NeedKeys.PlayTime, PlayerPrefs.GetFloat(NeedKeys.PlayTime) + Time.Real);
        ubioIgru = true;
    }

    private void SaveForAbsence()
    {
        SacuvajEnergijeIvremeIzlaz();
        PlayerPrefs.SetString(Keys.LeftAsleep, Konstante.spavaAvatar ? Keys.Yes : Keys.No);
    }

    private void CatchUpFun(int secondsAway)
    {
        if (Konstante.odigraoMiniIgricu)
            CreditPlay(Konstante.vremePaljenjaMiniIgrice, secondsPerFun: 10, secondsPerFood: 10, secondsPerSleep: 20);
        else if (Konstante.igraoBojankice)
            CreditPlay(Konstante.vremePaljenjaBojankice, secondsPerFun: 6, secondsPerFood: 12, secondsPerSleep: 12);
        else if (Konstante.namestioDragulje)
        {
            Konstante.namestioDragulje = false;
            DodajEnergijuDnevna(Full);
        }
        else
            SmanjiEnergijuDnevna(secondsAway / sekundeZaSmanjenjeDnevna);
        Konstante.igraoBojankice = Konstante.poceoMiniIgricu = Konstante.odigraoMiniIgricu = false;
    }

    private void CreditPlay(float began, float secondsPerFun, float secondsPerFood, float secondsPerSleep)
    {
        float played = Time.Now - began;
        DodajEnergijuDnevna(Maths.Round(played / secondsPerFun));
        SmanjiEnergijuKuhinja(Maths.Round(played / secondsPerFood));
        energijaSpavacaSoba = MathF.Max(energijaSpavacaSoba - Maths.Round(played / secondsPerSleep), 0);
    }

    private void CatchUpSleep(int secondsAway)
    {
        Konstante.spavaAvatar = PlayerPrefs.GetString(Keys.LeftAsleep, Keys.No) != Keys.No;
        Log.Info(Konstante.spavaAvatar ? "bio je spavao" : "nije spavao");
        if (Konstante.spavaAvatar)
            DodajEnergijuSpavanje((float)secondsAway / sekundeZaPovecanjeSpavaca);
        else
            SmanjiEnergijuSpavanje(secondsAway / AwaySecondsPerSleepPoint);
    }
}
