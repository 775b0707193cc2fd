namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>What both modes use: the board, the pause dialog, the way out, and the sounds of a mark and of a button.</summary>
public sealed record Table(BoardView View, Node pauzaDialog, Node loader, SoundSource zvukPotez, SoundSource DugmeZvuk);

/// <summary>The board on the screen: each cell's X and O, and the line over each way to win.</summary>
public sealed record BoardView(IReadOnlyList<Node> PoljaXPolja, IReadOnlyList<Node> PoljaYPolja, IReadOnlyList<Node> Linije)
{
    public void Show(Board board)
    {
        for (int cell = 0; cell < Board.Cells; cell++)
        {
            PoljaXPolja[cell].SetShown(board[cell] == Mark.X);
            PoljaYPolja[cell].SetShown(board[cell] == Mark.O);
        }

        int? won = board.LineOf(Mark.X) ?? board.LineOf(Mark.O);
        for (int line = 0; line < Linije.Count; line++)
            Linije[line].SetShown(line == won);
    }
}

/// <summary>The panel after a game: the "wins" and "draw" labels, and the winner's symbol.</summary>
public sealed record MessageView(Node Poruka, Node PobedioText, Node NereshenoText, Node PorukaX, Node PorukaY)
{
    /// <summary>A draw has no winner.</summary>
    public void Show(Mark winner)
    {
        PobedioText.SetShown(winner != Mark.Free);
        NereshenoText.SetShown(winner == Mark.Free);
        PorukaX.SetShown(winner == Mark.X);
        PorukaY.SetShown(winner == Mark.O);
        Poruka.Show();
    }
}
