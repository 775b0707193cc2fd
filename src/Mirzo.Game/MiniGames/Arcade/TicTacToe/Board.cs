namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

public enum Mark
{
    Free = -1,
    X,
    O,
}

/// <summary>The nine cells, row by row from the top left.</summary>
public sealed class Board
{
    public const int Cells = 9;

    private readonly Mark[] Stanje = [.. Enumerable.Repeat(Mark.Free, Cells)];

    /// <summary>Rows, columns, then the diagonals.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> Lines { get; } =
        [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    /// <summary>The marks placed.</summary>
    public int brojPoteza => Stanje.Count(mark => mark != Mark.Free);

    public ref Mark this[int cell] => ref Stanje[cell];

    public bool IsFree(int cell) => Stanje[cell] == Mark.Free;

    public void Clear() => Array.Fill(Stanje, Mark.Free);

    /// <summary>The first line that a mark fills.</summary>
    public int? LineOf(Mark mark) =>
        Enumerable.Range(0, Lines.Count).Cast<int?>().FirstOrDefault(line => Lines[line!.Value].All(cell => Stanje[cell] == mark));
}
