namespace Mirzo.Game.MiniGames.ChainMatch;

// The numbers of these enumerations appear in the level files.

/// <summary>A level's mode.</summary>
public enum Target
{
    SCORE,
    COLLECT,
    ITEMS,
    BLOCKS,
    CAGES,
    BOMBS,
}

public enum LIMIT
{
    MOVES,
    TIME,
}

public enum SquareTypes
{
    /// <summary>A hole, which items fall through.</summary>
    NONE,
    EMPTY,
    /// <summary>Has layers under its item.</summary>
    BLOCK,
    /// <summary>A cage round its item.</summary>
    WIREBLOCK,
    SOLIDBLOCK,
    DOUBLESOLIDBLOCK,
    DOUBLEBLOCK,
    UNDESTROYABLE,
    /// <summary>An obstacle that spreads.</summary>
    THRIVING,
}

public enum ItemsTypes
{
    NONE,
    VERTICAL_STRIPPED,
    HORIZONTAL_STRIPPED,
    PACKAGE,
    CHOCOBOMB,
    INGREDIENT,
    BOMB,
}

/// <summary>A colour to collect; the first is colour 0.</summary>
public enum CollectItems
{
    None,
    Item1,
    Item2,
    Item3,
    Item4,
    Item5,
    Item6,
}

public enum CollectStars
{
    STAR_1 = 1,
    STARS_2,
    STARS_3,
}

public enum Ingredients
{
    None,
    Ingredient1,
    Ingredient2,
    Ingredient3,
    Ingredient4,
}

/// <summary>The directions in which a line of one colour is looked for; none stands for both.</summary>
public enum FindSeparating
{
    NONE,
    HORIZONTAL,
    VERTICAL,
}

/// <summary>One cell of a level file.</summary>
public sealed record SquareBlocks(SquareTypes block = SquareTypes.EMPTY, SquareTypes obstacle = SquareTypes.NONE);

/// <summary>A kind of ingredient in the catalogue, or one of a level's collect targets.</summary>
public sealed record CollectedIngredients(string name = "", Picture? sprite = null, bool check = false)
{
    /// <summary>How many are still to collect.</summary>
    public int count { get; set; }
}
