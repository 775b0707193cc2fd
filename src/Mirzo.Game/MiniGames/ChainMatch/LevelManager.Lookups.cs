namespace Mirzo.Game.MiniGames.ChainMatch;

// Questions about the board; none changes it.
public sealed partial class LevelManager
{
    /// <summary>Beyond the board there is none, unless <paramref name="safe"/> moves the place onto it.</summary>
    public Square? GetSquare(int col, int row, bool safe = false) => squaresArray.At(col, row, clamped: safe);

    public List<Square> GetSquares() => [.. squaresArray.All];

    public List<Item> GetItems() => [.. GetSquares().Select(square => square.item).OfType<Item>()];

    public List<Square> GetRowSquare(int row) => squaresArray.Row(row);

    public List<Square> GetColumnSquare(int col) => squaresArray.Column(col);

    /// <summary>The row or the column through a square.</summary>
    public List<Square> GetLine(Square through, bool horizontal) => horizontal ? GetRowSquare(through.row) : GetColumnSquare(through.col);

    public List<Item?> GetRow(int row) => ItemsOf(GetRowSquare(row));

    public List<Item?> GetColumn(int col) => ItemsOf(GetColumnSquare(col));

    /// <summary>Nine squares; at an edge some of them repeat.</summary>
    public List<Square> GetSquaresAround(Square square) => squaresArray.Around(square.col, square.row);

    public List<Item?> GetItemsAround(Square square) => ItemsOf(GetSquaresAround(square));

    /// <summary>Each column's lowest square that is not a hole.</summary>
    public List<Square> GetBottomRow() => squaresArray.BottomRow(square => square.IsNone());

    /// <summary>Different plain items that are neither caged, changing nor being destroyed.</summary>
    public List<Item> GetRandomItems(int count)
    {
        var free = TaggedItems().FindAll(item => item is
        {
            currentType: ItemsTypes.NONE, nextType: ItemsTypes.NONE, destroying: false, square.type: not SquareTypes.WIREBLOCK,
        });
        List<Item> chosen = [];
        while (chosen.Count < count && free.Count > 0)
        {
            chosen.Add(Dice.Pick(free));
            free.Remove(chosen[^1]);
        }
        return chosen;
    }

    public List<Item> GetAllExtraItems() => TaggedItems().FindAll(item => item.currentType != ItemsTypes.NONE);

    /// <summary>The ingredients of one target, or all of them.</summary>
    public List<Item> GetIngredients(int i = -1) =>
        TaggedItems().FindAll(item => item.currentType == ItemsTypes.INGREDIENT && (i < 0 || item.color == Item.FirstIngredient + i));

    public List<Item> GetItemsCross(Square square, IReadOnlyList<Item>? except = null, int color = -1) =>
    [
        .. new[] { square.GetNeighborLeft(true), square.GetNeighborRight(true), square.GetNeighborTop(true), square.GetNeighborBottom(true) }
            .Select(neighbour => neighbour?.item).OfType<Item>()
            .Where(item => except?.Contains(item) != true && (color == -1 || item.color == color)),
    ];

    public List<Square> GetRowSquaresObstacles(int row) => Obstructed(GetRowSquare(row));

    public List<Square> GetColumnSquaresObstacles(int col) => Obstructed(GetColumnSquare(col));

    public Vector2 GetPosition(Item item) => GetPosition(item.square!);

    public Vector2 GetPosition(Square square) => new(square.col, square.row);

    private static List<Item?> ItemsOf(List<Square> squares) => squares.ConvertAll(square => square.item);

    /// <summary>A square is listed once for a breakable obstacle and once for having any layer.</summary>
    private static List<Square> Obstructed(List<Square> line) =>
        [.. line.SelectMany(square => Enumerable.Repeat(square, (square.IsHaveDestroybleObstacle() ? 1 : 0) + Math.Min(square.block.Count, 1)))];

    private Square Clamped(int col, int row) => squaresArray.At(col, row, clamped: true)!;

    /// <summary>Unlike <see cref="GetItems"/>, this includes the items that have left their squares to explode.</summary>
    private List<Item> TaggedItems() =>
        [.. GameField.Children.Where(node => node.IsShown && node.Tag == Item.Tag).Select(node => node.Require<Item>())];

    /// <summary>The board as gravity sees it.</summary>
    public IGrid<Square> Grid => field ??= new SquareGrid(this);

    /// <summary>Column by column from the left, each from the bottom up.</summary>
    private IEnumerable<Square> SquaresFromBelow() => Gravity.FromBelow(Grid);

    private sealed class SquareGrid(LevelManager board) : IGrid<Square>
    {
        public int Columns => board.maxCols;
        public int Rows => board.maxRows;

        public Square? At(int col, int row) => board.GetSquare(col, row);

        public (int Col, int Row) PlaceOf(Square square) => (square.col, square.row);

        public bool IsHole(Square square) => square.IsNone();

        public bool CanGoInto(Square square) => square.CanGoInto;

        public bool CanGoOut(Square square) => square.CanGoOut;

        public bool HasItem(Square square) => square.item is not null;

        public void Hand(Square from, Square target) => from.HandItemTo(target);
    }
}
