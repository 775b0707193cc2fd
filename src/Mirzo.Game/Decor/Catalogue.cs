using System.Globalization;

namespace Mirzo.Game.Decor;

/// <summary>One element as the catalogue lists it. The first of each category is what a new game starts with.</summary>
public sealed record ElementRow(int Category, int Index, string Key, int NameEntry, Konstante.DayType Source, int Level, int Price)
{
    /// <summary>The number of its picture in the category's folder; unless the table gives one, its own index.</summary>
    public int Pattern { get; init; } = Index;

    public int Across { get; init; } = 1;
    public int Up { get; init; } = 1;
    public bool IsColourable { get; init; }
    public bool IsStarting => Index == 0;
}

/// <summary>
/// Everything that can be put in a room or on the pet. Saved games hold positions, so rows may only be added at a category's end.
/// </summary>
public static class Catalogue
{
    public static IReadOnlyList<ElementRow> LivingRoom { get; } = Read("LivingRoom");
    public static IReadOnlyList<ElementRow> Kitchen { get; } = Read("Kitchen");
    public static IReadOnlyList<ElementRow> Bathroom { get; } = Read("Bathroom");
    public static IReadOnlyList<ElementRow> Bedroom { get; } = Read("Bedroom");
    public static IReadOnlyList<ElementRow> Wardrobe { get; } = Read("Wardrobe");

    private static ElementRow[] Read(string table) => [.. Resources.Table("Decor/" + table).Select(Parse)];

    private static ElementRow Parse(string[] cells)
    {
        var row = new ElementRow(Number(0), Number(1), cells[2], Number(3), Enum.Parse<Konstante.DayType>(cells[4]), Number(5), Number(6));
        return cells.Length > 7
            ? row with { Pattern = Number(7), Across = Number(8), Up = Number(9), IsColourable = cells[10] == "yes" }
            : row;

        int Number(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);
    }
}
