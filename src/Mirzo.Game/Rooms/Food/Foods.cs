using System.Globalization;

namespace Mirzo.Game.Rooms;

/// <summary>The table of foods.</summary>
public static class Foods
{
    public static IReadOnlyList<FoodKind> Kinds { get; } = Enum.GetValues<FoodKind>();

    /// <summary>By category, then by number.</summary>
    public static IReadOnlyList<Food> All { get; } =
    [
        .. Resources.Table("Food/Foods").GroupBy(row => Enum.Parse<FoodKind>(row[0])).SelectMany(kind =>
            kind.Select((row, number) => new Food(kind.Key, number, row[1], Whole(row[2]), row[3] == "diamonds", Whole(row[4])))),
    ];

    public static IEnumerable<Food> Of(FoodKind kind) => All.Where(food => food.Kind == kind);

    public static Food Of(FoodKind kind, int number) => Of(kind).ElementAt(number);

    /// <summary>The food whose object in the kitchen has this name.</summary>
    public static Food? OnPlate(string name) => All.FirstOrDefault(food => food.PlateName == name);

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
