namespace Mirzo.Game.Decor;

/// <summary>What the four rooms' decor and the wardrobe share: categories of elements that are previewed, chosen, owned and seen.</summary>
public abstract partial class ElementModel(ElementModel.StoreKeys keys) : Behaviour
{
    public const int NoElement = 1000;

    public required IReadOnlyList<Category> catArray { get; init; }

    /// <summary>The category of the last view.</summary>
    public int currentCategoryIndex { get; private set; }

    /// <summary>The element that the status operations speak of.</summary>
    public Element CurrentElement => this[currentCategoryIndex, getCurrentElementIndex(currentCategoryIndex)];

    protected DressUpLocalization dressLocalization { get; } = new();

    public Element this[int c, int e] => catArray[c].elements[e];

    /// <summary>Previews an element.</summary>
    public virtual void ViewElement(int c, int e)
    {
        Display(c, e);
        currentCategoryIndex = c;
        var viewed = this[c, e];
        viewed.seen |= Konstante.level >= viewed.unlockAtLvl && (viewed.tipOtklj == Konstante.DayType.Default || viewed.bought);
        foreach (var element in catArray[c].elements)
            element.current = element == viewed;
        Resources.ReleaseUnused();
    }

    public void ViewNextElement(int c) => ViewElement(c, getNextElementIndex(c));

    public void ViewPrevElement(int c) => ViewElement(c, getPreviousElementIndex(c));

    /// <summary>Makes an element the only chosen one of its category.</summary>
    public void SetActiveProp(int c, int e)
    {
        for (int i = 0; i < catArray[c].elements.Count; i++)
            this[c, i].active = i == e;
    }

    /// <summary>Shows an element and makes it the chosen one.</summary>
    public void SetElement(int c, int e)
    {
        ViewElement(c, e);
        SetActiveProp(c, e);
    }

    /// <summary>Stores the choice of a category.</summary>
    public abstract void SetActiveDataForCategory(int c);

    public int getCurrentElementIndex(int c) => IndexesOf(c, element => element.current).FirstOrDefault(IndexOfNone(c));

    public int getActiveElementIndex(int c) => IndexesOf(c, element => element.active).FirstOrDefault(IndexOfNone(c));

    public int getCurrentCategoryIndex() => currentCategoryIndex;

    public int getNextElementIndex(int c) => getCurrentElementIndex(c) + 1 is var next && next < catArray[c].elements.Count ? next : 0;

    public int getPreviousElementIndex(int c) => getCurrentElementIndex(c) switch
    {
        0 => catArray[c].elements.Count - 1,
        NoElement => 0,
        var e => e - 1,
    };

    public int getCurrentColorIndex(int c, int e) => this[c, e].currentColorIndex;

    /// <summary>Sets and stores an element's colour.</summary>
    public void setCurrentColorIndex(int c, int e, int colorIndex) =>
        PlayerPrefs.SetInt(ColourKey(c, e), this[c, e].currentColorIndex = colorIndex);

    public string GetElementName(int c, int e) => dressLocalization.VratiMiTekstBezEntera(this[c, e].localizationIndex);

    public string GetCurrentElementName() => dressLocalization.VratiMiTekstBezEntera(CurrentElement.localizationIndex);

    /// <summary>Takes every element's name and text scale from two tables.</summary>
    public void ChangeLanguage(IReadOnlyList<string> items, IReadOnlyList<float> size)
    {
        foreach (var element in catArray.SelectMany(category => category.elements))
            (element.elementName, element.localizationSize) = (items[element.localizationIndex], size[element.localizationIndex]);
    }

    /// <summary>Does nothing in this edition.</summary>
    public void SetElementNames() { }

    /// <summary>Makes an element visible, and touches no state.</summary>
    protected abstract void Display(int c, int e);

    protected virtual int IndexOfNone(int c) => NoElement;

    protected IEnumerable<int> IndexesOf(int c, Func<Element, bool> test) =>
        Enumerable.Range(0, catArray[c].elements.Count).Where(e => test(this[c, e]));
}
