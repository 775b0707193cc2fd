namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Searches over a board that is being made.</summary>
public static class GridUtil
{
    public static Random random { get; set; } = new();

    /// <summary>The first two of the shuffled free cells that a free path joins; an empty path if there are none.</summary>
    public static RandomPath GetRandomPath(Level level, LevelsManager pack, int gridSize)
    {
        var free = RandomLevelGenerator.FreeCells(level, pack).ToList();
        Shuffle(free, 1);
        for (int i = 0; i < free.Count; i++)
        {
            for (int j = i + 1; j < free.Count; j++)
            {
                if (FreePath(level, pack, free[i], free[j], gridSize) is [_, ..] path)
                    return new(free[i], free[j], path);
            }
        }
        return new(-1, -1, []);
    }

    public static List<int> FreePath(Level level, LevelsManager pack, int from, int to, int gridSize) =>
        GetGridPath(FindPath(level.elementsPairs, from, to, gridSize, pack.numberOfRows, pack.numberOfCols), from, to);

    /// <summary>A breadth-first search over free cells, giving for each cell reached the one that it was reached from.</summary>
    public static Dictionary<int, int> FindPath(List<Level.ElementsPair> pairs, int from, int to, int gridSize, int rows, int cols)
    {
        Dictionary<int, int> origins = [];
        if (from < 0 || from >= gridSize || to < 0 || to >= gridSize)
            return origins;
        for (var queue = new Queue<int>([from]); queue.TryDequeue(out int cell) && cell != to;)
        {
            foreach (int next in GridCell.Neighbours(cell / cols, cell % cols, rows, cols, LevelsManager.Movements.FOUR_MOVEMENTS))
            {
                if (!GridCellUsed(pairs, next) && origins.TryAdd(next, cell))
                    queue.Enqueue(next);
            }
        }
        return origins;
    }

    public static List<int> GetGridPath(Dictionary<int, int> origins, int from, int to)
    {
        if (!origins.ContainsKey(to))
            return [];
        List<int> path = [to];
        while (path[0] != from)
            path.Insert(0, origins[path[0]]);
        return path;
    }

    public static bool GridCellUsed(List<Level.ElementsPair> pairs, int index) => pairs.Exists(pair => pair.helpPath.Contains(index));

    /// <summary>The dot nearest to a cell; of equals, the first.</summary>
    public static ClosePair? GetClosePairElement(int cell, LevelsManager pack, List<Level.ElementsPair> pairs) => pairs
        .SelectMany(pair => new ClosePair[] { new(pair, pair.firstElement), new(pair, pair.secondElement) })
        .MinBy(dot => CalculateDistanceBetween(dot.element.index, cell, pack));

    public static int CalculateDistanceBetween(int a, int b, LevelsManager pack) =>
        Math.Abs(a / pack.numberOfCols - b / pack.numberOfCols) + Math.Abs(a % pack.numberOfCols - b % pack.numberOfCols);

    /// <summary>Walks a dot along its row and then along the column to a cell, drawing its help path after it.</summary>
    public static void ShiftToGridCell(ClosePair dot, int cell, LevelsManager pack)
    {
        var (path, columns) = (dot.pair.helpPath, pack.numberOfCols);
        if (path.Count == 0)
            return;
        bool inFront = path[0] == dot.element.index;
        while (dot.element.index != cell)
        {
            int sideways = Math.Sign(cell % columns - dot.element.index % columns);
            dot.element.index += sideways != 0 ? sideways : Math.Sign(cell - dot.element.index) * columns;
            path.Insert(inFront ? 0 : path.Count, dot.element.index);
        }
    }

    public static void Shuffle<T>(List<T> list, int times)
    {
        for (int round = 0; round < times; round++)
        {
            List<T> remaining = [.. list];
            for (int i = 0; i < list.Count; i++)
            {
                int drawn = random.Next(remaining.Count);
                list[i] = remaining[drawn];
                remaining.RemoveAt(drawn);
            }
        }
    }

    public sealed record RandomPath(int firstIndex, int secondIndex, List<int> path);

    /// <summary>A pair and one of its dots.</summary>
    public sealed record ClosePair(Level.ElementsPair pair, Level.Element element);
}
