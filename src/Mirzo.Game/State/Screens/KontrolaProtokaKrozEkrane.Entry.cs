/*
 * Decides what the player sees on entering the main scene. OnCreate stamps the stored times once,
 * and OnStart then measures the absence, opens the first screen and brings the missions up to
 * date. Other scenes leave their requests as flags in Konstante; OpenFirstScreen picks the panel
 * or room, and OpenMostPressing picks what goes over the living room. The order of the checks is
 * their priority.
 */
using Mirzo.Game.MiniGames.Arcade.TapTheColour;

namespace Mirzo.Game.State;

public sealed partial class KontrolaProtokaKrozEkrane
{
    public const string TimesSetKey = "PrvuiPutPodesiVreme";
    public const string VolumeNoticeKey = "PrikazaoVolumeDijalog";

    /// <summary>
    /// Compared with whole days, so an absence of 6 days and 23 hours counts as 6 and earns
    /// nothing.
    /// </summary>
    private const int DaysAwayForReward = 7;
    private const int AbsenceReward = 200;
    private const int RatingLaunch = 3;

    /// <summary>No entry into the main scene has run its course in this run.</summary>
    public static bool firstEntry = true;

    /// <summary>The tap-to-continue overlay.</summary>
    public Node? lazniLoader { get; init; }

    protected override void OnCreate()
    {
        // Only the key's presence counts, not its text. Stamping the exit time now makes the first
        // start measure an absence of 0 days.
        if (PlayerPrefs.HasKey(TimesSetKey))
            return;
        PlayerPrefs.SetString(TimesSetKey, "sss");
        StoredTime.Write(Keys.ExitTime, Time.WallClock);
        StoredTime.Write(EconomyKeys.LastDailyClaim, Time.WallClock);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        PodesiNaPocetkuTapTheColor.prikazaoTut = false;
        int daysAway = (Time.WallClock - StoredTime.Read(Keys.ExitTime)).Days;
        Stage.Single<KontrolaDnevnihNagrada>().PodesiDnevneNagrade();
        OpenFirstScreen(daysAway);
        // Cleared only after the first screen is chosen, because the daily rewards open over the
        // living room only while this is true.
        firstEntry = false;

        var missions = Stage.Single<KontrolaZadataka>();
        missions.PodesiAktivneMisije();
        missions.ProveriZavrseneMisije();
        if (Konstante.omoguciLevelUpPosleTutorijala)
        {
            Log.Info("Konstante.omoguciLevelUpPosleTutorijala=true");
            // OpenFirstScreen has to run before this, since it reads the flag to hold back the
            // daily rewards, the volume notice and the update step.
            Konstante.omoguciLevelUpPosleTutorijala = false;
            Stage.Single<LevelKontroler>().PovecajLevel();
        }
        else
        {
            Log.Info("USAO GDE TREBA");
            MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission0_Go_through_the_tutorial);
        }
        OsveziBrojStikera();
    }

    private void OpenFirstScreen(int daysAway)
    {
        // A return from a mini-game goes straight to the hub and skips the overlay, the rooms and
        // the offers.
        if (Konstante.izMiniIgrica)
        {
            Resources.ReleaseUnused();
            Konstante.izMiniIgrica = false;
            UpaliMiniGames();
            return;
        }
        // After the tutorial the flag stays set, so the overlay waits for a later entry.
        if (Konstante.jednomPrikaziLazniLoader && !Konstante.bioUTutorijal)
        {
            Konstante.jednomPrikaziLazniLoader = false;
            lazniLoader?.Show();
        }
        if (PlayerPrefs.GetString(Keys.LeftAsleep) == Keys.Yes)
        {
            Konstante.spavaAvatar = true;
            UpaliSobuSpavacu();
            return;
        }

        // The room comes first because entering it closes the full-screen panels, and would close
        // one that OpenMostPressing had just opened.
        UpaliSobuDnevnu();
        OpenMostPressing(daysAway);
        if (Konstante.imaUpdate && !Konstante.omoguciLevelUpPosleTutorijala)
        {
            Konstante.imaUpdate = false;
            UpaliUpdateDostupanDialog();
        }
    }

    /// <summary>At most one thing goes over the living room.</summary>
    private void OpenMostPressing(int daysAway)
    {
        // A request that loses to an earlier branch keeps its flag. With the microphone flag set,
        // no daily rewards due and 8 days away, the microphone dialog opens and the absence reward
        // is not paid at this entry.
        bool afterTutorial = Konstante.omoguciLevelUpPosleTutorijala;
        if (Konstante.upaliMikrofonGlavnaScena && !Konstante.upaliDnevnenagradeEkran)
        {
            Konstante.upaliMikrofonGlavnaScena = false;
            UpaliMikrofonEkranIOS();
        }
        else if (Konstante.upaliDnevnenagradeEkran && !afterTutorial && firstEntry)
        {
            Konstante.upaliDnevnenagradeEkran = false;
            UpaliDnevneNagradeEkran();
        }
        else if (Konstante.upaliShopIzBojanke)
        {
            UpaliShopZaCoins();
        }
        else if (Konstante.upaliShopIzStikera)
        {
            UpaliShopZaDijamante();
        }
        else if (daysAway >= DaysAwayForReward)
        {
            // The coins are paid here; the dialog gets the same amount to announce.
            Stage.Single<CoinsKontroler>().PovecajBrojKoina(AbsenceReward);
            PodesiRewardDijalog(AbsenceReward);
        }
        else if (PlayerPrefs.GetInt(Keys.LaunchCount) == RatingLaunch)
        {
            AskForRating();
        }
        else if (Konstante.upaliVolumeEkran && !afterTutorial)
        {
            Konstante.upaliVolumeEkran = false;
            ShowVolumeNoticeOnce();
        }
    }

    private void AskForRating()
    {
        if (Komunikacija.newRate)
            Komunikacija.instance?.RazneFunkcije("RateUS");
        else
            UpaliRate1Dijalog();
        // Moves the count from 3 to 4, so coming back to this scene in the same launch does not
        // ask again.
        PlayerPrefs.SetInt(Keys.LaunchCount, RatingLaunch + 1);
    }

    private void ShowVolumeNoticeOnce()
    {
        if (PlayerPrefs.HasKey(VolumeNoticeKey))
            return;
        PlayerPrefs.SetString(VolumeNoticeKey, "ssss");
        UpaliVolumeDijalog();
    }
}
