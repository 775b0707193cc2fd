/*
 * Cuts the pet's sleep short once diamonds are paid or a video has been watched. Both ways end in
 * the SkipovaoSpavanje coroutine, which races through the remaining seconds before it ends the
 * sleep and closes the dialogs. FastForward.IsRunning tells OnBack and OnVideoWatched that a skip
 * is under way.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The sleep dialog that skips the rest of the sleep, for diamonds or for a video.</summary>
public sealed class SleepTajmerNormal : DialogScreen
{
    public const string PayName = "DijamantDugme";
    public const string VideoName = "DijamantDugmeAds";

    public required FastForward FastForward { get; init; }

    protected override void OnHide()
    {
        base.OnHide();
        // The skip's sound is a loop with no end of its own, so hiding the dialog has to stop it.
        zvuci.ZaustaviJedanZvuk(Sounds.SleepSkip);
    }

    protected override void OnBack()
    {
        // Quitting now would lose the skip that has just been paid for.
        if (!FastForward.IsRunning)
            energije.IzlaziIzIgreSigurno();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta == PayName)
        {
            ZuvoAdsManager.Report("event_95", "点击睡眠界面钻石解锁按钮");
            if (kontrolaNovcica.ProveriDaLiImaDovoljnoDijamanataIKupi(Konstante.brojDijamanataZaBudjenje))
                Run(SkipovaoSpavanje());
        }
        else if (imeObjekta == VideoName)
        {
            ZuvoAdsManager.Report("event_96", "点击睡眠界面跳过睡眠按钮");
            SDKManager.ShowRewardFor(OnVideoWatched);
        }
    }

    private void OnVideoWatched()
    {
        // The video's callback comes later, when the dialog may have closed or a paid skip may be
        // running.
        if (IsActive && !FastForward.IsRunning)
            Run(SkipovaoSpavanje());
    }

    /// <summary>The skip.</summary>
    private IEnumerator<Wait> SkipovaoSpavanje()
    {
        // Stored before the race, so that SpavacaSoba.ProveriSpavanje reads the pet as awake from
        // here on.
        PlayerPrefs.SetString(Keys.LeftAsleep, Keys.No);
        kontrolaProtoka.SkloniObeBubble();
        zvuci.ZaustaviSveZvuke();
        // Must follow ZaustaviSveZvuke, which would silence it.
        zvuci.PustiLoop(Sounds.SleepSkip);
        yield return Wait.For(Run(FastForward.Race(Stage.Single<KontrolaTajmeraSpavanje>().vremePunjenjaSec)));
        animacije.StopirajKoritinuKodPrekidaSpavanja();
        energije.PopioPotionEnergijaSpavanje();
        kontrolaProtoka.UgasiSveDijalogeBezPustanjeAnimcije();
    }
}
