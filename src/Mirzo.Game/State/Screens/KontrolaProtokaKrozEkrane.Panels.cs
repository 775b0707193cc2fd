namespace Mirzo.Game.State;

public sealed partial class KontrolaProtokaKrozEkrane
{
    /// <summary>Opens the mini-games hub.</summary>
    public void UpaliMiniGames() => OpenPanel(PanelIndex.MiniGames);

    /// <summary>Opens the daily rewards.</summary>
    public void UpaliDnevneNagradeEkran() => OpenPanel(PanelIndex.DailyRewards);

    /// <summary>Opens the shop at its coins.</summary>
    public void UpaliShopZaCoins()
    {
        ZuvoAdsManager.Report("event_6", "点击金币+图标");
        OpenShop(coins: true, diamonds: false);
    }

    /// <summary>Opens the shop at its diamonds.</summary>
    public void UpaliShopZaDijamante()
    {
        ZuvoAdsManager.Report("event_5", "点击钻石+图标");
        OpenShop(coins: false, diamonds: true);
    }

    /// <summary>Opens the shop at its chests.</summary>
    public void UpaliShopZaPremium() => OpenShop(coins: false, diamonds: false);

    /// <summary>Opens the fridge.</summary>
    public void UpaliFrizider() => OpenPanel(PanelIndex.Fridge);

    /// <summary>Opens the photo gallery.</summary>
    public void UpaliShare() => OpenPanel(PanelIndex.PhotoShare);

    /// <summary>Opens the fortune cookie's picture.</summary>
    public void UpaliShareSlikeFortuneCookie() => OpenPanel(PanelIndex.FortuneShare);

    /// <summary>Opens the wheel of fortune.</summary>
    public void UpaliWheelOfFortuneEkran() => OpenPanel(PanelIndex.Wheel);

    /// <summary>Opens the subscription screen's slot.</summary>
    public void UpaliSubscribeEkran() => OpenPanel(PanelIndex.Subscribe);

    /// <summary>Opens the slot that the credits share with the fortune cookie's picture.</summary>
    public void UpaliCredits() => OpenPanel(PanelIndex.FortuneShare, stopSounds: true);

    /// <summary>Opens the level-up panel.</summary>
    public void UpaliLevelUp() => OpenPanel(PanelIndex.LevelUp, stopSounds: true);

    /// <summary>Opens the level-up panel for levels above the top one.</summary>
    public void UpaliLevelUpMaxNivoi() => OpenPanel(PanelIndex.TopLevelUp, stopSounds: true);

    /// <summary>Opens the missions.</summary>
    public void UpaliMisijeEkran()
    {
        ZuvoAdsManager.Report("event_9", "点击任务图标");
        OpenPanel(PanelIndex.Missions, stopSounds: true);
    }

    /// <summary>Leaves for the sticker album.</summary>
    public void UpaliSobuStikeri()
    {
        ZuvoAdsManager.Report("event_19", "点击主界面盲盒贴纸图标");
        Komunikacija.instance?.LogujFlurryDogadjaj("Ulaz_StikeriScena");
        Stage.Load(SceneIndex.Album);
    }

    /// <summary>Leaves for the fidget spinner.</summary>
    public void UpaliSobuFidget()
    {
        Komunikacija.instance?.LogujFlurryDogadjaj("Ulaz_FidgetScena");
        Stage.Load(SceneIndex.Spinner);
    }

    /// <summary>Leaves for the tutorial.</summary>
    public void UpaliHowToPlay()
    {
        UgasiSobe(stopSounds: true);
        Stage.Load(SceneIndex.Tutorial);
    }

    /// <summary>Leaves for the colouring book.</summary>
    public void UpaliBojanke()
    {
        (Konstante.vremePaljenjaBojankice, Konstante.igraoBojankice) = (Time.Now, true);
        Stage.Load(SceneIndex.Colouring);
    }

    private void OpenShop(bool coins, bool diamonds)
    {
        (Konstante.coinsShop, Konstante.diamondsShop) = (coins, diamonds);
        OpenPanel(PanelIndex.Shop);
    }

    private void OpenPanel(int panel, bool stopSounds = false)
    {
        UgasiSobe(stopSounds);
        fullscreenEkrani.UkljuciEkran(panel);
    }
}
