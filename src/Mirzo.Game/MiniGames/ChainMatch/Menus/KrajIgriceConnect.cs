/*
 * Shows the run's result and starts the next run. Restart and the rewarded continue both go
 * through ReplayFrom, which stores the starting level before replaying.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The puzzle's end screen. Its leaderboard button goes on from the lost level, after a video.</summary>
public sealed class KrajIgriceConnect : EndScreen
{
    protected override void OnShow()
    {
        // The score is read on showing because OnHide resets it to 0.
        int score = LevelManager.GlobalScore;
        Panel.Fill(LevelManager.THIS.CoinsWon, score, MiniGame.RecordBest(ChainKeys.HighScore, score));
        MiniGame.Tell("ScoreZaConnect", score);
    }

    protected override void OnHide()
    {
        base.OnHide();
        LevelManager.GlobalScore = 0;
    }

    protected override void OnRestart() => ReplayFrom(1);

    protected override void OnLeaderboard()
    {
        // Sent before the video, so it counts requests, not completed views.
        MiniGame.Event("event_49", "Asked to continue the chain-match run");
        // The open level is read only when the reward callback runs.
        SDKManager.ShowRewardFor(() => ReplayFrom(PlayerPrefs.GetInt(ChainKeys.OpenLevel)));
    }

    private void ReplayFrom(int level)
    {
        PlayerPrefs.SetInt(ChainKeys.NextVisitLevel, level);
        Log.Info("Klik na restart");
        LevelManager.GlobalScore = 0;
        Replay();
    }
}
