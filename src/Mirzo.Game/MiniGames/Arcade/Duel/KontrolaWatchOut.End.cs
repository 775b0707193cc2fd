namespace Mirzo.Game.MiniGames.Arcade.Duel;

// The end of a run: the coins, the best score, the offer and the end screen.
public sealed partial class KontrolaWatchOut
{
    public const string BestKey = "HighScoreWatch";
    public const string SparkleName = "HolderZaZvezdiceWatchOut";

    public required EndPanel KrajEkran { get; init; }

    // The offer and its reminder.
    public required Node revivveEkran { get; init; }
    public required Node revivveEkran2 { get; init; }

    public required SoundSource GameOver { get; init; }

    /// <summary>The small one was run into.</summary>
    public void Poginuo()
    {
        Log.Info("Kraj");
        Kraj = true;
        HUD.Hide();

        // A jump comes down even under the pause screen, which must not stay up beneath the screens that follow.
        PauzaEkran.Hide();
        GameOver.Play();

        int best = Math.Max(broj, PlayerPrefs.GetInt(BestKey));
        PlayerPrefs.SetInt(BestKey, best);
        MiniGame.AddCoins(broj);
        KrajEkran.Fill(broj, broj, best);
        MiniGame.Tell("ScoreZaWatchOut", best);

        if (Konstante.imaVideoReklame && broj > 0)
            revivveEkran.Show();
        else
            CallLater(KrajEkran.Node.Show, 1);
        Stage.Find(SparkleName + "(Clone)")?.Destroy();
    }

    /// <summary>The offer's video was watched: the coins are paid a second time.</summary>
    public void OdgledaoVideoWatchOut()
    {
        MiniGame.AddCoins(broj);
        KrajEkran.Coins.Text = $"{broj * 2}";
        PoginuoSigurno();
    }

    /// <summary>Goes from the offer to the end screen.</summary>
    public void PoginuoSigurno()
    {
        revivveEkran.Hide();
        revivveEkran2.Hide();
        KrajEkran.Node.Show();
    }
}
