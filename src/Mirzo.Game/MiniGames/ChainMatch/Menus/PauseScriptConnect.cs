namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The puzzle's pause screen.</summary>
public sealed class PauseScriptConnect : PauseScreen
{
    protected override void OnShow() => LevelManager.THIS.gameStatus = GameState.Pause;

    protected override void Resume()
    {
        Node.Hide();
        LevelManager.THIS.gameStatus = GameState.Playing;
    }

    protected override void Restart()
    {
        (Time.Scale, LevelManager.GlobalScore) = (1, 0);
        base.Restart();
    }

    /// <summary>The controller sees the same Back, and resumes by itself.</summary>
    protected override void GoBack() => Node.Hide();
}
