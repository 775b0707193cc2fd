namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>The bot's strength. No button chooses Hard.</summary>
public enum Strength
{
    Easy = 1,
    Medium,
    Hard,
    Expert,
}

/// <summary>Chooses the cell for an O. Each tactic is overlooked now and then, the more often the weaker the bot.</summary>
public static class Bot
{
    private const int Unused = 100;

    /// <summary>Rows and columns in turn, then the diagonals.</summary>
    private static IReadOnlyList<int> SearchOrder { get; } = [0, 3, 1, 4, 2, 5, 6, 7];

    /// <summary><paramref name="draw"/> gives a number from 0 up to, but not including, its argument.</summary>
    public static int Choose(Board board, Strength strength, Func<int, int> draw)
    {
        // A tactic is skipped when its draw, out of 100, is below its limit.
        var (lines, centre, diagonal) = strength switch
        {
            Strength.Easy => (40, Unused, Unused),
            Strength.Medium => (20, 30, Unused),
            Strength.Hard => (10, 10, 10),
            _ => (0, 10, 0),
        };
        return Try(lines, _ => Completing(board, Mark.O))
            ?? Try(lines, _ => Completing(board, Mark.X))
            ?? Try(centre, _ => FirstFree(board, 4))
            ?? Try(diagonal, drawn => AgainstDiagonal(board, drawn))
            ?? AnyFree(board, draw);

        int? Try(int skipLimit, Func<int, int?> tactic) =>
            skipLimit != Unused && draw(100) is var drawn && drawn >= skipLimit ? tactic(drawn) : null;
    }

    /// <summary>The free cell of the first line that holds two of a mark.</summary>
    private static int? Completing(Board board, Mark mark) => SearchOrder
        .Select(line => Board.Lines[line])
        .Where(cells => cells.Count(cell => board[cell] == mark) == 2)
        .Select(cells => FirstFree(board, cells))
        .FirstOrDefault(cell => cell is not null);

    /// <summary>
    /// An edge is the safe answer to opposite corners; the bot sometimes takes a corner all the same, which is how it is beaten.
    /// </summary>
    private static int? AgainstDiagonal(Board board, int drawn)
    {
        bool opposite = (board[0], board[8]) is (Mark.X, Mark.X) || (board[2], board[6]) is (Mark.X, Mark.X);
        if (opposite && drawn >= 31)
            return FirstFree(board, 1, 3, 5, 7);
        return board.IsFree(8) && board[5] != Mark.X ? 8 : FirstFree(board, 2, 6, 0);
    }

    private static int AnyFree(Board board, Func<int, int> draw)
    {
        int[] free = [.. Enumerable.Range(0, Board.Cells).Where(board.IsFree)];
        return free[draw(free.Length)];
    }

    private static int? FirstFree(Board board, params IEnumerable<int> cells) => cells.Where(board.IsFree).Cast<int?>().FirstOrDefault();
}
