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

        // A continued run shows this screen again: it pays only what was won since, and the video doubles that payout alone.
        int coins = SelectLevelManualy.UnpaidCoins * (SelectLevelManualy.odgledaoVideoDrawLines ? 2 : 1);
        SelectLevelManualy.paidCoins = SelectLevelManualy.brojOsvojenihNovcica;
        SelectLevelManualy.odgledaoVideoDrawLines = false;

        int points = SelectLevelManualy.brojOsvojenihPoena;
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
