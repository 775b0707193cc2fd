namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>
/// How items settle after a move, as a rule over a grid of squares: they drop through holes, a cage holds its item,
/// they slide diagonally into gaps, and new ones fill what a fall from the top can reach.
/// </summary>
public static class Gravity
{
    /// <summary>Enough passes for an item to drop through any board's height.</summary>
    public const int CompactionPasses = 20;

    /// <summary>Column by column from the left, each from the bottom up.</summary>
    public static IEnumerable<TSquare> FromBelow<TSquare>(IGrid<TSquare> grid) where TSquare : class
    {
        for (int col = 0; col < grid.Columns; col++)
        {
            for (int row = grid.Rows - 1; row >= 0; row--)
            {
                if (grid.At(col, row) is { } square)
                    yield return square;
            }
        }
    }

    /// <summary>The square that the item of this one drops into, through any holes; null if it stays.</summary>
    public static TSquare? DropTarget<TSquare>(IGrid<TSquare> grid, TSquare square) where TSquare : class
    {
        if (!grid.HasItem(square) || !grid.CanGoOut(square))
            return null;
        var (col, row) = grid.PlaceOf(square);
        var below = grid.At(col, ++row);
        while (below is not null && grid.IsHole(below))
            below = grid.At(col, ++row);
        return below is not null && CanFallInto(grid, below) && !grid.HasItem(below) ? below : null;
    }

    /// <summary>Drops every item as far as it goes. Only the places change; the items move on the screen later.</summary>
    public static void Compact<TSquare>(IGrid<TSquare> grid) where TSquare : class
    {
        for (int pass = 0; pass < CompactionPasses; pass++)
        {
            foreach (var square in FromBelow(grid))
            {
                if (DropTarget(grid, square) is { } below)
                    grid.Hand(square, below);
            }
        }
    }

    /// <summary>The empty square diagonally below that an item may slide into, the right one first.</summary>
    public static TSquare? SlideTarget<TSquare>(IGrid<TSquare> grid, TSquare square) where TSquare : class
    {
        if (!grid.CanGoOut(square))
            return null;
        var (col, row) = grid.PlaceOf(square);
        foreach (int across in (ReadOnlySpan<int>)[1, -1])
        {
            if (grid.At(col + across, row + 1) is { } to && CanFallInto(grid, to) && !grid.HasItem(to))
                return to;
        }
        return null;
    }

    /// <summary>Whether this square, or one above it, keeps falling items out.</summary>
    public static bool HasSolidAbove<TSquare>(IGrid<TSquare> grid, TSquare square) where TSquare : class
    {
        var (col, row) = grid.PlaceOf(square);
        for (var above = square; above is not null; above = grid.At(col, --row))
        {
            if (!grid.IsHole(above) && !CanFallInto(grid, above))
                return true;
        }
        return false;
    }

    /// <summary>The empty squares that get a new item: all of them at the start, or only those that a fall from the top can reach.</summary>
    public static IEnumerable<TSquare> Refills<TSquare>(IGrid<TSquare> grid, bool falling) where TSquare : class =>
        FromBelow(grid).Where(square => grid.CanGoInto(square) && !grid.HasItem(square) && !(falling && HasSolidAbove(grid, square)));

    private static bool CanFallInto<TSquare>(IGrid<TSquare> grid, TSquare square) where TSquare : class =>
        grid.CanGoInto(square) && grid.CanGoOut(square);
}

/// <summary>What gravity needs to know of a board. Beyond its edges there are no squares.</summary>
public interface IGrid<TSquare> where TSquare : class
{
    int Columns { get; }
    int Rows { get; }

    /// <summary>Rows count from the top.</summary>
    TSquare? At(int col, int row);

    (int Col, int Row) PlaceOf(TSquare square);

    bool IsHole(TSquare square);

    /// <summary>Whether an item may come to rest here.</summary>
    bool CanGoInto(TSquare square);

    /// <summary>Whether its item may leave; a cage holds it.</summary>
    bool CanGoOut(TSquare square);

    bool HasItem(TSquare square);

    /// <summary>Moves the item of one square to another.</summary>
    void Hand(TSquare from, TSquare target);
}
