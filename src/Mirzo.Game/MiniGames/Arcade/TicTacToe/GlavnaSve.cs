namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>Tic-tac-toe's screen switcher.</summary>
public sealed class GlavnaSve : Behaviour
{
    /// <summary>Statistics, the game, themes.</summary>
    public required IReadOnlyList<Node> Ekrani { get; init; }

    /// <summary>Shows the screen of that number, and hides the others.</summary>
    public void UkljuciEkran(string number)
    {
        for (int i = 0; i < Ekrani.Count; i++)
            Ekrani[i].SetShown($"{i}" == number);
    }

    protected override void OnStart() => UkljuciEkran("1");
}
