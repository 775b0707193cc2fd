namespace Mirzo.Game.Rooms;

/// <summary>
/// How many units of each food the player owns, as one stored array for each category. Every change is written at
/// once, so the stock always agrees with the wallet and the needs, however the game ends.
/// </summary>
public static class FoodStock
{
    public static string Key(FoodKind kind) => "kolicinaNamirnica" + kind;

    /// <summary>A category's counts by food number; what is missing or damaged reads as none.</summary>
    public static int[] Counts(FoodKind kind)
    {
        int[] counts = PlayerPrefsX.GetIntArray(Key(kind));
        Array.Resize(ref counts, Foods.Of(kind).Count());
        return counts;
    }

    public static int Count(Food food) => Counts(food.Kind)[food.Number];

    /// <summary>The foods in stock, in the table's order.</summary>
    public static List<Food> Owned() => [.. Foods.All.Where(food => Count(food) > 0)];

    public static void Add(Food food, int amount = 1) => Add(food.Kind, food.Number, amount);

    public static void Add(FoodKind kind, int number, int amount = 1)
    {
        int[] counts = Counts(kind);
        counts[number] += amount;
        PlayerPrefsX.SetIntArray(Key(kind), counts);
    }

    /// <summary>Writes all seven keys, also those of which nothing was ever owned.</summary>
    public static void WriteAll()
    {
        foreach (var kind in Foods.Kinds)
            PlayerPrefsX.SetIntArray(Key(kind), Counts(kind));
    }
}
