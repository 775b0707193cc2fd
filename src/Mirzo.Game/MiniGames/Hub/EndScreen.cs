namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The last screen of a run. It reports the run when it first shows; each game says what its buttons do.</summary>
public abstract class EndScreen : MiniGameScreen
{
    public const string RestartButton = "RestartDugme";
    public const string QuitButton = "QuitDugme";
    public const string LeaderboardButton = "LeaderboardDugme";
    public const float LoneFrameX = 1.61f;

    public required EndPanel Panel { get; init; }

    /// <summary>Showing it leaves the scene.</summary>
    public required Node loader { get; init; }

    /// <summary>The game's music, which stops here.</summary>
    public SoundSource? pozadinskiZvuk { get; init; }

    /// <summary>Where the restart button stands in a store that has no leaderboards.</summary>
    protected virtual float LoneRestartX => 0;

    protected abstract void OnRestart();

    protected abstract void OnLeaderboard();

    protected virtual void OnQuitButton() => Leave();

    protected override void GoBack() => loader.Show();

    protected void Leave()
    {
        MiniGame.PustiReklame();
        Click();
        loader.Show();
    }

    protected void Replay()
    {
        MiniGame.PustiReklame();
        Click();
        MiniGame.Reload();
    }

    /// <summary>Called once, when the screen first shows.</summary>
    protected virtual void CloseRun()
    {
        pozadinskiZvuk?.Stop();
        MiniGame.CountRun();
        Konstante.pustenVideoIzMiniIgrica = false;
    }

    protected override void OnStart()
    {
        ProveriStore();
        CloseRun();
        MiniGame.Tell("LogujFlurryDogadjaj", "KrajMiniIgre" + Stage.SceneName);
    }

    protected sealed override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == RestartButton)
            OnRestart();
        else if (imeObjekta == QuitButton)
            OnQuitButton();
        else if (imeObjekta == LeaderboardButton)
            OnLeaderboard();
    }

    /// <summary>Takes the leaderboard button away in the stores that have none.</summary>
    private void ProveriStore()
    {
        if (Konstante.tipStora is not (Konstante.TipStora.Amazon or Konstante.TipStora.Windows))
            return;
        Panel.leaderBoardDugme.Hide();
        Panel.leaderBoardOkvir.Hide();
        Panel.restartDugme.Position = Panel.restartDugme.Position with { X = LoneRestartX };
        Panel.restartOkvir.Position = Panel.restartOkvir.Position with { X = LoneFrameX };
    }
}
