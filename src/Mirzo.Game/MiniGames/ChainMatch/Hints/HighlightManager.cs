/*
 * Works out which squares to light from the chain's striped items and its current end. SelectItem
 * and DeselectItem update extraItems and then relight everything from scratch through LightFrom,
 * so no old tint is left over. The state is static and outlives a chain until StopAndClearAll
 * empties it.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Tints the squares that the striped items in the chain would clear.</summary>
public static class HighlightManager
{
    /// <summary>The striped items in the chain.</summary>
    public static List<Item> extraItems { get; private set; } = [];

    /// <summary>The striped items outside the chain that a lit line crosses.</summary>
    public static List<Item> crossedExtraItems { get; private set; } = [];

    public static void SelectItem(Item item)
    {
        if (item.IsExtraItem())
            extraItems.Add(item);
        LightFrom(item);
    }

    /// <summary>
    /// The second argument is the item from which the lines are drawn once the first has left the
    /// chain.
    /// </summary>
    public static void DeselectItem(Item deleteItem, Item item)
    {
        extraItems.Remove(deleteItem);
        LightFrom(item);
    }

    public static void StopAndClearAll()
    {
        extraItems.Clear();
        Clear();
    }

    private static void Clear()
    {
        crossedExtraItems.Clear();
        foreach (var square in LevelManager.THIS.GetSquares())
            square.HighLight(false);
    }

    private static void LightFrom(Item item)
    {
        Clear();
        // A single striped item lends its direction to the line, which still runs through the
        // given item. Two or more light both its row and its column.
        if (extraItems is [var only])
        {
            Light(item, only.currentType == ItemsTypes.HORIZONTAL_STRIPPED);
        }
        else if (extraItems.Count > 1)
        {
            Light(item, horizontal: true);
            Light(item, horizontal: false);
        }
    }

    private static void Light(Item from, bool horizontal)
    {
        foreach (var square in LevelManager.THIS.GetLine(from.square!, horizontal))
        {
            square.HighLight(true);
            if (square.item is not { } crossed || !crossed.IsExtraItem() || extraItems.Contains(crossed) || crossedExtraItems.Contains(crossed))
                continue;
            // Noting the item before following its line ends the recursion: two striped items that
            // cross each other are each followed once.
            crossedExtraItems.Add(crossed);
            Light(crossed, crossed.currentType == ItemsTypes.HORIZONTAL_STRIPPED);
        }
    }
}
