namespace Mirzo.Game.Economy;

/// <summary>The wheel of fortune's prizes. The winner is drawn when the panel opens; the spin only shows it.</summary>
public sealed class tocakSrece : Behaviour
{
    /// <summary>What the losing fields are filled with, in order, until each kind has its share.</summary>
    private static readonly (PrizeKind Kind, int Share)[] Shares =
        [(PrizeKind.Coins, 2), (PrizeKind.Diamonds, 2), (PrizeKind.StickerPack, 1), (PrizeKind.Food, 1), (PrizeKind.Jackpot, 1)];

    /// <summary>
    /// The fields that can win, all equally likely, and the seconds of running after which the wheel comes to rest on
    /// each.
    /// </summary>
    public static IReadOnlyList<(int Field, float Seconds)> Stops { get; } = [(1, 5.1f), (0, 5.4f), (2, 4.9f), (6, 5.9f), (5, 6.1f)];

    /// <summary>The fields, clockwise.</summary>
    public required IReadOnlyList<PrizeView> polja { get; init; }

    /// <summary>The display of the prize won.</summary>
    public required PrizeView holderNagrada { get; init; }

    /// <summary>The panels behind it, for an ordinary prize and for the jackpot.</summary>
    public required Node nagrade { get; init; }
    public required Node nagradJackPot { get; init; }

    public required Node spinDugme { get; init; }
    public required Node spinDugme2 { get; init; }
    public required Node collectDugme { get; init; }

    /// <summary>The greyed spin button.</summary>
    public required Node spinNeaktivan { get; init; }

    /// <summary>The winning field.</summary>
    public int dobitnoPolje { get; private set; }

    public WheelPrize Prize { get; private set; } = new(PrizeKind.Coins, 0);

    private static KontrolaZvuka kojiZvuk => Stage.Single<KontrolaZvuka>();

    /// <summary>Draws the winner's kind; the first wheel ever gives the jackpot.</summary>
    public static PrizeKind VratiKojeDeteUpaliti()
    {
        if (!PlayerPrefs.HasKey(EconomyKeys.FirstWheelDrawn))
        {
            PlayerPrefs.SetString(EconomyKeys.FirstWheelDrawn, EconomyKeys.Mark);
            return PrizeKind.Jackpot;
        }
        return Dice.Range(0, 100) switch
        {
            <= 65 => PrizeKind.Coins,
            <= 80 => PrizeKind.Diamonds,
            <= 92 => PrizeKind.Food,
            <= 98 => PrizeKind.StickerPack,
            _ => PrizeKind.Jackpot,
        };
    }

    /// <summary>Draws an amount of coins.</summary>
    public static int VratiDobitakKoini() => Dice.Range(0, 100) > 80 ? Dice.Range(80, 200) : Dice.Range(20, 80);

    /// <summary>Draws an amount of diamonds.</summary>
    public static int VratiDobitakDijamanti() => Dice.Range(0, 100) > 80 ? Dice.Range(20, 50) : Dice.Range(1, 20);

    /// <summary>The pointer's tick.</summary>
    public static void ZvukZaPokazivac() => Sounds.Play(Sounds.Arrow);

    /// <summary>The pointer's tick.</summary>
    public static void PustiZvukOkidanje() => ZvukZaPokazivac();

    /// <summary>Draws the winning field and tells the wheel when to slow down.</summary>
    public void PodesiDobitnoPolje()
    {
        (dobitnoPolje, float seconds) = Dice.Pick(Stops);
        Node.Require<wheeloffortune>().PodesiVremeZaustavljanja(seconds);
    }

    /// <summary>Draws the prize and dresses the fields.</summary>
    public void PodesiPolja()
    {
        Log.Info("Dobitno Polje je : " + dobitnoPolje);
        List<PrizeKind> placed = [];
        foreach (var (i, field) in polja.Index())
        {
            if (i == dobitnoPolje)
            {
                field.Show(Prize = Draw(VratiKojeDeteUpaliti()));

                // The winner counts twice against its kind's share.
                placed.AddRange(Prize.Kind, Prize.Kind);
            }
            else if (Shares.Where(s => placed.Count(kind => kind == s.Kind) < s.Share).ToList() is [var (kind, _), ..])
            {
                field.Show(Draw(kind));
                placed.Add(kind);
            }
            else
            {
                field.Show(new(PrizeKind.Coins));
            }
        }
    }

    /// <summary>Empties every field.</summary>
    public void UgasiSvaPoljaIdecu()
    {
        foreach (var field in polja)
            field.Clear();
    }

    /// <summary>Takes the food off every field.</summary>
    public void UgasiSveHrane()
    {
        foreach (var field in polja)
            field.ClearFood();
    }

    /// <summary>Empties the display of the prize won.</summary>
    public void UgasiSveNagrade() => holderNagrada.Clear();

    /// <summary>Takes the food off the display of the prize won.</summary>
    public void UgasiSveHraneZaNagrade() => holderNagrada.ClearFood();

    /// <summary>Shows the spin buttons, or else the collect button.</summary>
    public void PodesiDugmice(bool spinAktivan) => ShowButtons(spin: spinAktivan, collect: !spinAktivan);

    public void SpinStarted() => ShowButtons(spin: false, collect: false);

    /// <summary>The wheel has stopped: shows the prize.</summary>
    public void StaoJeTocak()
    {
        bool isJackpot = Prize.Kind == PrizeKind.Jackpot;
        PodesiDugmice(false);
        UgasiSveNagrade();
        UgasiSveHraneZaNagrade();
        (isJackpot ? nagradJackPot : nagrade).Show();
        holderNagrada.Node.Show();
        holderNagrada.Show(Prize);
        kojiZvuk.FadeOutZvuk(Sounds.WheelSpins);
        kojiZvuk.PustiZvukSaKasnjenjemFunkcija(isJackpot ? Sounds.Fanfare : Sounds.Prize, 0.3f);
        if (isJackpot)
            kojiZvuk.PustiZvukSaKasnjenjemFunkcija(Sounds.Jackpot, 2);
    }

    /// <summary>Pays the prize and leaves.</summary>
    public void SakupiNagradu()
    {
        Sounds.Play(Sounds.RewardPop);
        PokupiNagradu();
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliPrethodnuSobu();
    }

    /// <summary>Pays the prize.</summary>
    public void PokupiNagradu()
    {
        var (wallet, flow) = (Stage.Single<CoinsKontroler>(), Stage.Single<KontrolaProtokaKrozEkrane>());
        switch (Prize)
        {
            case (PrizeKind.Coins, { } coins, _):
                wallet.PovecajBrojKoina(coins);
                break;
            case (PrizeKind.Diamonds, { } diamonds, _):
                wallet.PovecajBrojDijamanata(diamonds);
                break;
            case (PrizeKind.Food, _, { } food):
                FoodStock.Add(food);
                FoodStock.WriteAll();
                break;
            case { Kind: PrizeKind.StickerPack }:
                Log.Info("Povecaj broj stikera");
                flow.DodajKesicuStikera();
                break;
            case { Kind: PrizeKind.Jackpot }:
                FoodStock.Add(FoodKind.Drinks, 0);
                flow.DodajKesicuStikera();
                wallet.PovecajBrojKoina(WheelPrize.JackpotCoins);
                wallet.PovecajBrojDijamanata(WheelPrize.JackpotDiamonds);
                break;
        }
    }

    protected override void OnShow()
    {
        kojiZvuk.ZaustaviSveZvuke();
        nagrade.Hide();
        nagradJackPot.Hide();
        holderNagrada.Node.Hide();
        UgasiSvaPoljaIdecu();
        UgasiSveHrane();
        PodesiDobitnoPolje();
        PodesiPolja();
        PodesiDugmice(true);
    }

    /// <summary>The spin's tune loops, and would play on in the room after Back.</summary>
    protected override void OnHide() => kojiZvuk.ZaustaviJedanZvuk(Sounds.WheelSpins);

    private static WheelPrize Draw(PrizeKind kind) => kind switch
    {
        PrizeKind.Coins => new(kind, VratiDobitakKoini()),
        PrizeKind.Diamonds => new(kind, VratiDobitakDijamanti()),
        PrizeKind.Food => new(kind, Food: Foods.Of((FoodKind)Dice.Range(0, 6), Dice.Range(0, 8))),
        _ => new(kind),
    };

    private void ShowButtons(bool spin, bool collect)
    {
        spinDugme.SetShown(spin);
        spinDugme2.SetShown(spin);
        collectDugme.SetShown(collect);
        spinNeaktivan.SetShown(!spin && !collect);
    }
}
