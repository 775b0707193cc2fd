/*
 * Runs the shop's three pages and its purchases. OnShow picks the page from Konstante.coinsShop
 * and diamondsShop, which OpenPage keeps in step with what is shown, and KlikNa2DObjekat sends
 * each tapped name to a page, an offer or a purchase. Buy takes the diamonds through the scene's
 * wallet and records the chest, then Deliver unlocks its items and hands it to KovceziSoba through
 * a static field.
 */
namespace Mirzo.Game.Economy;

/// <summary>The shop: a page of ways to get coins, one for diamonds, and one of chests.</summary>
public sealed partial class ShopZaCoinsEkran : RewardScreen
{
    public const int CoinHandful = 50;
    public const int DiamondHandful = 5;
    public const string ChestPrefix = "DugmeKovceg";

    /// <summary>A list is being dragged, so no tap counts.</summary>
    private bool aktivanSlajder;

    public required Page coinsDeo { get; init; }
    public required Page diamondsDeo { get; init; }
    public required Node chestsDeo { get; init; }
    public required IReadOnlyList<ChestLooks> kovcezi { get; init; }

    /// <summary>The outlined texts, which in Thai are plain and dark, since an outline would clog its small loops.</summary>
    public required IReadOnlyList<Label> textsToFix { get; init; }

    /// <summary>
    /// Looked up at each use, so a reward that arrives after a video goes to the wallet that the
    /// stage has then.
    /// </summary>
    private static CoinsKontroler coinsKontroler => Stage.Single<CoinsKontroler>();

    /// <summary>Writes the chests' prices.</summary>
    public void PodesiCenu()
    {
        // The looks are matched by position, so kovcezi must list the chests in the order of
        // ShopChest.All.
        foreach (var chest in ShopChest.All)
            kovcezi[chest.Index].Price.Text = $"{chest.Price}";
    }

    /// <summary>Shows what the share and follow offers still pay.</summary>
    public void PodesiDugmice()
    {
        var (share, follow) = (StillPayable(DialogIndex.ShareOffers), StillPayable(DialogIndex.FollowOffers));
        (coinsDeo.Share.Text, coinsDeo.Follow.Text) = ($"{share.Coins}", $"{follow.Coins}");
        (diamondsDeo.Share.Text, diamondsDeo.Follow.Text) = ($"{share.Diamonds}", $"{follow.Diamonds}");
    }

    /// <summary>For the offer dialogs to call when they close.</summary>
    public void PodesiDugmicePosleProvere() => PodesiDugmice();

    /// <summary>A drag of a list began or ended.</summary>
    public void AktivanSlajder(bool arg)
    {
        // A release still pending from the last drag must not end a new one. If a drag ends and
        // another begins 0.05 s later, the old timer would allow taps 0.05 s into it.
        Stop(nameof(AllowTapsSoon));
        if (arg)
            aktivanSlajder = true;
        else
            Run(AllowTapsSoon());
    }

    /// <summary>Finish a purchase.</summary>
    public void KupljenKovceg1() => Deliver(ShopChest.All[0]);
    public void KupljenKovceg2() => Deliver(ShopChest.All[1]);
    public void KupljenKovceg3() => Deliver(ShopChest.All[2]);

    protected override void OnShow()
    {
        ThaiColours.SrediThaiBoje(textsToFix);
        // The shop may have been hidden in the middle of a drag, which would otherwise leave taps
        // blocked.
        aktivanSlajder = false;
        // A page opens only if its flag is the only one set. With both or neither, both arguments
        // are false and the chests come up.
        OpenPage(Konstante.coinsShop && !Konstante.diamondsShop, Konstante.diamondsShop && !Konstante.coinsShop);
        PodesiCenu();
        // Asks at once and then every second, until OnHide cancels the calls.
        CallRepeating(AskForVideo, 0, 1);
        Stage.Find("Komunikacija")?.Send("ProveriNet");
    }

    protected override void OnHide()
    {
        base.OnHide();
        CancelCalls();
    }

    protected override void OnPause(bool paused)
    {
        // The player may return from another app with an offer done, so the amounts are counted
        // again.
        if (!paused && IsActive)
            CallLater(PodesiDugmice, 0.5f);
    }

    protected override void OnUpdate()
    {
        // Must come before the base update, so that the tap is gone by the time input is handled
        // there.
        if (aktivanSlajder)
            Tap.Cancel();
        base.OnUpdate();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        switch (imeObjekta)
        {
            case "CloseDuggme":
                Close();
                break;
            // Must stay above the two cases below, since the first match wins. Offline, both
            // buttons end here with a notice.
            case "DugmeShopItemWatch" or "DugmeShopItemHandfull" when !Konstante.ImaNet:
                TellBridge("RazneFunkcije", "NemaNetToast");
                break;
            case "DugmeShopItemWatch":
                TellBridge("PustiVideoReklame", "shop");
                break;
            case "DugmeShopItemHandfull":
                OfferHandful();
                break;
            case "DugmeShopItemShare":
                kontrolaProtoka.UpaliSharePonude();
                break;
            case "DugmeShopItemFollow":
                kontrolaProtoka.UpaliFollowPonude();
                break;
            case "CoinsShopDugme" or "DiamondsShopDugme" or "PremiumShopDugme":
                // The premium button matches neither name, so both arguments are false and the
                // chests open.
                OpenPage(imeObjekta == "CoinsShopDugme", imeObjekta == "DiamondsShopDugme");
                break;
            // The number in the name counts from 1 and the list from 0: DugmeKovceg2 buys All[1].
            // A name without a number falls through and does nothing but click.
            case var _ when NumberAfter(ChestPrefix, imeObjekta) is { } number:
                Buy(ShopChest.All[number - 1]);
                break;
        }
    }

    /// <summary>
    /// An empty dialog slot, or a dialog without offers, counts as zero of both.
    /// </summary>
    private static (int Coins, int Diamonds) StillPayable(int dialog) =>
        kontrolaProtoka.dijalozi.dijaloziSvi[dialog]?.Get<IShopOffers>()?.CountOpenOffers() ?? default;

    private static void AskForVideo() => TellBridge("ProveriVideoReklame", "ostalo");

    private IEnumerator<Wait> AllowTapsSoon()
    {
        // The short wait keeps the release that ends a drag from counting as a tap.
        yield return Wait.Seconds(0.1f);
        aktivanSlajder = false;
    }

    /// <summary>With neither, the chests.</summary>
    private void OpenPage(bool coins, bool diamonds)
    {
        (Konstante.coinsShop, Konstante.diamondsShop) = (coins, diamonds);
        coinsDeo.Node.SetShown(coins);
        diamondsDeo.Node.SetShown(diamonds);
        chestsDeo.SetShown(!coins && !diamonds);
        // Just the page that is now visible is brought up to date, so each opening refreshes it
        // anew.
        if (coins || diamonds)
            PodesiDugmice();
        else
            RefreshChests();
    }

    private void RefreshChests()
    {
        foreach (var chest in ShopChest.All)
        {
            var looks = kovcezi[chest.Index];
            looks.Otvoren.SetShown(chest.IsBought);
            looks.Zatvoren.SetShown(!chest.IsBought);
            looks.Rewards.SetShown(!chest.IsBought);
        }
    }

    /// <summary>
    /// The currency is settled by the page open at the press and not by the one open when the video
    /// ends.
    /// </summary>
    private void OfferHandful()
    {
        if (Konstante.coinsShop)
        {
            ZuvoAdsManager.Report("event_24", "点击商城一戳金币按钮");
            SDKManager.ShowRewardFor(() => GiveHandful(coinsDeo, coinsKontroler.PovecajBrojKoina, CoinHandful));
        }
        else
        {
            ZuvoAdsManager.Report("event_23", "点击商城一戳钻石按钮");
            SDKManager.ShowRewardFor(() => GiveHandful(diamondsDeo, coinsKontroler.PovecajBrojDijamanata, DiamondHandful));
        }
    }

    /// <summary>
    /// Runs as the reward callback, so nothing is granted before the video pays out.
    /// </summary>
    private static void GiveHandful(Page page, Action<int> grant, int amount)
    {
        grant(amount);
        page.Shower.Play();
        Sounds.Play(Sounds.Prize);
    }

    private void Buy(ShopChest chest)
    {
        // Reported before the payment, so it counts presses and not sales. The chests use event_20
        // to event_22.
        ZuvoAdsManager.Report($"event_{20 + chest.Index}", $"点击商城{chest.Grade}礼包{chest.Price}钻石按钮");
        // A refused payment leaves the balance as it was, and the player is shown where to get
        // diamonds. A balance equal to the price is enough.
        if (!coinsKontroler.ProveriDaLiImaDovoljnoDijamanataIKupi(chest.Price))
        {
            OpenPage(coins: false, diamonds: true);
            return;
        }
        // IsBought asks only whether the key exists, so the text stored has no meaning. Write it
        // in the same step as the payment, so that both reach the disk in one flush.
        PlayerPrefs.SetString(EconomyKeys.ChestBought(chest.Number), "aaaa");
        RefreshChests();
        Deliver(chest);
    }

    /// <summary>
    /// Neither charges nor records the purchase, which Buy does beforehand. The chest must be set
    /// before the panel opens, because KovceziSoba reads it in OnShow and would otherwise deal the
    /// previous chest's cards.
    /// </summary>
    private static void Deliver(ShopChest chest)
    {
        TellBridge("LogujFlurryDogadjaj", $"KupljenKovceg{chest.Number}");
        Stage.Single<ItemsControllScript>().UnlockBoughtItems(chest.Source);
        KovceziSoba.kupioKovceg = chest;
        kontrolaProtoka.fullscreenEkrani.UkljuciEkran(PanelIndex.Chest);
    }

    /// <summary>A currency's page, with what its two kinds of offer still pay and the shower that a handful comes in.</summary>
    public sealed record Page(Node Node, Label Share, Label Follow, Particles Shower);

    /// <summary>A chest's opened and closed looks, its promise of rewards, and its price.</summary>
    public sealed record ChestLooks(Node Otvoren, Node Zatvoren, Node Rewards, Label Price);
}
