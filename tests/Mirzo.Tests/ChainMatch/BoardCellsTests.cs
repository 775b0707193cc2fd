/*
 * Checks how the board's grid is indexed and walked, using strings for squares. Each square holds
 * its own column and row, so \"21\" is column 2, row 1, and an expected list shows both which
 * squares were visited and in what order.
 */
using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

/// <summary>Walking the board's squares, with a board whose squares are named by their places.</summary>
public sealed class BoardCellsTests
{
    private static BoardCells<string> Board(int columns, int rows)
    {
        var board = new BoardCells<string>(columns, rows);
        for (int col = 0; col < columns; col++)
        {
            for (int row = 0; row < rows; row++)
                board[col, row] = $"{col}{row}";
        }
        return board;
    }

    [Fact]
    public void BeyondTheEdgesThereAreNoSquaresUnlessThePlaceIsClamped()
    {
        var board = Board(3, 2);
        string?[] found = [board.At(3, 0), board.At(0, -1), board.At(5, 9, clamped: true), board.At(-1, -1, clamped: true)];
        Assert.Equal(new string?[] { null, null, "21", "00" }, found);
        // A board without squares has none to clamp to, so the answer is still null.
        Assert.Null(new BoardCells<string>(0, 0).At(1, 1, clamped: true));
    }

    [Fact]
    public void WalksAlongAnEdgeRepeatItsSquares()
    {
        var board = Board(3, 2);
        // The walk goes row by row over the 3 x 3 block, and places off the board are clamped to
        // the nearest square, so the corner 00 comes four times.
        Assert.Equal(["00", "00", "10", "00", "00", "10", "01", "01", "11"], board.Around(0, 0));
        Assert.Equal(["01", "11", "21"], board.Row(1));
        Assert.Equal(["20", "21"], board.Column(2));
    }

    [Fact]
    public void TheBottomRowIsEachColumnsLowestSquareThatIsNoHole()
    {
        var board = Board(3, 3);
        // Row 2 is the bottom. Column 0 has a hole there and gives 01, column 1 gives 12, and
        // column 2 is all holes and gives nothing.
        Assert.Equal(["01", "12"], board.BottomRow(square => square is "02" or "20" or "21" or "22"));
    }
}
