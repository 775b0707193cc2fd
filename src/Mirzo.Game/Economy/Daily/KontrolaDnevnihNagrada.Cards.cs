namespace Mirzo.Game.Economy;

// The days' cards: what they are, what they pay, and which of them are still dealt.
public sealed partial class KontrolaDnevnihNagrada
{
    public const int DaysBetweenItems = 5;

    /// <summary>The source of the elements that a day's item card gives; only every fifth day has one.</summary>
    public static Konstante.DayType? ItemSource(int day) =>
        (day + 1) % DaysBetweenItems == 0 ? Konstante.DayType.Day5 + day / DaysBetweenItems : null;

    /// <summary>Pays every card of a day.</summary>
    public void DodajDnevnuNagradu(int kojiDan)
    {
        foreach (var card in spisakNagrada[kojiDan].sveKarte)
            Pay(card, kojiDan);
        ZapamtiSveIteme();
    }

    /// <summary>Pays a day outside the track.</summary>
    public void DodajNagraduIzShopa(int kojiIndex) => DodajDnevnuNagradu(kojiIndex);

    /// <summary>Has the five element models store their state.</summary>
    public void ZapamtiSveIteme()
    {
        foreach (var model in Stage.Single<ItemsControllScript>().Models)
            model.SetOnEnd();
    }

    /// <summary>How many of a day's cards are dealt; an item card is dealt only once ever.</summary>
    public int MaxBrojKarata(int kojiDan) =>
        spisakNagrada[kojiDan].sveKarte.Count(card => !PlayerPrefs.HasKey(spisakNagrada[kojiDan].KeyOf(card)));

    /// <summary>Marks a day's item cards as dealt.</summary>
    public void SetujDaJeItemDodat(int kojiDan)
    {
        var day = spisakNagrada[kojiDan];
        var items = day.sveKarte.Where(card => card.tipKarte == TipKarte.Item);
        foreach (string key in items.Select(day.KeyOf).TakeWhile(key => !PlayerPrefs.HasKey(key)))
            PlayerPrefs.SetString(key, EconomyKeys.Mark);
    }

    /// <summary>The read-out of one card.</summary>
    public ElementiDnevihZadataka VratiElementeDnevnihZadataka(int kojiDan, int kojaKarta)
    {
        var card = spisakNagrada[kojiDan].sveKarte[kojaKarta];
        int amount = card.tipKarte == TipKarte.Novcic ? card.brojNovcica : card.brojDijamanta;
        return new(card.tipKarte, amount, card.hrane?.ikonicaHrana ?? 0, card.itemi is [var first, ..] ? first.ikonicaItemi : 0);
    }

    private static void Pay(Karta card, int day)
    {
        switch (card)
        {
            case { tipKarte: TipKarte.Novcic }:
                Stage.Single<CoinsKontroler>().PovecajBrojKoina(card.brojNovcica);
                break;
            case { tipKarte: TipKarte.Dijmanat }:
                Stage.Single<CoinsKontroler>().PovecajBrojDijamanata(card.brojDijamanta);
                break;
            case { tipKarte: TipKarte.Item } when ItemSource(day) is { } source:
                Stage.Single<ItemsControllScript>().UnlockBoughtItems(source);
                break;
            case { tipKarte: TipKarte.Hrana, hrane: { } food } when Enum.IsDefined(food.kojaHrana):
                FoodStock.Add((FoodKind)food.kojaHrana, food.redBrojHrane, food.kolicinaHrane);
                break;
        }
    }

    /// <summary>Kinds of card: coins, diamonds, an item, food.</summary>
    public enum TipKarte
    {
        Novcic,
        Dijmanat,
        Item,
        Hrana,
    }

    /// <summary>The kinds of food that a card can hold, numbered as <see cref="FoodKind"/> is.</summary>
    public enum TipHrane
    {
        Drinks,
        FastFood,
        Fruits,
        Meals,
        Sweets,
        Veggies,
    }

    /// <summary>Where an item belongs.</summary>
    public enum Soba
    {
        dnevna,
        kuhinja,
        kupatilo,
        spavaca,
        dressup,
    }

    /// <summary>A day: its name in keys, and its cards.</summary>
    public sealed record Nagrade(string kojiDan, IReadOnlyList<Karta> sveKarte)
    {
        public string KeyOf(Karta card) => kojiDan + card.imeKarte;
    }

    /// <summary>A card: its name in keys, and its kind.</summary>
    public sealed record Karta(string imeKarte, TipKarte tipKarte)
    {
        public int brojNovcica { get; init; }
        public int brojDijamanta { get; init; }
        public IReadOnlyList<Items> itemi { get; init; } = [];
        public TipoviHrane? hrane { get; init; }
    }

    /// <summary>An item's room and icon.</summary>
    public sealed record Items(Soba kojaSoba, int ikonicaItemi);

    /// <summary>A food's kind, its number within the kind, the portions and its icon.</summary>
    public sealed record TipoviHrane(TipHrane kojaHrana, int redBrojHrane, int kolicinaHrane, int ikonicaHrana);
}
