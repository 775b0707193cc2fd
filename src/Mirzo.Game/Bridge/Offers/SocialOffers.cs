namespace Mirzo.Game.Bridge;

/// <summary>
/// Offers that each pay once, in the currency of the shop's page. A tap only makes one pending; it is paid when the
/// player next comes back to the game, or when the host reports success.
/// </summary>
public abstract class SocialOffers(string keyStart, params IReadOnlyList<string> alwaysAvailable) : MainDialog, IShopOffers
{
    public const string ButtonName = "Polje";
    public const string CloseName = "xDugmeSharePonude";

    private const float HeightPerRow = 0.61f;
    private const int MostRowsOfHeight = 7;
    private const float RowPitch = 0.88f;

    private readonly SortedSet<int> pending = [];

    /// <summary>The offers; each one's position is its number.</summary>
    public required IReadOnlyList<Sorter> sorter { get; init; }

    public required IReadOnlyList<Label> textsToFix { get; init; }

    protected override bool ResumesIdle => false;

    private IEnumerable<int> OpenOffers => Enumerable.Range(0, sorter.Count).Where(number => !IsDone(number) && PlayerPrefs.HasKey(sorter[number].kljucZaApp));

    /// <summary>Makes the offers that need no app available.</summary>
    public void ProveriInstaliraneApp()
    {
        foreach (string key in alwaysAvailable.Where(key => !PlayerPrefs.HasKey(key)))
            PlayerPrefs.SetString(key, "sss");
    }

    /// <summary>How many offers are open.</summary>
    public int PrebrojAktivnePonude() => OpenOffers.Count();

    /// <summary>What the open offers pay in all.</summary>
    public int VratiVrednostSvihDostupnihPonuda(bool coins) => OpenOffers.Sum(number => sorter[number].Reward(coins));

    public (int Coins, int Diamonds) CountOpenOffers()
    {
        ProveriInstaliraneApp();
        return (VratiVrednostSvihDostupnihPonuda(coins: true), VratiVrednostSvihDostupnihPonuda(coins: false));
    }

    /// <summary>Lays the open offers out; with none, the dialog closes.</summary>
    public void PodesiPonude()
    {
        var open = OpenOffers.ToList();
        Log.Info("brojAktPon: " + open.Count);
        if (open.Count == 0)
        {
            Close();
            return;
        }
        foreach (var (number, offer) in sorter.Index())
        {
            offer.Row.SetShown(open.Contains(number));
            offer.Row.At(0, ((open.Count - 1) / 2f - open.IndexOf(number)) * RowPitch);
            offer.PendingMark.SetShown(pending.Contains(number));
        }
        int rows = Math.Min(open.Count, MostRowsOfHeight);
        Node.Require<PodesiVelicinuDijaloga>().PodesiVisinu((rows < 3 ? rows : rows - 1) * HeightPerRow);
    }

    /// <summary>Pays an offer by its row's name, unless it has been paid before.</summary>
    protected void Pay(string name)
    {
        int number = Math.Max(0, sorter.Select(offer => offer.ime_Elementa).ToList().IndexOf(name));
        pending.Remove(number);
        if (IsDone(number))
            return;
        PlayerPrefs.SetString(keyStart + number, "sss");
        int reward = sorter[number].Reward(Konstante.coinsShop);
        var wallet = Stage.Single<CoinsKontroler>();
        if (Konstante.coinsShop)
            wallet.PovecajBrojKoina(reward);
        else
            wallet.PovecajBrojDijamanata(reward);
        kontrolaProtoka.PodesiRewardDijalog(reward, diamonds: !Konstante.coinsShop);
        kontrolaProtoka.UpaliRewardDijalog();
    }

    protected override void Close() => Run(zatvoriDijalog());

    protected override void OnShow()
    {
        base.OnShow();
        ProveriInstaliraneApp();
        foreach (var offer in sorter)
            (offer.vrednostTXT.Text, offer.Currency.Picture) = ($"+{offer.Reward(Konstante.coinsShop)}", Konstante.coinsShop ? Icons.Coin : Icons.Diamond);
        Refresh();
        ThaiColours.SrediThaiBoje(textsToFix);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Stage.Single<ShopZaCoinsEkran>().PodesiDugmicePosleProvere();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        if (pending.Count > 0)
            Pay(sorter[pending.Min].ime_Elementa);
        if (IsActive)
            Refresh();
    }

    /// <summary>Every tap clicks, even one on the dialog's empty space.</summary>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        OnTap(imeObjekta);
    }

    protected override void OnTap(string name)
    {
        if (name == CloseName)
            Close();
        else if (name.StartsWith(ButtonName, StringComparison.Ordinal))
            Begin(int.Parse(name[ButtonName.Length..]) - 1);
    }

    private static IEnumerator<Wait> zatvoriDijalog()
    {
        yield return Wait.NextStep;
        kontrolaProtoka.UgasiSveDijalogeBezPustanjeAnimcije();
    }

    private bool IsDone(int number) => PlayerPrefs.HasKey(keyStart + number);

    private void Refresh()
    {
        PodesiPonude();
        Komunikacija.instance?.Node.Send("ProveraInterneta");
    }

    private void Begin(int number)
    {
        if (number == 7)
            Log.Info("insta like");
        if (!Konstante.ImaNet)
        {
            Komunikacija.instance?.RazneFunkcije("NemaNetToast");
        }
        else if (sorter[number].Request is { } request)
        {
            pending.Add(number);
            sorter[number].PendingMark.Show();
            Komunikacija.instance?.RazneFunkcije(request);
        }
        else
        {
            Komunikacija.instance?.PozoviGoogleInvite();
        }
    }

    /// <summary>
    /// An offer: its name, its request to the bridge (the invitation has none, and is paid only on the host's report),
    /// the key that makes it available, and its reward in coins and in diamonds.
    /// </summary>
    public sealed record Sorter(string ime_Elementa, string? Request, string kljucZaApp, int vrednostNovcici, int vrednostDijmanti)
    {
        public required Node Row { get; init; }
        public required Label vrednostTXT { get; init; }
        public required Sprite Currency { get; init; }
        public required Node PendingMark { get; init; }

        public int Reward(bool coins) => coins ? vrednostNovcici : vrednostDijmanti;
    }
}

/// <summary>The offers for following. "Uspesan" methods pay one.</summary>
public sealed class ShareFollowPonude() : SocialOffers("ponudaFollow", "Subscribe", "DefaultShare")
{
    public string VratiBrojKoinaZaFollow() => $"{VratiVrednostSvihDostupnihPonuda(coins: true)}";

    public string VratiBrojDijamanataZaFollow() => $"{VratiVrednostSvihDostupnihPonuda(coins: false)}";

    public void UspesanLikeKorvane() => Pay("LikeKorvane");

    public void UspesanLikePets() => Pay("LikePets");

    public void UspesanYTSubscribe() => Pay("YTSubscribe");

    public void UspesanTWFollow() => Pay("TWFollow");

    public void UspesanViberFollow() => Pay("ViberFollow");

    public void UspesanVKFollow() => Pay("VKFollow");

    public void UspesanLineFollow() => Pay("LineFollow");

    public void UspesanInstagramFollow() => Pay("InstagramFollow");
}

/// <summary>The offers for sharing and inviting. "Uspesan" methods pay one.</summary>
public sealed class SharePonudeDijalog() : SocialOffers("ponudaShare", "DefaultShare")
{
    public const string Name = "2.SharePonude";

    public string VratiBrojKoinaZaShare() => $"{VratiVrednostSvihDostupnihPonuda(coins: true)}";

    public string VratiBrojDijamnataZaShare() => $"{VratiVrednostSvihDostupnihPonuda(coins: false)}";

    public void UspesanGoogleInvite() => Pay("InviteDugme");

    public void UspesanFacebookShare() => Pay("FBShare");

    public void UspesanInstagramShare() => Pay("INSTAShare");

    public void UspesanTwitterShare() => Pay("TwitterShare");

    public void UspesanDefaultShare() => Pay("DefaultShare");
}
