namespace Mirzo.Game.State;

public sealed partial class KontrolaProtokaKrozEkrane
{
    /// <summary>Closes the dialogs, and the pet goes back to its idle.</summary>
    public void UgasiSveDijaloge() => dijalozi.UgasiDijaloge();

    /// <summary>Closes the dialogs and leaves the pet alone.</summary>
    public void UgasiSveDijalogeBezPustanjeAnimcije() => dijalozi.UgasiDijalogeIzKrpelja();

    public void PromenaJezikaDijalog() => OpenDialog(DialogIndex.Language, stopSounds: false);
    public void LegalSupportDijalog() => OpenDialog(DialogIndex.Legal, stopSounds: false);
    public void UpaliSharePonude() => OpenDialog(DialogIndex.ShareOffers, stopSounds: false);
    public void UpaliFollowPonude() => OpenDialog(DialogIndex.FollowOffers, stopSounds: false);
    public void UpaliNotEnoughCoinsDijalog() => OpenDialog(DialogIndex.NotEnoughCoins, stopSounds: false);
    public void UpaliRewardDijalog() => OpenDialog(DialogIndex.Reward);
    public void UpaliWatchVideoDijalog() => OpenDialog(DialogIndex.SleepTimer);
    public void UpaliRate2Dijalog() => OpenDialog(DialogIndex.SecondRate);
    public void UpaliToTiredDijalog() => OpenDialog(DialogIndex.TooTired);
    public void UpaliVolumeDijalog() => OpenDialog(DialogIndex.Volume);
    public void UpaliQuitDijalog() => OpenDialog(DialogIndex.Quit);
    public void UpaliAboutDeveloperDijalog() => OpenDialog(DialogIndex.About);
    public void UpaliSaveLoadDijalog() => OpenDialog(DialogIndex.SaveOrLoad);
    public void UpaliFacebookLogInDijalog() => OpenDialog(DialogIndex.SocialLogin);
    public void UpaliDeletePhotoDijalog() => OpenDialog(DialogIndex.DeletePhoto);
    public void UpaliMikrofonEkranIOS() => OpenDialog(DialogIndex.Microphone);
    public void OverwriteDijalog() => OpenDialog(DialogIndex.Overwrite);
    public void AreYouSureDijalog() => OpenDialog(DialogIndex.ConfirmLoad);
    public void GreskaUSnimanjuNaClaud() => OpenDialog(DialogIndex.CloudFailed);
    public void ProveriNetIliClaud() => OpenDialog(DialogIndex.CheckNetwork);
    public void UspesnoSnimljenoNaClaud() => OpenDialog(DialogIndex.Saved);
    public void UpaliSaveGameEkran() => OpenDialog(DialogIndex.SaveGame);
    public void UpaliLoadGameEkran() => OpenDialog(DialogIndex.LoadGame);

    // These prepare for a dialog that this edition does not show.
    public void UpaliRate1Dijalog() => PodesiPrePaljenjaDialoga(stopSounds: true);
    public void UpaliUpdateDostupanDialog() => PodesiPrePaljenjaDialoga(stopSounds: true);
    public void UpaliPreWatchDijalog() => PodesiPrePaljenjaDialoga(stopSounds: true);
    public void UpaliLockedUntilLevelDijalog() => PodesiPrePaljenjaDialoga(stopSounds: true);
    public void KameraPermisijaDijalog1() => PodesiPrePaljenjaDialoga(stopSounds: false);
    public void KameraPermisijaDijalog2() => PodesiPrePaljenjaDialoga(stopSounds: false);
    public void UpaliPraznaGalerijaDijalog() => Log.Info("Prazna Galerija Dijalog");

    /// <summary>Opens the sleep countdown.</summary>
    public void UpaliSleepTajmerDijalogNormal() => OpenSleepTimer(DialogIndex.SleepTimer);

    /// <summary>Opens the sleep countdown for a player who lacks the diamonds to end it.</summary>
    public void UpaliSleepTajmerDijalogBezDijamanta() => OpenSleepTimer(DialogIndex.SleepTimerNoDiamonds);

    /// <summary>Opens the reward dialog for an amount that was paid in coins, or in diamonds.</summary>
    public void PodesiRewardDijalog(int amount, bool diamonds = false)
    {
        Stage.Single<RewardDijalogController>().SetReward(amount, diamonds);
        UpaliRewardDijalog();
    }

    /// <summary>Tells on which page of the album one of its five rewards is earned.</summary>
    public void PrikaziDijalogZaGameStone(int reward)
    {
        Stage.Single<DijalogZaGameStone>().SetReward(reward);
        OpenDialog(DialogIndex.GameStone, stopSounds: false);
    }

    /// <summary>Offers partner app 1 or 2.</summary>
    public void DijalogZaInstallGame(int app)
    {
        Stage.Single<DijalogZaInstallGame>().SetApp(app);
        OpenDialog(DialogIndex.InstallGame, stopSounds: false);
    }

    /// <summary>Asks about reminders a second from now, unless that was done before.</summary>
    public void UpaliPermisujuNotifikacijeDijalog()
    {
        PodesiPrePaljenjaDialoga(stopSounds: true);
        if (!PlayerPrefs.HasKey(notifPermisijaDijalog.ConfirmedKey))
            Run(UpaliDijalog());
    }

    private IEnumerator<Wait> UpaliDijalog()
    {
        yield return Wait.Seconds(1);
        dijalozi.PrikaziDijalogBezGasenjaOstalih(DialogIndex.Notifications);
    }

    private void OpenSleepTimer(int dialog)
    {
        ZajednickoZaSobe.Hide();
        OpenDialog(dialog, stopSounds: false);
    }

    private void OpenDialog(int dialog, bool stopSounds = true)
    {
        PodesiPrePaljenjaDialoga(stopSounds);
        dijalozi.PrikaziDijalog(dialog);
    }
}
