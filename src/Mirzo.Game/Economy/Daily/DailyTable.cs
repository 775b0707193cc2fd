/*
 * Turns each row of the rewards table into a day with its cards, parsed once when the class is
 * initialised, so a malformed number or name fails there.
 */
using System.Globalization;
using static Mirzo.Game.Economy.KontrolaDnevnihNagrada;

namespace Mirzo.Game.Economy;

/// <summary>Reads the thirty days.</summary>
public static class DailyTable
{
    private const int FoodsOfAKind = 8;

    public static IReadOnlyList<Nagrade> Days { get; } =
        [.. Resources.Table("Economy/DailyRewards").Select((row, day) => new Nagrade(row[0], [.. Cards(row, day)]))];

    /// <summary>
    /// The order is the dealing order. The item comes last because, once marked as dealt, it lowers
    /// the count from MaxBrojKarata, and the panel deals indices from 0 up to that count.
    /// </summary>
    private static IEnumerable<Karta> Cards(string[] row, int day)
    {
        var (kind, food, diamonds) = (Enum.Parse<TipHrane>(row[2]), Number(3), Number(5));
        yield return new("Novcici", TipKarte.Novcic) { brojNovcica = Number(1) };
        // Icons run in blocks of eight per kind: Fruits (2) with food 3 gives 19.
        yield return new("Hrana", TipKarte.Hrana) { hrane = new(kind, food, Number(4), (int)kind * FoodsOfAKind + food) };
        if (diamonds > 0)
            yield return new("Dijamanti", TipKarte.Dijmanat) { brojDijamanta = diamonds };
        // Day 9 gives icon 1, by whole division.
        if (row[6] != "-")
            yield return new("Item", TipKarte.Item) { itemi = [new(Enum.Parse<Soba>(row[6]), day / DaysBetweenItems)] };

        int Number(int column) => int.Parse(row[column], CultureInfo.InvariantCulture);
    }
}
