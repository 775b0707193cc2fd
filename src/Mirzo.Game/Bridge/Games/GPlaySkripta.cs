namespace Mirzo.Game.Bridge;

/// <summary>The link to the games service, which lasts the run. This file signs the player in; a failure is never shown.</summary>
public sealed partial class GPlaySkripta : Behaviour
{
    public const string TriedOnceKey = "LogujSePrviPut";
    public const string SignedInKey = "LogovanSaGoogle";

    private const int LaunchOfFirstAttempt = 2;
    private const int Rechecks = 10;

    /// <summary>This component has seen a sign-in succeed.</summary>
    public bool Logovan { get; private set; }

    /// <summary>A sign-in was asked for from the settings, or from the mini games.</summary>
    public bool izSettingsa { get; private set; }
    public bool izMiniGames { get; private set; }

    /// <summary>Signs in, and then saves to the cloud if asked to.</summary>
    public void LogujSe(bool save)
    {
        Log.Info("krece logovanje");
        if (JelLogovan())
        {
            NoteSignIn();
            return;
        }
        Authenticate(succeeded =>
        {
            if (succeeded)
            {
                LogovanCallback();
                if (save)
                    _SaveToCloud();
            }
            else
            {
                Log.Info("greska u logovanju");
                NijeLogovan();
                Run(Recheck());
            }
        });
    }

    /// <summary>Signs in from the settings.</summary>
    public void LogujSeIzSettings(bool save)
    {
        izSettingsa = true;
        LogujSe(save);
    }

    /// <summary>Signs in from the mini games.</summary>
    public void LogujSeIzMiniGames(bool save)
    {
        izMiniGames = true;
        LogujSe(save);
    }

    /// <summary>Whether the service says that the player is signed in.</summary>
    public bool JelLogovan() => Host.Ask(host => host.Games.IsAuthenticated);

    /// <summary>Brings the game's state into line with the service's.</summary>
    public void ProveriSignIn()
    {
        if (JelLogovan())
            LogovanJe();
        else
            NijeLogovan();
        SettingsProvera();
    }

    /// <summary>A sign-in succeeded.</summary>
    public void LogovanCallback()
    {
        NoteSignIn();
        Log.Info("logovao se");
        SettingsProvera();
    }

    /// <summary>Tells the game that the player is signed in.</summary>
    public void LogovanJe()
    {
        Konstante.prijavljenNaGoogle = true;
        TellSettings("logovan");
        Komunikacija.instance?.ProveriSnimanje();
    }

    /// <summary>Tells the game that the player is not signed in.</summary>
    public void NijeLogovan()
    {
        (Konstante.prijavljenNaGoogle, Konstante.podrzanoSnimanje) = (false, true);
        TellSettings("nijelogovan");
    }

    /// <summary>A player who is not signed in has no cloud saves.</summary>
    public void SettingsProvera()
    {
        Log.Info(Konstante.prijavljenNaGoogle ? "Settings provera" : "Settings provera -> nije logovan -> nema saveove");
        if (!Konstante.prijavljenNaGoogle)
            ImaSaveove(false);
    }

    /// <summary>Says whether there are cloud saves.</summary>
    public void ImaSaveove(bool exist)
    {
        Konstante.imaSaveGame = exist;
        Log.Info("ImaSaveove: " + exist);
        Stage.Find("17.SaveLoadEkran")?.Send(nameof(ImaSaveove), exist);
    }

    /// <summary>Signs out.</summary>
    public void IzlogujSe()
    {
        Logovan = false;
        PlayerPrefs.DeleteKey(SignedInKey);
        Log.Info("izlogovao se");
    }

    protected override void OnStart()
    {
        Stage.Keep(Node);
        if (Logovan)
        {
            Log.Info("Ignoring repeated call to Authenticate().");
            return;
        }
        if (PlayerPrefs.GetInt(Keys.LaunchCount) == LaunchOfFirstAttempt && !PlayerPrefs.HasKey(TriedOnceKey))
        {
            PlayerPrefs.SetString(TriedOnceKey, "aaa");
            LogujSe(save: false);
        }
        if (PlayerPrefs.HasKey(SignedInKey))
            LogujSe(save: false);
    }

    private static void Authenticate(Action<bool> done) => Host.Tell(host => host.Games.Authenticate(done));

    private void TellSettings(string state)
    {
        Stage.Find("0SettingsEkran")?.Send("ProverioGoogle", state);
        SettingsProvera();
    }

    private void NoteSignIn()
    {
        LogovanJe();
        Log.Info("logovao se konacno");
        Logovan = true;
        PlayerPrefs.SetString(SignedInKey, "aaa");
    }

    /// <summary>The service may finish signing in after it has reported a failure.</summary>
    private IEnumerator<Wait> Recheck()
    {
        for (int i = 0; i < Rechecks; i++)
        {
            if (JelLogovan())
            {
                LogovanCallback();
                yield break;
            }
            NijeLogovan();
            yield return Wait.Seconds(0.5f);
        }
    }
}
