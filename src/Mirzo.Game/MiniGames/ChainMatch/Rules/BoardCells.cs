namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>
/// The board's squares by column and row, rows counted from the top, and the ways to walk them. Beyond the edges there
/// are none, unless a place is clamped onto the board, which makes the walks along an edge repeat its squares.
/// </summary>
public sealed class BoardCells<T>(int columns, int rows) where T : class
{
    private readonly T?[] cells = new T?[columns * rows];

    public int Columns => columns;
    public int Rows => rows;

    public IEnumerable<T> All => cells.OfType<T>();

    public T? this[int col, int row]
    {
        get => Contains(col, row) ? cells[col + row * columns] : null;
        set => cells[col + row * columns] = value;
    }

    public bool Contains(int col, int row) => col >= 0 && col < columns && row >= 0 && row < rows;

    public T? At(int col, int row, bool clamped = false) =>
        clamped && cells.Length > 0 ? this[Math.Clamp(col, 0, columns - 1), Math.Clamp(row, 0, rows - 1)] : this[col, row];

    public List<T> Row(int row) => [.. Enumerable.Range(0, columns).Select(col => At(col, row, clamped: true)!)];

    public List<T> Column(int col) => [.. Enumerable.Range(0, rows).Select(row => At(col, row, clamped: true)!)];

    /// <summary>The nine squares round a place, row by row from the top left.</summary>
    public List<T> Around(int col, int row) => [.. Enumerable.Range(0, 9).Select(i => At(col + i % 3 - 1, row + i / 3 - 1, clamped: true)!)];

    /// <summary>Each column's lowest square that is not a hole.</summary>
    public List<T> BottomRow(Func<T, bool> isHole) =>
        [.. Enumerable.Range(0, columns).Select(col => Column(col).FindLast(square => !isHole(square))).OfType<T>()];
}
