using static Mirzo.Game.State.Konstante;

namespace Mirzo.Game.Decor;

public abstract partial class ElementModel
{
    private const int SurchargePerLevel = 500;
    private const int HighestEarlyPrice = 5000;

    /// <summary>The badge on the button that leads to this model's editor.</summary>
    public Node? MainDressUpBadge { get; set; }

    public Label? newElementsCountBadge { get; set; }

    public bool IsCurrentElementSelected() => CurrentElement.active;

    public bool IsCurrentElementLocked() =>
        CurrentElement is { bought: false, premium: false, price: >= 0 } element && level < element.unlockAtLvl;

    /// <summary>Whether it can be chosen.</summary>
    public bool IsCurrentElementSelect() =>
        CurrentElement is var element && IsReached(element) ? !element.premium && (element.price <= 0 || element.bought) : element.bought;

    public bool IsCurrentElementForDialyBonus() => Awaits(DayType.Day5, DayType.Day30);

    /// <summary>Whether the sticker album has yet to give it.</summary>
    public abstract bool IsCurrentElementForStones();

    public bool IsCurrentElementForInstallGame() => Awaits(DayType.InstallGame1, DayType.InstallGame2);

    /// <summary>Whether it still lies in a chest.</summary>
    public bool IsCurrentElementPremium() => Awaits(DayType.Chest1, DayType.Chest3);

    public bool IsCurrentElementBuyable() => CurrentElement is { price: > 0, bought: false } element && IsReached(element);

    /// <summary>In coins, with a surcharge before the element's level.</summary>
    public int getCurrentElementPrice() => CurrentElement is var element && level >= element.unlockAtLvl
        ? element.price
        : Math.Min(HighestEarlyPrice, element.price + SurchargePerLevel * (element.unlockAtLvl - level));

    public int getElementPrice(int c, int e) => this[c, e].price;

    public int getCurrentElementUnlockLvl() => CurrentElement.unlockAtLvl;

    public void SetCurrentElementBought() => CurrentElement.bought = true;

    public void UnlockElement(int c, int e) => this[c, e].unlocked = true;

    /// <summary>The chest, 1 to 3, that holds the current element.</summary>
    public int VratiTipKovcega() => CurrentElement.tipOtklj switch
    {
        DayType.Chest1 => 1,
        DayType.Chest2 => 2,
        _ => 3,
    };

    /// <summary>The indexes of a category's new elements.</summary>
    public List<int> getUnseenElements(int c) => [.. IndexesOf(c, element => IsNew(element, fromLevel: 2))];

    public void ViewNextUnseenElement(int c)
    {
        if (getUnseenElements(c) is [var first, ..])
            ViewElement(c, first);
    }

    public List<int> getNewElements(int c) => [.. IndexesOf(c, element => element.boolNew)];

    public void ViewNextNewElement(int c)
    {
        if (getNewElements(c) is not [var first, ..])
            return;
        this[c, first].boolNew = false;
        ViewElement(c, first);
    }

    /// <summary>The number of new elements in each category.</summary>
    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() => [.. catArray.Select((_, c) => getUnseenElements(c).Count)];

    public int CountNewElements() => GetCategoryIndecesAndElementsNumberForUnseenElements().Sum();

    public virtual void SetNewElementsBadgeMainInterface()
    {
        int total = CountNewElements();
        MainDressUpBadge?.SetShown(total > 0);
        newElementsCountBadge?.Text = $"{total}";
    }

    /// <summary>Grants every element that comes from one source.</summary>
    public virtual void SetItemsUnlocked(DayType kojiDan)
    {
        foreach (var element in catArray.SelectMany(category => category.elements))
            element.bought |= element.tipOtklj == kojiDan;
        SetBoughtElements();
    }

    /// <summary>Grants the elements of the partner apps that are installed.</summary>
    public void CheckIfExternalGamesInstalled()
    {
        if (Komunikacija.instance.OrNull() is not { } bridge)
            return;
        foreach (var (app, package) in paketiEksternihIgara.Index())
        {
            if (bridge.IsAppInstalled(package))
                SetItemsUnlocked(DayType.InstallGame1 + app);
        }
    }

    /// <summary>The rows that this model adds to a level's unlock list.</summary>
    public virtual List<LevelElement> ReturnElementsOnLevel(int level) =>
    [
        .. from c in Enumerable.Range(0, catArray.Count)
           where IsListed(c)
           from element in catArray[c].elements
           where element.unlockAtLvl == level
           select new LevelElement(level, ReturnGlobalType(c), FixedNameAt(level) ?? element.localizationIndex, element.localizationSize),
    ];

    /// <summary>The kind under which a category's elements are listed.</summary>
    public abstract TypeOfDressElement ReturnGlobalType(int category);

    protected static bool IsNew(Element element, int fromLevel) =>
        !element.seen && (element.unlockAtLvl == 0 ? element.bought : element.unlockAtLvl >= fromLevel && level >= element.unlockAtLvl);

    protected virtual bool IsListed(int category) => true;

    /// <summary>The name entry that every element of a level is listed under, if there is one.</summary>
    protected virtual int? FixedNameAt(int level) => null;

    protected bool Awaits(DayType first, DayType last) =>
        CurrentElement is { bought: false, tipOtklj: var source } && source >= first && source <= last;

    private static bool IsReached(Element element) => element.unlockAtLvl != 0 && level >= element.unlockAtLvl;
}
