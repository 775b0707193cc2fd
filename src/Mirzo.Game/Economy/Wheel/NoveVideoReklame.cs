namespace Mirzo.Game.Economy;

/// <summary>Stands a gift box in a room while a rewarded video is available; a tap on it opens the wheel of fortune.</summary>
public sealed class NoveVideoReklame : Behaviour
{
    public const string BoxName = "Box_animacija";

    private const string OffersKey = "brojPrikazaKutija";

    private readonly Tap tap = new();

    /// <summary>A tap has been accepted since the room was shown.</summary>
    private bool blokirajKlik;

    /// <summary>The camera that sees the box.</summary>
    public required Camera mainCam { get; init; }

    /// <summary>The gift box as a whole.</summary>
    public required Node kovceg { get; init; }

    public required KutijaKontrola kutija { get; init; }

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>Starts the checks for a video.</summary>
    public void ProveriVideoZaKovceg() => Run(ProveriZaKovceg());

    /// <summary>Does nothing in this edition.</summary>
    public void ProveriBrojPrikazanihKovcega() { }

    /// <summary>The way from the box straight to a video, which this edition does not take.</summary>
    public IEnumerator<Wait> PustiVideo()
    {
        kutija.KliknuoNaKutiju();
        yield return Wait.Seconds(1.2f);
        blokirajKlik = false;
        if (PlayerPrefs.HasKey("DontRemindVideo"))
        {
            Stage.Find("Komunikacija")?.Send("PustiVideoReklame", "kutija");
            yield break;
        }
        PlayerPrefs.SetInt(OffersKey, PlayerPrefs.GetInt(OffersKey) + 1);
        PreWatchDijalog.videoLocation = "kutija";
        kontrolaProtoka.UpaliPreWatchDijalog();
    }

    protected override void OnShow()
    {
        kovceg.Hide();
        blokirajKlik = false;
        ProveriVideoZaKovceg();
    }

    protected override void OnHide()
    {
        tap.Cancel();
        kovceg.Hide();
    }

    protected override void OnUpdate()
    {
        if (tap.Poll(mainCam) != BoxName || ((blokirajKlik || Konstante.dialogActive) && !Konstante.spavaAvatar) || IsCoveredByInterface())
            return;
        blokirajKlik = true;
        ZuvoAdsManager.Report("event_13", "点击主界面礼盒图标");
        Stage.Single<KontrolaZvuka>().PustiZvukSaKasnjenjemFunkcija(Sounds.GiftOpens, 0.3f);
        kontrolaProtoka.UpaliWheelOfFortuneEkran();
    }

    private static bool IsCoveredByInterface() => Tap.Under(Hud.Camera) is { Name: not BoxName };

    private IEnumerator<Wait> ProveriZaKovceg()
    {
        for (int check = 0; check < 3; check++)
        {
            yield return Wait.Seconds(check == 0 ? 1 : 2);
            Stage.Find("Komunikacija")?.Send("ProveriVideoReklame", "ostalo");
            yield return Wait.Seconds(1);
            kovceg.SetShown(Konstante.imaVideoReklame);
        }
    }
}
