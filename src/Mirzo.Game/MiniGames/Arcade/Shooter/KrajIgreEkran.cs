namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The shooter's end screen, which stores the best score and pays the coins.</summary>
public sealed class KrajIgreEkran : EndScreen
{
    public const string BestKey = "ScoreMajmuni";

    /// <summary>Keeps a late tap for a shot from restarting.</summary>
    private bool blokirajKLik;

    public required kontrolaZvukaMajmuni pustiZvuk { get; init; }

    protected override bool BackActsOnPress => true;

    /// <summary>Brings the music back to its own pitch and volume after half a second.</summary>
    public IEnumerator<Wait> UpaliPozadinsku()
    {
        yield return Wait.Seconds(0.5f);
        var music = pustiZvuk[ShooterSound.Music];
        (music.Pitch, music.Volume) = (1, 1);
    }

    /// <summary>Counts a run towards the next advert, unless it ended with a video.</summary>
    public void Reklame()
    {
        if (!Konstante.pustenVideoIzMiniIgrica)
            Konstante.brojacPartijaMiniGames++;
        Konstante.pustenVideoIzMiniIgrica = false;
    }

    protected override void OnShow()
    {
        kontrolaMajmuni.krajIgre = blokirajKLik = true;
        CallLater(() => blokirajKLik = false, 0.3f);

        int best = MiniGame.RecordBest(BestKey, kontrolaMajmuni.scoreBroj);
        Panel.Fill(kontrolaMajmuni.coinsBroj, kontrolaMajmuni.scoreBroj, best, " PT");
        MiniGame.AddCoins(kontrolaMajmuni.coinsBroj);
        MiniGame.Tell("ScoreZaMajmune", best);
    }

    protected override void OnHide()
    {
        base.OnHide();
        kontrolaMajmuni.krajIgre = false;
    }

    protected override void CloseRun() => MiniGame.CountRun();

    protected override void OnRestart()
    {
        MiniGame.Event("event_62", "Restarted the timing shooter");
        if (blokirajKLik)
            return;
        kontrolaMajmuni.restart = true;
        Replay();
    }

    protected override void OnLeaderboard() => Leave();
}
