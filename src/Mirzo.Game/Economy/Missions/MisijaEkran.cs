/*
 * Turns taps on the missions screen into collects, while KontrolaZadataka owns the list of buttons
 * and does the paying. Showing builds the list and hiding clears it. A collect starts a coroutine
 * that plays the button's celebration, waits half a second and then pays once or tenfold;
 * blokirajKlik shuts out closing, going back and further collect taps meanwhile.
 */
namespace Mirzo.Game.Economy;

/// <summary>The missions screen.</summary>
public sealed class MisijaEkran : RewardScreen
{
    public const string CollectPrefix = "CollectDugme";
    public const string VideoCollectPrefix = "CollectAdsDugme";

    private const int PlainCollect = 1;
    private const int VideoCollect = 2;

    /// <summary>A collect is under way.</summary>
    private bool blokirajKlik;

    private static KontrolaZadataka? Missions => KontrolaZadataka.kontrolaMisija.OrNull();

    /// <summary>Reports a collect of kind 1 (plain) or 2 (by video), on the rows that have an event.</summary>
    public static void ZuvoTaskUmEvent(int kind, int code)
    {
        int? plainEvent = code switch
        {
            0 => 25,
            9 => 27,
            19 => 29,
            29 => 31,
            39 => 33,
            44 => 35,
            49 => 37,
            59 => 39,
            1 => 41,
            5 => 43,
            6 => 45,
            _ => null,
        };
        // Each listed row has two neighbouring event numbers, plain first: row 9 gives event_27
        // for a plain collect and event_28 for one by video, and the text counts it as mission 10.
        if (plainEvent is not null)
            ZuvoAdsManager.Report($"event_{plainEvent + kind - PlainCollect}", $"任务{code + 1}点击{(kind == VideoCollect ? "视频十倍" : "普通")}领取按钮");
    }

    protected override void OnShow()
    {
        Missions?.PodesiSveMisije();
        blokirajKlik = false;
    }

    protected override void OnHide()
    {
        base.OnHide();
        // This also stops a button replacement that is still under way; the next showing builds
        // the list afresh.
        Missions?.UnistiSveElemente();
    }

    protected override void OnBack()
    {
        if (!blokirajKlik)
            kontrolaProtoka.UpaliPrethodnuSobu();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (blokirajKlik)
            return;
        if (imeObjekta is "CloseDugme" or "CloseDuggme")
        {
            if (imeObjekta == "CloseDuggme")
                ShowInterstitial();
            Sounds.Play(Sounds.Click);
            kontrolaProtoka.UpaliPrethodnuSobu();
        }
        else if (NumberAfter(CollectPrefix, imeObjekta) is { } row)
        {
            Run(PokupiNagradu(row));
            ZuvoTaskUmEvent(PlainCollect, row);
        }
        else if (NumberAfter(VideoCollectPrefix, imeObjekta) is { } videoRow)
        {
            // The collect waits in a callback, while the event below is reported at once.
            SDKManager.ShowRewardFor(() => Run(PokupiNagraduAds(videoRow)));
            ZuvoTaskUmEvent(VideoCollect, videoRow);
        }
    }

    private IEnumerator<Wait> PokupiNagradu(int row) => Collect(row, afterVideo: false);

    private IEnumerator<Wait> PokupiNagraduAds(int row) => Collect(row, afterVideo: true);

    private IEnumerator<Wait> Collect(int row, bool afterVideo)
    {
        blokirajKlik = true;
        Node.Descendant(KontrolaZadataka.ButtonPrefix + row)?.Require<PodesiDugmeZaMisije>().Celebrate(afterVideo);
        Sounds.Play(Sounds.Click);
        yield return Wait.Seconds(0.5f);
        // KontrolaZadataka pays only a row that is finished and not yet collected, so collecting
        // the same row again adds nothing.
        if (afterVideo)
            Missions?.PokupiNagraduZaMisijuAds(row);
        else
            Missions?.PokupiNagraduZaMisiju(row);
        blokirajKlik = false;
    }
}
