/*
 * Keeps seen and owned flags, and each category's choice, in PlayerPrefs under a key prefix plus
 * the category index. OnShow loads the flags, and GetActiveData relies on them, since viewing an
 * element can mark it seen depending on ownership. Flags are stored by position, so reordering
 * categories or elements would reassign saved progress.
 */
namespace Mirzo.Game.Decor;

public abstract partial class ElementModel
{
    /// <summary>Shows the stored choice of every category, which drops any preview.</summary>
    public virtual void GetActiveData()
    {
        for (int c = 0; c < catArray.Count; c++)
            SetElement(c, StoredChoice(c));
        // Comes last because SetElement views each choice and may mark it seen, which lowers the
        // count.
        SetNewElementsBadgeMainInterface();
    }

    /// <summary>Saves what is seen and owned.</summary>
    public void SetOnEnd()
    {
        SetNotSeenObj();
        SetBoughtElements();
        PlayerPrefs.Save();
    }

    public void GetNotSeenObj() => ReadFlags(keys.Seen, (element, flag) => element.seen = flag);

    public void GetBoughtElements() => ReadFlags(keys.Bought, (element, flag) => element.bought = flag);

    public void SetNotSeenObj() => WriteFlags(keys.Seen, element => element.seen);

    public void SetBoughtElements() => WriteFlags(keys.Bought, element => element.bought);

    /// <summary>The stored choice of a category; one that names no element counts as absent.</summary>
    public int StoredChoice(int c)
    {
        int stored = PlayerPrefs.GetInt(keys.Active + c, NoElement);
        // With five elements, a stored 7 falls back to the active element's index, as does the
        // default 1000.
        return stored >= 0 && stored < catArray[c].elements.Count ? stored : getActiveElementIndex(c);
    }

    protected override void OnShow()
    {
        GetNotSeenObj();
        GetBoughtElements();
        OnLoaded();
        // Must follow GetBoughtElements, because a grant writes back the owned flags and would
        // overwrite stored ones not yet read.
        CheckIfExternalGamesInstalled();
    }

    protected virtual void OnLoaded() { }

    protected void StoreChoice(int c, int e) => PlayerPrefs.SetInt(keys.Active + c, e);

    protected string ColourKey(int c, int e) => $"{keys.Colour}C{c}E{e}";

    private void ReadFlags(string key, Action<Element, bool> set)
    {
        foreach (var (c, category) in catArray.Index())
        {
            bool[] flags = PlayerPrefsX.GetBoolArray(key + c);
            // Elements beyond the end of a shorter stored array get false.
            foreach (var (e, element) in category.elements.Index())
                set(element, flags.ElementAtOrDefault(e));
        }
    }

    private void WriteFlags(string key, Func<Element, bool> get)
    {
        foreach (var (c, category) in catArray.Index())
            PlayerPrefsX.SetBoolArray(key + c, [.. category.elements.Select(get)]);
    }

    /// <summary>How a model's preference keys begin; the category's index follows.</summary>
    public sealed record StoreKeys(string Active, string Colour, string Bought, string Seen);
}
