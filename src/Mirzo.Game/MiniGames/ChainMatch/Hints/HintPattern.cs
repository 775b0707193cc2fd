/*
 * Lists the shapes in which three items of one colour can be joined, as offsets in rows down and
 * columns across from an anchor square. TipsManager goes through All for each colour and anchor,
 * asks Fits first, and then compares the three squares' colours. It takes the first match, so the
 * order of the list decides which hint is shown. The Mover square must also be free to let its
 * item go.
 */
using Offset = (int Down, int Across);

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Three squares that make a chain, measured from an anchor, and the squares that must lie on each side of that anchor.</summary>
internal sealed record HintPattern(Offset Mover, Offset Second, Offset Third, int Left = 0, int Right = 0, int Above = 0, int Below = 0)
{
    /// <summary>In the order in which they are tried.</summary>
    public static IReadOnlyList<HintPattern> All { get; } =
    [
        new((1, 0), (0, -1), (0, -2), Left: 2, Below: 1),
        new((-1, 0), (0, -1), (0, -2), Left: 2, Above: 1),
        new((1, 0), (0, 1), (0, 2), Right: 2, Below: 1),
        new((-1, 0), (0, 1), (0, 2), Right: 2, Above: 1),
        new((0, 1), (-1, 0), (-2, 0), Right: 1, Above: 2),
        new((0, 1), (1, 0), (2, 0), Right: 1, Below: 2),
        new((0, -1), (-1, 0), (-2, 0), Left: 1, Above: 2),
        new((0, -1), (1, 0), (2, 0), Left: 1, Below: 2),
        new((0, 0), (0, 1), (0, 2), Right: 1),
        new((0, 0), (0, -1), (0, -2), Left: 2),
        new((0, 0), (1, 0), (2, 0), Below: 1),
        new((0, 0), (-1, 0), (-2, 0), Above: 2),
        new((1, 0), (0, 0), (0, -1), Left: 1, Below: 1),
        new((-1, 0), (0, 0), (0, -1), Left: 2, Above: 1),
        new((1, 0), (0, 0), (0, 1), Right: 2, Below: 1),
        new((-1, 0), (0, 0), (0, 1), Right: 2, Above: 1),
        new((0, 1), (0, 0), (-1, 0), Right: 1, Above: 2),
        new((0, 1), (0, 0), (1, 0), Right: 1, Below: 2),
        new((0, -1), (0, 0), (-1, 0), Left: 1, Above: 2),
        new((0, -1), (0, 0), (1, 0), Left: 1, Below: 2),
        new((0, 0), (1, 1), (2, 2), Right: 2, Below: 2),
        new((0, 0), (-1, 1), (-2, 2), Right: 2, Above: 2),
    ];

    /// <summary>
    /// Left and Above are compared with the anchor's own column and row, Right and Below with the
    /// board's size. On a 9 by 9 board, Left: 2 with Below: 1 needs a column of at least 2 and a
    /// row of at most 7, counted from 0.
    /// </summary>
    public bool Fits(Square anchor, LevelManager board) =>
        anchor.col >= Left && anchor.col + Right < board.maxCols && anchor.row >= Above && anchor.row + Below < board.maxRows;
}
