namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>What tic-tac-toe's two modes share: placing marks, ending a game, the pause dialog, and handing over to the other mode.</summary>
public abstract class GameMode : TapScreen
{
    public const string CellPrefix = "Polje";
    public const string OkButton = "OKDugme";

    public required Table Table { get; init; }
    public required MessageView Message { get; init; }

    /// <summary>This mode's own buttons and figures.</summary>
    public required Node Gornji { get; init; }

    public Board Board { get; } = new();

    /// <summary>A player may place a mark.</summary>
    public bool mozeDaIgra { get; protected set; } = true;

    /// <summary>Starts a new game.</summary>
    public abstract void Resetuj(Strength strength);

    /// <summary>Reads the counts.</summary>
    public abstract void UcitajStatistiku();

    /// <summary>A player places a mark.</summary>
    public abstract void Unesi(int cell);

    /// <summary>Goes on from the message to the next game.</summary>
    public virtual void NastaviIgru()
    {
        Message.Poruka.Hide();
        MiniGame.CountRun();
    }

    /// <summary>Counts a finished game; a draw has no winner.</summary>
    protected abstract void Record(Mark winner);

    /// <summary>A tap on a name that only this mode knows.</summary>
    protected abstract void OnButton(string name);

    /// <summary>Places a mark, and returns whether the game goes on.</summary>
    protected bool Place(int cell, Mark mark)
    {
        Board[cell] = mark;
        Table.View.Show(Board);
        Table.zvukPotez.Play();

        bool won = Board.LineOf(mark) is not null;
        if (!won && Board.brojPoteza < Board.Cells)
            return true;
        mozeDaIgra = false;
        Record(won ? mark : Mark.Free);
        Message.Show(won ? mark : Mark.Free);
        return false;
    }

    protected void ClearBoard()
    {
        Board.Clear();
        Table.View.Show(Board);
        mozeDaIgra = true;
    }

    protected void SwitchTo(GameMode other)
    {
        Table.DugmeZvuk.Play();
        Message.Poruka.Hide();
        Gornji.Hide();
        other.Node.Show();
        other.Gornji.Show();
        other.Resetuj(Strength.Easy);
        other.UcitajStatistiku();
        Node.Hide();
    }

    protected sealed override void KlikNa2DObjekat(string imeObjekta)
    {
        Action? button = imeObjekta switch
        {
            OkButton => NastaviIgru,
            PauseScreen.ExitButton => Table.loader.Show,
            PauseScreen.ResumeButton or PauseScreen.CloseButton => Table.pauzaDialog.Hide,
            PauseScreen.RestartButton => MiniGame.Reload,
            PauseScreen.SoundButton => MiniGamesSoundButton.Toggle,
            _ => null,
        };
        if (button is not null)
        {
            Table.DugmeZvuk.Play();
            button();
        }
        else if (!imeObjekta.StartsWith(CellPrefix, StringComparison.Ordinal))
        {
            OnButton(imeObjekta);
        }
        else if (imeObjekta[^1] - '0' is var cell && mozeDaIgra && Board.IsFree(cell))
        {
            Unesi(cell);
        }
    }
}
