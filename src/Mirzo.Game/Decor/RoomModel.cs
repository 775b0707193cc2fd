namespace Mirzo.Game.Decor;

/// <summary>A room's decor: five categories of furniture and patterned surfaces.</summary>
public abstract class RoomModel(ElementModel.StoreKeys keys, RoomModel.Listing listing) : ElementModel(keys)
{
    protected const string SharedWalls = "MenjanjeSoba/ZajednickiPaterniZid/";
    protected const string SharedCarpets = "MenjanjeSoba/PaterniTepisiZajednicki/";

    /// <summary>The wall.</summary>
    public Material ZidoviMat { get; } = Matt();

    public IReadOnlyList<Colour> palette { get; init; } = Palette.Confetti;

    /// <summary>Shows the starting elements without reading the store, as a set that is never restored needs.</summary>
    public void DisplayStartingElements()
    {
        for (int c = 0; c < catArray.Count; c++)
            Display(c, getActiveElementIndex(c));
    }

    /// <summary>Has every other category show its chosen element in place of a preview.</summary>
    public void ResetOtherElements(int exceptThisCat)
    {
        for (int c = 0; c < catArray.Count; c++)
        {
            if (c != exceptThisCat && getActiveElementIndex(c) is not NoElement and var e)
                ViewElement(c, e);
        }
    }

    public void ResetElements() => ResetOtherElements(NoElement);

    public override void SetActiveDataForCategory(int c)
    {
        if (c < 0 || c >= catArray.Count)
            return;
        int e = getCurrentElementIndex(c);
        StoreChoice(c, e);
        SetElement(c, e);
        setCurrentColorIndex(c, e, getCurrentColorIndex(c, e));
    }

    /// <summary>Stores whatever is on show as the choice, with every colour.</summary>
    public void SetActiveData()
    {
        for (int c = 0; c < catArray.Count; c++)
            StoreChoice(c, getCurrentElementIndex(c));
        StoreColours(getCurrentColorIndex);
        PlayerPrefs.Save();
    }

    public override void GetActiveData()
    {
        StoreColours((c, e) => PlayerPrefs.GetInt(ColourKey(c, e), getDefaultColorIndex(c, e)));
        base.GetActiveData();
    }

    /// <summary>Lays an element's pattern on its category's surface.</summary>
    public void ChangeMaterialForCategory(int c, int e)
    {
        if (SurfaceOf(catArray[c].categoryType) is not { } surface)
            return;
        var (across, up) = this[c, e].materialElements;
        foreach (var material in surface.Materials)
            (material.Picture, material.Tiling) =
                (Resources.Picture(surface.Folder + this[c, e].materialID), new(surface.IsSquare ? up : across, up));
    }

    /// <summary>An element's pattern; furniture has none.</summary>
    public Picture? PatternOf(int c, int e) =>
        SurfaceOf(catArray[c].categoryType) is { } surface ? Resources.Picture(surface.Folder + this[c, e].materialID) : null;

    public virtual void ColorElement(int c, int e, int palletteColorIndex) { }

    public virtual void ColorElementToWhite(int c, int e)
    {
        foreach (var material in SurfaceOf(catArray[c].categoryType)?.Materials ?? [])
            material.Colour = Colour.White;
    }

    public int getDefaultColorIndex(int c, int e) => this[c, e].defaultColorIndex;

    public int getColorPaletteLengthForCurrentElement(int elementIndex) => palette.Count;

    public int getColorPaletteLengthForNextElement(int c) => palette.Count;

    public int getColorPaletteLengthForPreviousElement(int c) => palette.Count;

    public Colour[] getColorsForElement(int c, int e) => [.. palette];

    /// <summary>No element offers a choice of colour in this edition.</summary>
    public bool ReturnIsColorableElement() => false;

    public override bool IsCurrentElementForStones() => Awaits(Konstante.DayType.ColecctStones, Konstante.DayType.ColecctStones);

    /// <summary>How many elements of a category are new or seen.</summary>
    public int BrojAktvnihElemenata(int kategorija) =>
        catArray[kategorija].elements.Count(element => element.seen || IsNew(element, fromLevel: 1));

    /// <summary>Whether the element is a reward.</summary>
    public bool IsElementGetNotOnLevel(int cat, int index) =>
        this[cat, index].tipOtklj is not (Konstante.DayType.Default or Konstante.DayType.ColecctStones);

    public override TypeOfDressElement ReturnGlobalType(int category) => listing.Kinds[category is >= 0 and < 4 ? category : 4];

    public override List<LevelElement> ReturnElementsOnLevel(int level)
    {
        var rows = base.ReturnElementsOnLevel(level);
        foreach (var row in rows)
            Log.Info($"Level {level} unlocks {row.typeOfElement} {row.nameOfElementIndex}");
        return rows;
    }

    protected static Material Matt() => new() { Gloss = 0.02f };

    protected override bool IsListed(int category) => !listing.Unlisted.Contains(category);

    protected override int? FixedNameAt(int level) =>
        Array.IndexOf(listing.FixedLevels, level) is >= 0 and var i ? listing.FirstFixedName + i : null;

    /// <summary>Null for a category of furniture.</summary>
    protected abstract Surface? SurfaceOf(Category.Type type);

    protected override void Display(int c, int e)
    {
        catArray[c].ShowOnly(e);
        if (SurfaceOf(catArray[c].categoryType) is null)
            return;
        ChangeMaterialForCategory(c, e);
        if (this[c, e].colorable)
            ColorElement(c, e, getCurrentColorIndex(c, e));
        else
            ColorElementToWhite(c, e);
    }

    private void StoreColours(Func<int, int, int> colourOf)
    {
        for (int c = 0; c < catArray.Count; c++)
        {
            for (int e = 0; e < catArray[c].elements.Count; e++)
                setCurrentColorIndex(c, e, colourOf(c, e));
        }
    }

    /// <summary>How a room appears in the unlock lists. Its three fixed levels take three name entries in a row.</summary>
    public sealed record Listing(TypeOfDressElement[] Kinds, int[] Unlisted, int[] FixedLevels, int FirstFixedName);

    /// <summary>Where a category's patterns lie and what they go on. A square one repeats as often across as up.</summary>
    protected sealed record Surface(string Folder, Material[] Materials, bool IsSquare = false);
}
