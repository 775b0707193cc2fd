namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's end screen. Its leaderboard button goes on with the run, after a video.</summary>
public sealed class KrajIgriceDrawLines : EndScreen
{
    private static readonly IReadOnlyList<int> PlayMissions = [27, 38, 52];

    /// <summary>The pause button.</summary>
    public required Clickable pauseDugme { get; init; }

    protected override void OnShow()
    {
        pauseDugme.Enabled = false;
        foreach (int mission in PlayMissions)
            MiniGame.Progress(1, mission);
    }

    protected override void CloseRun()
    {
        base.CloseRun();
        AudioSources.Music?.Stop();
        if (SelectLevelManualy.odgledaoVideoDrawLines)
            SelectLevelManualy.brojOsvojenihNovcica *= 2;
        SelectLevelManualy.odgledaoVideoDrawLines = false;

        var (coins, points) = (SelectLevelManualy.brojOsvojenihNovcica, SelectLevelManualy.brojOsvojenihPoena);
        Panel.Fill(coins, points, MiniGame.RecordBest(LineKeys.BestScore, points));
        MiniGame.Tell("ScoreZaDrawLines", points);
        MiniGame.AddCoins(coins);
    }

    protected override void OnRestart()
    {
        SelectLevelManualy.ResetRun();
        Replay();
    }

    protected override void OnQuitButton()
    {
        SelectLevelManualy.ResetRun();
        Leave();
    }

    protected override void GoBack() => OnQuitButton();

    protected override void OnLeaderboard()
    {
        MiniGame.Event("event_51", "Asked to continue the draw-lines run");
        SDKManager.ShowRewardFor(() =>
        {
            NoviTajmer.Rewind();
            Replay();
        });
    }
}
