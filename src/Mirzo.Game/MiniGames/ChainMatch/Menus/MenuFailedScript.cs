namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Chooses what follows a lost level: the offer to double the coins, or the end screen.</summary>
public sealed class MenuFailedScript : Behaviour
{
    /// <summary>The end screen.</summary>
    public required Node krajEkran { get; init; }

    // The offer and its reminder.
    public required Node doubleCoinsEkran { get; init; }
    public required Node doubleCoinsEkran2 { get; init; }

    /// <summary>The video was watched. The run's coins are in the balance already, so they are paid once more.</summary>
    public void OdgledaoVideoConncet()
    {
        MiniGame.AddCoins(LevelManager.THIS.CoinsWon);
        LevelManager.THIS.CoinsWon *= 2;
        krajEkran.Show();
        doubleCoinsEkran.Hide();
        doubleCoinsEkran2.Hide();
    }

    protected override void OnShow()
    {
        bool offers = LevelManager.THIS.CoinsWon != 0 && Konstante.imaVideoReklame;
        krajEkran.SetShown(!offers);
        doubleCoinsEkran.SetShown(offers);
    }
}
