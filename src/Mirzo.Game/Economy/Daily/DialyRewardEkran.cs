using static Mirzo.Game.Economy.KontrolaDnevnihNagrada;

namespace Mirzo.Game.Economy;

/// <summary>The daily rewards' panel. The first tap on Claim pays the day, and each tap deals one of its cards.</summary>
public sealed class DialyRewardEkran : RewardScreen
{
    /// <summary>The distance between two days, in the calendar's own units.</summary>
    public const float DayPitch = 103.3f;

    public const string BlinkFlag = "treperiDugme";

    private const int LeavingStops = 77;

    private PodesiKartu? dealt;
    private bool blokirajKlik;

    /// <summary>The cards dealt on this visit.</summary>
    private int brojacKarti;

    /// <summary>The chest is still closed.</summary>
    private bool prviPut = true;

    /// <summary>
    /// The day is offered and was not yet claimed when the panel opened. Only then are its cards dealt: opened again once
    /// claimed, the panel shows the day as done and lets the player go, rather than show cards it does not pay.
    /// </summary>
    private bool dealsToday;

    /// <summary>The calendar.</summary>
    public required ScrollView rectScroll { get; init; }

    /// <summary>The stack of cards still to deal, and their number.</summary>
    public required Node holderKartoniKarte { get; init; }
    public required Label brojKarata { get; init; }

    public required Node ComeBackTomorow { get; init; }

    /// <summary>The hint to come back every day, where the cards are dealt; shown only over a closed chest that is to be opened.</summary>
    public required Node Hint { get; init; }

    /// <summary>Greys Claim before the first day, after the last, and once the day's cards are dealt.</summary>
    public required Node NothingToClaim { get; init; }

    /// <summary>The pointing hand.</summary>
    public required Node rukaHolder { get; init; }

    /// <summary>The arrow that leads out.</summary>
    public required Animator strelicaAnim { get; init; }

    /// <summary>The parent of the three chests.</summary>
    public required Node animatorHolder { get; init; }

    /// <summary>The parent of the dealt card.</summary>
    public required Node holderKarte { get; init; }

    public required Func<Node> CardTemplate { get; init; }

    protected override float Reach => 50;

    private static KontrolaDnevnihNagrada kontroladnevnihnagrada => Stage.Single<KontrolaDnevnihNagrada>();

    private int CardsOfToday => dealsToday ? kontroladnevnihnagrada.MaxBrojKarata(kojiDanUsao) : 0;

    /// <summary>The animator of the chest that is shown.</summary>
    private Animator anim => animatorHolder.Children.First(chest => chest.IsShownSelf).Require<Animator>();

    /// <summary>Closes the chest and takes the dealt card away.</summary>
    public void ResetujStanja()
    {
        Stop(nameof(InstancirajPodesiKartu));
        Stop(nameof(UnistiZadnjiKartu));
        RemoveCard();
        (brojacKarti, blokirajKlik, prviPut) = (0, false, true);
        dealsToday = kontroladnevnihnagrada.IsOffered;
        ComeBackTomorow.SetShown(kontroladnevnihnagrada.IsAwaited && !kontroladnevnihnagrada.IsLastDay);
        Hint.SetShown(dealsToday);
        NothingToClaim.SetShown(!dealsToday);
        PodesiBrojKarata();
        anim.SetBool(ChestProp.OpenFlag, false);
    }

    /// <summary>Shows how many cards follow the one that is dealt next.</summary>
    public void PodesiBrojKarata()
    {
        holderKartoniKarte.SetShown(CardsOfToday >= 2);
        brojKarata.Text = $"{Math.Max(CardsOfToday - brojacKarti - 1, 0)}";
    }

    /// <summary>Has the hand point at Claim after a while.</summary>
    public void UpaliEkranTut(float seconds)
    {
        UgasiRukuTut();
        Run(UpaliRukaTut(seconds));
    }

    /// <summary>Takes the hand away.</summary>
    public void UgasiRukuTut()
    {
        Stop(nameof(UpaliRukaTut));
        rukaHolder.Hide();
    }

    /// <summary>Has the arrow blink.</summary>
    public void UpaliBlinkanjeStrelice() => strelicaAnim.SetBool(BlinkFlag, true);

    /// <summary>Tells the bridge that an advert may follow.</summary>
    public void PozoviReklame() => TellBridge("Reklame", "DailyBonus");

    protected override void OnShow()
    {
        kontroladnevnihnagrada.ShowToday();
        rectScroll.Offset = -ReadingWay.Side * DayPitch * Math.Max(kojiDanUsao - 2, 0);
        ResetujStanja();
        if (dealsToday)
            UpaliEkranTut(2);
        TellBridge("LogujFlurryDogadjaj", FormattableString.Invariant($"DialyBonusDan{kojiDanUsao}"));
    }

    protected override void OnHide()
    {
        base.OnHide();
        PozoviReklame();
        RemoveCard();
    }

    protected override void OnBack() => TryToLeave();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case "ClaimDugme" when !blokirajKlik:
                Claim();
                break;
            case "CloseDugmeDnevneNagrade":
                Sounds.Play(Sounds.Click);
                TryToLeave();
                break;
            case "ComeBackTommorow":
                Leave();
                break;
        }
    }

    private static void Leave()
    {
        kojiZvuk.ZaustaviJedanZvuk(LeavingStops);
        kontrolaProtoka.UpaliPrethodnuSobu();
    }

    private void TryToLeave()
    {
        if (!dealsToday || (dealt is null && !prviPut))
        {
            Leave();
            return;
        }
        UpaliEkranTut(0.1f);
        Log.Info("Ne mozes da izadjes dok ne kliknes na sve karte");
    }

    private void Claim()
    {
        UgasiRukuTut();
        blokirajKlik = true;
        if (!dealsToday)
            return;
        PodesiBrojKarata();
        if (brojacKarti >= CardsOfToday)
        {
            Run(UnistiZadnjiKartu());

            // After the last day, there is no tomorrow to come back for.
            ComeBackTomorow.SetShown(!kontroladnevnihnagrada.IsLastDay);
            NothingToClaim.Show();
            UpaliBlinkanjeStrelice();
            return;
        }

        Sounds.Play(Sounds.CardDealt);
        Hint.Hide();
        if (prviPut)
            kontroladnevnihnagrada.PokupiNagradu();
        ChestProp.Open(anim, prviPut);
        prviPut = false;
        Run(InstancirajPodesiKartu());
    }

    /// <summary>Puts the shown card away and deals the next.</summary>
    private IEnumerator<Wait> InstancirajPodesiKartu()
    {
        if (dealt is not null)
        {
            dealt.Animator.SetBool(PrizeCard.ShowFlag, false);
            yield return Wait.Seconds(0.25f);
            RemoveCard();
        }
        dealt = Stage.Spawn(CardTemplate, holderKarte).Require<PodesiKartu>();
        dealt.Animator.SetBool(PrizeCard.ShowFlag, true);
        PodesiKartu(dealt);
        brojacKarti++;
        yield return Wait.Seconds(0.5f);
        blokirajKlik = false;
    }

    /// <summary>Puts the last card away, which ends the day.</summary>
    private IEnumerator<Wait> UnistiZadnjiKartu()
    {
        if (dealt is null)
            yield break;
        dealt.Animator.SetBool(PrizeCard.ShowFlag, false);
        yield return Wait.Seconds(0.4f);
        RemoveCard();
        kontroladnevnihnagrada.PodesiSlajderKadZavrsisSaKartama();
    }

    private IEnumerator<Wait> UpaliRukaTut(float seconds)
    {
        yield return Wait.Seconds(seconds);
        rukaHolder.Show();
    }

    private void PodesiKartu(PodesiKartu card)
    {
        var reward = kontroladnevnihnagrada.VratiElementeDnevnihZadataka(kojiDanUsao, brojacKarti);
        switch (reward.tipKarte)
        {
            case TipKarte.Item:
                card.PodesiIkonicuItem(reward.ikonicaItema);
                break;
            case TipKarte.Hrana:
                card.PodesiIkonicuHrane(reward.ikonicaHrana);
                break;
            default:
                card.PodesiNovcicIliDijamant(reward.tipKarte == TipKarte.Novcic);
                card.PodesiDobitak(reward.dobitak);
                break;
        }
    }

    private void RemoveCard()
    {
        dealt?.Node.Destroy();
        dealt = null;
    }
}
