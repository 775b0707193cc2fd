using System.Globalization;

namespace Mirzo.Game.Bridge;

/// <summary>The bridge: it starts every launch, lasts the run, and is the address of all that passes between the game and its host.</summary>
public sealed partial class Komunikacija : Behaviour
{
    public const string FirstLaunchKey = "VremePrvogUlaza";
    public const string SaveCountKey = "brojSacuvanihProgresa";

    private const string AutoSavedKey = "PozoviAutoSave";
    private const int LastCountedLaunch = 4;
    private const float SecondsForHostToStart = 3;

    /// <summary>As many frames as the display can give: the request is a ceiling, and the steps run at their own rate.</summary>
    private const int FramesPerSecond = 300;

    public static Komunikacija? instance;

    /// <summary>The main scene, and the intermediate one, have been loaded in this run.</summary>
    public static bool inicijalnoProsao, inicijalnoProsao2;

    /// <summary>The host asked for its own rating flow.</summary>
    public static bool newRate;

    /// <summary>Start-up has been taken over, by the host or by the fallback.</summary>
    private bool poceoUcitavanjeScene;

    /// <summary>The launch sequence has run, so pauses count.</summary>
    private bool pauza;

    private int brojNadjenih;
    private Node? lastScene;

    /// <summary>The games service.</summary>
    public required GPlaySkripta gplaySkripta { get; init; }

    /// <summary>What is switched on once the language is set.</summary>
    public Node? xmlObjekat { get; init; }

    private static KontrolaProtokaKrozEkrane? ScreenFlow => Stage.SingleOrNull<KontrolaProtokaKrozEkrane>();

    /// <summary>Counts the launch, and writes the defaults of a first run.</summary>
    public void PodesiNaPocetku()
    {
        Log.Info("***************** PODESSAVAM NA POCETKU ***************");
        int launches = PlayerPrefs.GetInt(Keys.LaunchCount);
        PlayerPrefs.SetInt(Keys.LaunchCount, launches == LastCountedLaunch ? launches : launches + 1);
        if (PlayerPrefs.HasKey(Keys.FirstRunDone))
            return;

        PlayerPrefs.SetString(Keys.FirstRunDone, "sad");
        PlayerPrefs.SetInt(Keys.Level, 1);
        PlayerPrefs.SetInt(Keys.SoundOn, Keys.On);
        PlayerPrefs.SetInt(Keys.RemindersOn, Keys.On);
        PlayerPrefs.SetString("datumRodjenja", Time.WallClock.ToString("d", CultureInfo.InvariantCulture));
        PlayerPrefs.SetInt(Keys.Coins, 500);
        PlayerPrefs.SetInt(Keys.Diamonds, 20);
        PlayerPrefs.SetString(Keys.LeftAsleep, Keys.No);
    }

    /// <summary>Checks the network.</summary>
    public void ProveriNet() => Konstante.ImaNet = Host.Ask(host => host.IsNetworkReachable);

    /// <summary>Applies the stored settings for sound and reminders.</summary>
    public void ProveraDozvola()
    {
        Konstante.notifDozvojene = PlayerPrefs.GetInt(Keys.RemindersOn, Keys.On) == Keys.On;
        Konstante.muzika = PlayerPrefs.GetInt(Keys.SoundOn, Keys.On) == Keys.On;
        Mixer.ListenerVolume = Konstante.muzika ? 1 : 0;
    }

    /// <summary>From the host: the language to use if none is stored.</summary>
    public void PodesiJezik(string language)
    {
        poceoUcitavanjeScene = true;
        Log.Info("***************** PODESSAVAM JEZIK IZ ECLIPSA *************** " + language);
        if (!PlayerPrefs.HasKey(Keys.Language))
            PlayerPrefs.SetString(Keys.Language, language);
        xmlObjekat?.Show();
    }

    /// <summary>From the host: start the game. "pali" asks for the volume notice, from the second launch on.</summary>
    public void UpaliIgru(string text)
    {
        poceoUcitavanjeScene = true;
        Konstante.moguNotifikacije = true;
        Konstante.upaliVolumeEkran = text == "pali" && PlayerPrefs.GetInt(Keys.LaunchCount) != 1;
    }

    /// <summary>Asks the save controller on this object to save.</summary>
    public void PozoviAutosave() => SaveLoadControll.control?.AutoSave();

    /// <summary>Counts the save files up to the first gap, going on from where the last count stopped.</summary>
    public void ProveriBrojSnimljenihFajlova()
    {
        while (DataFolder.Current.Exists(SaveLoadControll.FileOf(brojNadjenih + 1)))
            brojNadjenih++;
        Log.Info("Broj nadjenih fajlova je " + brojNadjenih);
        PlayerPrefs.SetInt(SaveCountKey, brojNadjenih);
        SaveLoadControll.control?.PodesiLoadSaveEkranNaPocetku(brojNadjenih);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!PlayerPrefs.HasKey(FirstLaunchKey))
            StoredTime.Write(FirstLaunchKey, Time.WallClock);
        lastScene = Stage.Root;
        foreach (string offer in (string[])["ponudaFollow0", "ponudaFollow1", "ponudaShare1", "ponudaShare4"])
            PlayerPrefs.SetString(offer, "sss");
        Stage.Keep(Node);
        pauza = true;
        PodesiNaPocetku();
        ProveriNet();
        ProveraDozvola();
        CallLater(UcitajGlavnuScenuIzIgre, SecondsForHostToStart);
        Time.AskForFrameRate(FramesPerSecond);
    }

    protected override void OnUpdate()
    {
        if (ReferenceEquals(Stage.Root, lastScene))
            return;
        lastScene = Stage.Root;
        ucitanaScena(Stage.SceneIndex);
    }

    protected override void OnPause(bool paused)
    {
        // The window may be about to close, and a picture still being written aside must not be cut short.
        if (paused)
            FilesAside.Settle();
        if (paused || !pauza)
            return;
        Run(ProveriInternetVisePutaPoslePauze());
        UpaliZvukZaVideoReklame();
    }

    /// <summary>Starts the game when the host has not.</summary>
    private void UcitajGlavnuScenuIzIgre()
    {
        if (poceoUcitavanjeScene)
            return;
        Log.Info("The host has said nothing, so the game starts by itself.");
        PodesiJezik(Languages.English);
        UpaliIgru("sadsa");
    }

    /// <summary>A scene was loaded.</summary>
    private void ucitanaScena(int scene)
    {
        const string FirstLoad = "_________________------------Sigurno je Ucitana Scena: ------------_______________";
        Log.Info("Ucitana Scena: ------------_______________" + scene);
        if (scene == SceneIndex.Main && !inicijalnoProsao)
        {
            inicijalnoProsao = true;
            Log.Info(FirstLoad + scene);
            if (!PlayerPrefs.HasKey(AutoSavedKey))
            {
                PlayerPrefs.SetString(AutoSavedKey, "sss");
                PozoviAutosave();
            }
            Time.AskForFrameRate(FramesPerSecond);
        }
        else if (scene == SceneIndex.Loader && !inicijalnoProsao2)
        {
            inicijalnoProsao2 = true;
            Log.Info(FirstLoad + scene);
            RazneFunkcije(LoadNativeAdvert);
        }
    }

    /// <summary>The network may take a while to come back after a pause.</summary>
    private IEnumerator<Wait> ProveriInternetVisePutaPoslePauze()
    {
        foreach (int seconds in (int[])[1, 2, 1, 2, 1, 2, 1, 5])
        {
            yield return Wait.Seconds(seconds);
            ProveriNet();
        }
    }
}
