/*
 * Turns the shipped level table into packs, and also writes that table's text. Load lays each
 * stored path on a new pair in an empty pack; Generate goes the other way, drawing random levels
 * and writing their paths as rows. A pack's position in Sizes is its key in the table, so a change
 * to the sizes or their order needs a newly generated table.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The packs that ship with the game: their board sizes, and the table of their levels.</summary>
public static class PackTable
{
    public const string ResourcePath = "DrawLines/Levels";
    public const int LevelsInPack = 36;

    private const int Seed = 9;

    /// <summary>
    /// Parsed once, on first use. A row with the fields 2 and "0-1-5 3-7" goes under key 2 as the
    /// paths [0, 1, 5] and [3, 7]; rows with the same key keep their order, which becomes the order
    /// of the levels.
    /// </summary>
    private static readonly Lazy<ILookup<int, int[][]>> Paths = new(() => Resources.Table(ResourcePath).ToLookup(
        row => int.Parse(row[0]),
        row => row[1].Split(' ').Select(path => path.Split('-').Select(int.Parse).ToArray()).ToArray()));

    /// <summary>Small, because a board earns only two seconds.</summary>
    public static IReadOnlyList<(int Rows, int Columns)> Sizes { get; } = [(3, 3), (4, 3), (4, 4), (5, 4), (5, 5), (6, 5), (6, 6)];

    public static LevelsManager Load(int index)
    {
        var pack = Empty(index);
        // A lookup gives an empty sequence for a key it lacks, so a listed size without rows loads
        // as a pack with no levels.
        foreach (int[][] paths in Paths.Value[index])
        {
            var level = new Level();
            foreach (int[] path in paths)
            {
                var pair = LevelsManagerUtil.CreateNewPair(pack, level, createResources: true)!;
                pair.LayAlong(path);
                pair.numberColor = Colour.White;
            }
            pack.levels.Add(level);
        }
        return pack;
    }

    /// <summary>Makes the table's text anew, the same every time.</summary>
    public static string Generate()
    {
        // This replaces the generator that GridUtil holds, and the fixed seed is what makes the
        // text repeatable.
        GridUtil.random = new Random(Seed);
        List<string> rows = ["# Made by ./dev levels. A path runs from dot to dot, over cells numbered row by row.", "pack\tpaths"];
        for (int index = 0; index < Sizes.Count; index++)
        {
            var pack = Empty(index);
            HashSet<string> seen = [];
            // Counts different levels, not attempts, so each size must allow at least LevelsInPack
            // different layouts for the loop to end.
            while (seen.Count < LevelsInPack)
            {
                var pairs = LevelsManagerUtil.CreateNewLevel(pack, showProgress: false)!.elementsPairs;
                // Levels count as equal when their dots pair up the same cells, whatever the route
                // between them. Sorting removes direction and pair order: dots 5 and 0 give "0-5",
                // just as 0 and 5 do.
                var dots = pairs.Select(pair => string.Join('-', new[] { pair.firstElement.index, pair.secondElement.index }.Order()));
                if (seen.Add(string.Join(' ', dots.Order())))
                    rows.Add($"{index}\t{string.Join(' ', pairs.Select(pair => string.Join('-', pair.helpPath)))}");
            }
        }
        return string.Join('\n', rows) + '\n';
    }

    private static LevelsManager Empty(int index) => new()
    {
        numberOfRows = Sizes[index].Rows,
        numberOfCols = Sizes[index].Columns,
        firstGridCellBackground = LineArt.DarkCell,
        secondGridCellBackground = LineArt.LightCell,
        defaultSprite = LineArt.Yarn,
        applyColorOnSprite = true,
        enablePairsNumber = true,
    };
}
