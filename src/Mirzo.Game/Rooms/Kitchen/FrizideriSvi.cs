using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The fridge: a shop with a page for each kind of food.</summary>
public sealed class FrizideriSvi : TapScreen
{
    public const string CloseName = "xDugmeFoodShop";
    public const string CoinsName = "CoinsHolderDuggme";

    /// <summary>The page that the arrows step from. The tabs leave it alone.</summary>
    private FoodKind trenutniEkran = FoodKind.Potions;
    private FoodKind shownPage;

    /// <summary>The present press has scrolled the page, and must not tap.</summary>
    private bool aktivanSlajder;

    /// <summary>The pages.</summary>
    public required IReadOnlyList<Node> TipoviHrane { get; init; }

    /// <summary>The decoration of the food pages, and that of the potions' page.</summary>
    public required Node nonPotionStuff { get; init; }
    public required Node potionStuff { get; init; }

    /// <summary>The parent of the falling copies of bought food.</summary>
    public required Node holderZaKupljenuHranu { get; init; }

    /// <summary>Where the copies start, for the eight foods of a page and for the three potions.</summary>
    public required IReadOnlyList<Node> hraneZaPozicije { get; init; }
    public required IReadOnlyList<Node> hraneZaPozicijePotions { get; init; }

    /// <summary>Makes a food's falling copy.</summary>
    public required Func<Food, Node> FallingFood { get; init; }

    public static string TabName(FoodKind page) => $"{page}Dugme";

    /// <summary>The hunger points that a food fills; none for a potion.</summary>
    public static int VratiEnergijuTrenutneHrane(FoodKind kind, int number) => Foods.Of(kind, number).Energy;

    /// <summary>Chooses the page that the fridge opens on.</summary>
    public void PodesiPrviEkran(FoodKind page) => trenutniEkran = page;

    public void AktivanSlajder(bool scrolled) => aktivanSlajder = scrolled;

    protected override void OnShow()
    {
        SetujAktivnuHranu(trenutniEkran);
        zvuci.ZaustaviSveZvuke();
    }

    protected override void OnHide()
    {
        base.OnHide();
        FoodStock.WriteAll();
        foreach (var falling in holderZaKupljenuHranu)
            falling.Destroy();
    }

    protected override void OnUpdate()
    {
        aktivanSlajder &= !Input.Pressed;
        if (aktivanSlajder)
            Tap.Cancel();
        base.OnUpdate();
    }

    protected override void OnBack() => kontrolaProtoka.UpaliPrethodnuSobu();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case CloseName:
                Sounds.Play(Sounds.Click);
                kontrolaProtoka.UpaliPrethodnuSobu();
                break;
            case HudNames.LeftArrow: Step(-1); break;
            case HudNames.RightArrow: Step(1); break;
            case CoinsName:
                Konstante.shopIzFrizidera = true;
                kontrolaProtoka.UpaliShopZaCoins();
                break;
            case HudNames.Diamonds:
                Konstante.shopIzFrizidera = true;
                kontrolaProtoka.UpaliShopZaDijamante();
                break;
            default:
                if (Foods.Of(shownPage).FirstOrDefault(food => food.ShelfName == imeObjekta) is { } wanted)
                    KupiHranu(wanted);
                foreach (var page in Foods.Kinds.Where(page => TabName(page) == imeObjekta))
                    SetujAktivnuHranu(page);
                break;
        }
    }

    private static void Refuse(Food food)
    {
        Konstante.shopIzFrizidera = true;
        Sounds.Play(Sounds.ScreenOpens);
        Sounds.Play(Sounds.Refused);
        Log.Info(food.CostsDiamonds ? "prikazi not enought diamonds" : "prikazi not enought coins");
        if (food.CostsDiamonds)
            kontrolaProtoka.UpaliShopZaDijamante();
        else
            kontrolaProtoka.UpaliNotEnoughCoinsDijalog();
    }

    private void Step(int pages)
    {
        if (pages < 0)
            Log.Info(((int)trenutniEkran).ToString());
        Sounds.Play(Sounds.Arrow);
        trenutniEkran = Foods.Kinds[((int)trenutniEkran + pages + Foods.Kinds.Count) % Foods.Kinds.Count];
        if (pages < 0)
            Log.Info(((int)trenutniEkran).ToString());
        SetujAktivnuHranu(trenutniEkran);
    }

    /// <summary>Shows a page.</summary>
    private void SetujAktivnuHranu(FoodKind page)
    {
        Log.Info("imeEkrana: " + TabName(page));
        shownPage = page;
        foreach (var kind in Foods.Kinds)
            TipoviHrane[(int)kind].SetShown(kind == page);
        nonPotionStuff.SetShown(page != FoodKind.Potions);
        potionStuff.SetShown(page == FoodKind.Potions);
    }

    /// <summary>Buys one unit.</summary>
    private void KupiHranu(Food food)
    {
        bool paid = food.CostsDiamonds
            ? kontrolaNovcica.ProveriDaLiImaDovoljnoDijamanataIKupi(food.Price)
            : kontrolaNovcica.ProveriDaLiImaDovoljnoKoinaIKupi(food.Price);
        if (!paid)
        {
            Refuse(food);
            return;
        }
        Sounds.Play(Sounds.Purchase);
        InstancirajHranu(food);
        FoodStock.Add(food);
    }

    /// <summary>Drops a copy of a food into the basket.</summary>
    private void InstancirajHranu(Food food)
    {
        var shelf = (food.IsPotion ? hraneZaPozicijePotions : hraneZaPozicije)[food.Number];
        Stage.Spawn(() => FallingFood(food), holderZaKupljenuHranu, shelf.WorldPosition).SetSiblingIndex(0);
    }
}
