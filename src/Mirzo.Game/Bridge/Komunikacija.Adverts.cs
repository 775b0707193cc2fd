namespace Mirzo.Game.Bridge;

// The overlay flag, the sound round adverts, and the bridge's own rewarded video.
public sealed partial class Komunikacija
{
    public const string VideosWatchedKey = "numberOfWatched";

    private const float SecondsBetweenInterstitials = 30;
    private const double DaysOfANewPlayer = 4;

    /// <summary>The real time of the last interstitial.</summary>
    private float vremeZadnjePrikazaReklame = -100;

    private float timeOfLastClear;

    /// <summary>The native interstitial's overlay.</summary>
    public Node? nativeInterstitialObject { get; set; }

    /// <summary>A native interstitial, or a native advert for a bubble, is ready.</summary>
    public bool unifiedNativeAdFullyLoaded { get; set; }
    public bool unifiedNativeAdFullyLoadedBubble { get; set; }

    /// <summary>Frees unused art, at most once a second.</summary>
    public void ClearResources()
    {
        if (Time.Real - timeOfLastClear <= 1)
            return;
        Resources.ReleaseUnused();
        timeOfLastClear = Time.Real;
    }

    /// <summary>"prikazan" says that an advert covers the game; anything else, that none does.</summary>
    public void Prikazan_Chartboost(string text)
    {
        Log.Info("Prikazan_Chartboost: " + text);
        Konstante.Chartboost = text == "prikazan";
    }

    /// <summary>Lets taps through again in a moment, so that the one which closed the advert is not among them.</summary>
    public void ZakasniChartboost()
    {
        Log.Info("ZakasniChartboost");
        CallLater(SklonjenCH, 0.2f);
    }

    /// <summary>The advert has gone.</summary>
    public void SklonjenCH()
    {
        Log.Info("SklonjenCH");
        Konstante.Chartboost = false;
    }

    /// <summary>Takes the native interstitial away.</summary>
    public void SkloniChartboost()
    {
        Log.Info("SkloniChartboost");
        nativeInterstitialObject.OrNull()?.Hide();
    }

    /// <summary>Whether a native interstitial is ready.</summary>
    public bool ProveriSpremnostNativeInterstitial() => unifiedNativeAdFullyLoaded;

    /// <summary>The host had no interstitial, so the native one is shown if it is ready.</summary>
    public void ReklamePosleChartboost()
    {
        if (ProveriSpremnostNativeInterstitial())
            nativeInterstitialObject.OrNull()?.Show();
        else
            OnemoguciResume();
    }

    /// <summary>An interstitial was shown.</summary>
    public void PrikazaoInterstitialReklamu()
    {
        vremeZadnjePrikazaReklame = Time.Real;
        UpaliZvukZaVideoReklame();
    }

    /// <summary>Brings the sound back after a video.</summary>
    public void UpaliZvukZaVideoReklame() => SetVolumeIfSoundIsOn(1);

    /// <summary>Silences the game for a video.</summary>
    public void UgasiZvukZaVideoReklame() => SetVolumeIfSoundIsOn(0);

    /// <summary>"ima" says that a rewarded video is available.</summary>
    public void ProverioVideoReklame(string text) => Konstante.imaVideoReklame = text == "ima";

    // These do nothing in this edition.
    public void ProveriVideoReklame(string text = "") { }
    public void PrikaziInterstitalReklamu() { }
    public void UcitanaChurnRekalama() { }

    /// <summary>A place where an interstitial could come. In this edition it only logs, twice when one would be allowed.</summary>
    public void Reklame(string tag)
    {
        Log.Info("Reklame: " + tag);
        if (VremenskaBlokadaReklama())
            Log.Info("Reklame: " + tag);
    }

    /// <summary>Whether the last interstitial was long enough ago.</summary>
    public bool VremenskaBlokadaReklama() => Time.Real - vremeZadnjePrikazaReklame > SecondsBetweenInterstitials;

    /// <summary>Plays a rewarded video for "kutija" (the gift box), "shop" or "minigames".</summary>
    public void PustiVideoReklame(string location)
    {
        Konstante.pustenVideoIzMiniIgrica |= location == "minigames";
        OnemoguciResume();
        LogujFlurryDogadjaj("PustaVideoReklame " + location);
        SDKManager.ShowRewardFor(OdgledaoVideoReklame);
    }

    /// <summary>A video was watched to the end: the main scene opens the wheel, and a mini game pays its own reward.</summary>
    public void OdgledaoVideoReklame()
    {
        CountWatchedVideo();
        ScreenFlow?.UpaliWheelOfFortuneEkran();
        if (VideoReceiver(Stage.SceneIndex) is var (receiver, message))
            Stage.Find(receiver)?.Send(message);
    }

    private static (string Receiver, string Message)? VideoReceiver(int scene) => scene switch
    {
        SceneIndex.ChainMatch => ("MenuFailed", "OdgledaoVideoConncet"),
        SceneIndex.Duel => ("Kontrola", "OdgledaoVideoWatchOut"),
        SceneIndex.Shooter => ("EkraniMajmuni", "OdgledaoVideoMajmuni"),
        SceneIndex.TapTheColour => ("HolderTapTheColor", "OdgledaoTapTheColorVideo"),
        SceneIndex.DrawLines => ("SelectLevelManualy", "OdgledaoVideoDrawLines"),
        _ => null,
    };

    private static void SetVolumeIfSoundIsOn(float volume)
    {
        if (Konstante.muzika)
            Mixer.ListenerVolume = volume;
    }

    private void CountWatchedVideo()
    {
        if (Konstante.highLtvDevice && Konstante.countryType == "high_country")
            LogujFlurryDogadjaj("device_high_ltv_buyer_rv_watched ");
        else if (Konstante.highLtvDevice && Konstante.countryType == "low_country")
            LogujFlurryDogadjaj("device_high_ltv_world_rv_watched ");

        int watched = PlayerPrefs.GetInt(VideosWatchedKey) + 1;
        PlayerPrefs.SetInt(VideosWatchedKey, watched);
        if ((Time.WallClock - StoredTime.Read(FirstLaunchKey)).TotalDays >= DaysOfANewPlayer)
            return;

        foreach (int milestone in (int[])[10, 6, 2, 1])
        {
            string marker = $"Log{milestone}Watched";
            if (watched < milestone || PlayerPrefs.HasKey(marker))
                continue;
            LogujFlurryDogadjaj($"rw_watched_{milestone}_under_3_days");
            PlayerPrefs.SetString(marker, "aaa");
        }
    }
}
