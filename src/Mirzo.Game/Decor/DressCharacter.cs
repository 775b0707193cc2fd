/*
 * Decides which items the pet wears, previews others and stores a choice. A preview leaves the
 * stored choice alone: SetActiveDataForCategory commits it, and ResetCategory goes back to what is
 * stored. The costumeSelected flag is shared with Display, which puts a costume on only while the
 * flag is true and takes it off for an outfit, glasses or hat only while it is false. Callers must
 * therefore set the flag before they change what is shown.
 */
using static Mirzo.Game.Economy.TypeOfDressElement;

namespace Mirzo.Game.Decor;

/// <summary>The pet's wardrobe. A costume excludes outfit, glasses and hat, and element 0 of those four is "none".</summary>
public sealed partial class DressCharacter()
    : ElementModel(new("characterActive", "colorActiveCharacter", "boughtCharacter", "characterSeen"))
{
    public const int Eyes = 0;
    public const int Furs = 1;
    public const int Costumes = 2;
    public const int Outfits = 3;
    public const int Glasses = 4;
    public const int Hats = 5;

    private static readonly IReadOnlyList<int> Separates = [Glasses, Hats, Outfits];
    /// <summary>
    /// Indexed by category, so the order must follow Eyes 0 to Hats 5.
    /// </summary>
    private static readonly IReadOnlyList<TypeOfDressElement> Kinds = [Oci, Krzna, Kostimi, TypeOfDressElement.Outfits, Naocare, KapeKose];

    /// <summary>A costume is worn, or costumes are being browsed.</summary>
    public bool costumeSelected { get; set; }

    /// <summary>The dress-up room's category strip.</summary>
    public Slajder_i_Kliker? slajder { get; set; }

    public override void ViewElement(int c, int e)
    {
        // NoElement cannot be looked up as an element, so a category with nothing chosen is
        // previewed from element 0.
        e = e == NoElement ? 0 : e;
        this[c, e].boolNew = false;
        base.ViewElement(c, e);
    }

    public override void GetActiveData()
    {
        // Set before the base call because Display ignores costumes while it is false; a stored 0
        // or NoElement means no costume.
        costumeSelected = StoredChoice(Costumes) is not (0 or NoElement);
        base.GetActiveData();
    }

    /// <summary>Drops the preview of a category.</summary>
    public void ResetCategory(int c) => SetElement(c, StoredChoice(c));

    public override void SetActiveDataForCategory(int c)
    {
        // Saving a costume (2) clears 4, 5 and 3; saving any of those clears 2; eyes and furs
        // clear nothing.
        foreach (int excluded in c == Costumes ? Separates : Separates.Contains(c) ? [Costumes] : [])
        {
            StoreChoice(excluded, 0);
            SetActiveProp(excluded, 0);
        }
        int e = getCurrentElementIndex(c);
        StoreChoice(c, e);
        if (catArray[c].categoryType != Category.Type.Costumes)
            setCurrentColorIndex(c, e, getCurrentColorIndex(c, e));
        SetElement(c, getActiveElementIndex(c));
    }

    /// <summary>Also starts the strip where the categories with something new are in view.</summary>
    public override void SetNewElementsBadgeMainInterface()
    {
        base.SetNewElementsBadgeMainInterface();
        var counts = GetCategoryIndecesAndElementsNumberForUnseenElements();
        // With counts 0, 0, 0, 2, 0, 1 both sums are 3 and the strip is shifted; one new costume
        // more makes it 4 against 3 and it stays at RightEnd. The first test keeps 0 == 0 from
        // counting.
        bool onlyAtFarEnd = counts.Sum() > 0 && counts.Sum() == counts[Outfits] + counts[Hats];
        slajder?.Zadnja_pozicija(Slajder_i_Kliker.RightEnd - (onlyAtFarEnd ? catArray.Count - Slajder_i_Kliker.ButtonsInView : 0));
    }

    public override bool IsCurrentElementForStones() => Awaits(Konstante.DayType.StickerCollection1, Konstante.DayType.StickerCollection5);

    public override TypeOfDressElement ReturnGlobalType(int category) => Kinds[category];

    /// <summary>The item name at an entry.</summary>
    public string VratiImeJednogElementa(int i) => dressLocalization.VratiMiTekstBezEntera(i);

    /// <summary>Sets costume mode.</summary>
    public void PodesiCostumesSelectedBool(bool b) => costumeSelected = b;

    public void ColorElement(int c, int e, int palletteColorIndex)
    {
        if (catArray[c].categoryType == Category.Type.EyeColor)
        {
            // An eye colour is committed at once, together with the category's current element,
            // not kept as a preview.
            this[c, e].currentColorIndex = palletteColorIndex;
            SetActiveDataForCategory(c);
        }
        else if (this[c, e].Object1 is { Children.Count: > 0 })
        {
            setCurrentColorIndex(c, e, palletteColorIndex);
        }
    }

    // The wardrobe has no palette.
    public int getColorPaletteLengthForCurrentElement(int elementIndex) => 0;

    public int getColorPaletteLengthForNextElement(int c) => 0;

    public int getColorPaletteLengthForPreviousElement(int c) => 0;

    public Colour[]? getColorsForElement(int c, int e) => null;

    // These do nothing in this edition.
    public void SetNameOfElement(int i, float size) { }

    public void UnlockAllUntilLvl(int level) { }

    public void SkiniMuOdecu() { }

    public void ObuciGaPonovo() { }

    protected override void OnLoaded() => GetActiveData();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            CheckIfExternalGamesInstalled();
    }

    protected override int IndexOfNone(int c) => Separates.Contains(c) ? 0 : NoElement;
}
