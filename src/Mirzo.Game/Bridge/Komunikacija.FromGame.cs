namespace Mirzo.Game.Bridge;

// What the game's screens ask of the bridge.
public sealed partial class Komunikacija
{
    private const string LoadNativeAdvert = "UcitajNativeADObican";
    private const string NoNetwork = "NemaNetToast";
    private const string AppFailure = "exception";

    /// <summary>The year from which the age bands are counted.</summary>
    private const int CensusYear = 2018;

    /// <summary>Every permission that was tested, once for each test.</summary>
    public static List<string> permissionList = [];

    /// <summary>Whether the pet may listen.</summary>
    public static bool CheckMicPermision()
    {
        permissionList.Add(MicrophoneKind);
        bool granted = Host.Ask(host => host.HasMicrophonePermission);
        Log.Info("是否已经开启麦克风权限：" + granted);
        return granted;
    }

    /// <summary>The named analytics channel, which only logs.</summary>
    public void LogujFlurryDogadjaj(string name) => Log.Info("flurry iz igre: " + name);

    /// <summary>The general request channel. Nothing reaches the host in this edition, but most names still count as a hand-off.</summary>
    public void RazneFunkcije(string name)
    {
        if (name == NoNetwork)
            ProveriNet();
        else if (name != LoadNativeAdvert)
            OnemoguciResume();
    }

    /// <summary>Marks a hand-off to the host: the pause that follows schedules no reminders.</summary>
    public void OnemoguciResume() => Konstante.moguNotifikacije = false;

    // The mini games' scores, each to its leaderboard.
    public void ScoreZaConnect(int score) => Publish(0, score);
    public void ScoreZaDrawLines(int score) => Publish(1, score);
    public void ScoreZaWatchOut(int score) => Publish(2, score);
    public void ScoreZaMajmune(int score) => Publish(3, score);
    public void ScoreZaTapTheColor(int score) => Publish(4, score);

    /// <summary>Opens a leaderboard.</summary>
    public void OtvoriLeaderBoard(int leaderboard) => gplaySkripta.ShowLeaderBoard(leaderboard);

    // Requests on the general channel.
    public void UpaliBanerBojanke(string text = "") => RazneFunkcije("PrikaziBanerBojanka");
    public void UgasiBanerBojanke(string text = "") => RazneFunkcije("SkloniBanerBojanka");
    public void PozoviPermisijuMicrophone() => RazneFunkcije(nameof(PozoviPermisijuMicrophone));
    public void GoToSettingsMicrophone() => RazneFunkcije(nameof(GoToSettingsMicrophone));
    public void PozoviPermisijuExternalStorage() => RazneFunkcije(nameof(PozoviPermisijuExternalStorage));
    public void GoToSettingsExternalStorage() => RazneFunkcije(nameof(GoToSettingsExternalStorage));
    public void ProveriPermisijuExternalStorage() => RazneFunkcije(nameof(ProveriPermisijuExternalStorage));
    public void PozoviGoogleInvite() => RazneFunkcije("CallGoogleInvite");

    // These do nothing in this edition: cancelling reminders, and the request channel's raw call.
    public void OtkaziNotifikacije() { }
    public void PozoviEclipse(string function, string parameter) { }

    /// <summary>The screen is about to be recorded, so the pet stops listening.</summary>
    public void PozoviSnimanje()
    {
        Konstante.blokirajPaljenjeKamereZbogSnimanja = true;
        Stage.SingleOrNull<KontrolaAnimacija>()?.UgasiSlushanje();
    }

    /// <summary>Reports the player's gender and age band, and passes the year and gender to the host.</summary>
    public void PosaljiGodineIPol(int godine, int pol)
    {
        bool male = pol == GodineEkran.Male;
        Log.Info(male ? "muski" : "zenski");
        LogujFlurryDogadjaj(male ? "PLAYER_GENDER_MALE" : "PLAYER_GENDER_FEMALE");

        int age = CensusYear - godine;
        LogujFlurryDogadjaj("PLAYER_AGE_" + age switch
        {
            <= 12 => "0_TO_12",
            <= 17 => "13_TO_17",
            <= 24 => "18_TO_24",
            <= 34 => "25_TO_34",
            <= 44 => "35_TO_44",
            <= 54 => "45_TO_54",
            <= 64 => "55_TO_64",
            _ => "OVER_65",
        });
        Log.Info("godineRealno: " + age);
        Log.Info($"PosaljiGodineIPol: {godine}   {pol}");
        Host.Tell(host => host.PodesiGodineIPol(godine, pol));
    }

    /// <summary>Launches another app.</summary>
    public void OpenExtern(string package)
    {
        if (IsAppInstalled(package))
            Host.Tell(host => host.StartApp(package), AppFailure);
        else
            Log.Error($"{AppFailure}: \"{package}\" is not installed.");
    }

    public bool IsAppInstalled(string package)
    {
        Log.Info(" ********LaunchOtherApp ");
        return Host.Ask(host => host.HasLaunchIntent(package), AppFailure);
    }

    /// <summary>What a cross-promotion button does: launches its app, or shows it in the store.</summary>
    public static void OpenAppOrStorePage(string package)
    {
        if (instance?.IsAppInstalled(package) ?? false)
            instance.OpenExtern(package);
        else
            Host.OpenStorePage(package);
    }

    private void Publish(int leaderboard, int score)
    {
        Konstante.odigraoMiniIgricu = true;
        gplaySkripta.PublishScore(leaderboard, score);
    }
}
