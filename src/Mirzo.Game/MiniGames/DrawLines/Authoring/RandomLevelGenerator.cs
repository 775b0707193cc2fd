namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Fills a board with random pairs whose help paths cover every cell exactly once.</summary>
public static class RandomLevelGenerator
{
    public static void Generate(Level level, LevelsManager pack)
    {
        // A dot that is moved may cut across another path, and such a level cannot be played.
        do
        {
            ScatterPairs(level, pack);
            for (int pass = 0; pass < pack.CellCount && FreeCells(level, pack).Any(); pass++)
                ReachFreeCells(level, pack);
        }
        while (!IsPartitioned(level, pack));
    }

    public static bool IsPartitioned(Level level, LevelsManager pack) =>
        level.elementsPairs.SelectMany(pair => pair.helpPath).Order().SequenceEqual(Enumerable.Range(0, pack.CellCount));

    /// <summary>The cells on no help path, each judged when its turn comes.</summary>
    public static IEnumerable<int> FreeCells(Level level, LevelsManager pack) =>
        Enumerable.Range(0, pack.CellCount).Where(cell => !GridUtil.GridCellUsed(level.elementsPairs, cell));

    private static void ScatterPairs(Level level, LevelsManager pack)
    {
        int count = GridUtil.random.Next(pack.CellCount / 3, pack.CellCount / 2 + 1);
        LevelsManagerUtil.RemoveLevelPairs(level);
        while (level.elementsPairs.Count < count && GridUtil.GetRandomPath(level, pack, pack.CellCount).path is [_, ..] path)
            LevelsManagerUtil.CreateNewPair(pack, level, createResources: false)!.LayAlong(path);
    }

    private static void ReachFreeCells(Level level, LevelsManager pack)
    {
        foreach (int cell in FreeCells(level, pack))
        {
            if (GridUtil.GetClosePairElement(cell, pack, level.elementsPairs) is { } nearest
                && GridUtil.FreePath(level, pack, nearest.element.index, cell, pack.CellCount).Count > 0)
            {
                GridUtil.ShiftToGridCell(nearest, cell, pack);
            }
        }
    }
}
