using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

/// <summary>
/// Settling the board without a scene. A board is drawn a row a line from the top: '.' is an empty square, a small
/// letter an item, a capital an item in a cage, '_' a hole and '#' a solid block.
/// </summary>
public sealed class GravityTests
{
    private sealed class Cell(int col, int row, char look)
    {
        public int Col => col;
        public int Row => row;
        public char Look { get; set; } = look;
        public bool IsHole => Look == '_';
        public bool IsSolid => Look == '#';
        public bool IsCaged => char.IsUpper(Look);
        public bool HasItem => char.IsLetter(Look);
    }

    private sealed class Board(params string[] rows) : IGrid<Cell>
    {
        private readonly Cell[][] cells = [.. rows.Select((line, row) => line.Select((look, col) => new Cell(col, row, look)).ToArray())];

        public int Columns => rows[0].Length;
        public int Rows => rows.Length;

        public string[] Drawn => [.. cells.Select(row => new string([.. row.Select(cell => cell.Look)]))];

        public Cell? At(int col, int row) => col >= 0 && col < Columns && row >= 0 && row < Rows ? cells[row][col] : null;
        public (int Col, int Row) PlaceOf(Cell square) => (square.Col, square.Row);
        public bool IsHole(Cell square) => square.IsHole;
        public bool CanGoInto(Cell square) => !square.IsHole && !square.IsSolid;
        public bool CanGoOut(Cell square) => !square.IsCaged;
        public bool HasItem(Cell square) => square.HasItem;

        public void Hand(Cell from, Cell target) => (target.Look, from.Look) = (from.Look, '.');
    }

    [Fact]
    public void ItemsDropThroughHolesAndComeToRestOnBlocksAndCages()
    {
        var board = new Board("adb", "._.", "...", "#.C", "...");
        Gravity.Compact(board);
        Assert.Equal(["...", "._.", "a.b", "#.C", ".d."], board.Drawn);
    }

    [Fact]
    public void NewItemsFillOnlyWhatAFallFromTheTopCanReach()
    {
        var board = new Board("...", "._.", "a.b", "#.C", "...");
        string Filled(bool falling) =>
            string.Join(' ', Gravity.Refills(board, falling).Select(cell => $"{cell.Col}{cell.Row}"));

        // Under the block and under the cage nothing falls; at the start of a level every empty square is dealt one.
        Assert.Equal("01 00 14 13 12 10 21 20", Filled(falling: true));
        Assert.Equal("04 01 00 14 13 12 10 24 21 20", Filled(falling: false));
    }

    [Theory]
    [InlineData(new[] { ".a.", "..." }, "21")]
    [InlineData(new[] { ".a.", "..b" }, "01")]
    [InlineData(new[] { ".a.", "b_b" }, null)]
    [InlineData(new[] { ".A.", "..." }, null)]
    [InlineData(new[] { ".a.", "#.C" }, null)]
    public void AnItemSlidesIntoAGapDiagonallyBelowTheRightOneFirst(string[] rows, string? into)
    {
        var board = new Board(rows);
        var slide = Gravity.SlideTarget(board, board.At(1, 0)!);
        Assert.Equal(into, slide is null ? null : $"{slide.Col}{slide.Row}");
    }

    [Fact]
    public void ABlockOrACageAnywhereAboveKeepsFallingItemsOut()
    {
        var board = new Board(".#.C", "....", "._._", "....");
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(col => Gravity.HasSolidAbove(board, board.At(col, 3)!)));
    }
}
