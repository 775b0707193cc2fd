namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Holds the board and the countdown while its object is shown.</summary>
public sealed class YesButtonReward : Behaviour
{
    /// <summary>The buttons that are put away meanwhile.</summary>
    public required Node topCanvas { get; init; }
    public required GameManager game { get; init; }

    protected override void OnShow()
    {
        topCanvas.Hide();
        game.timer.Pause();
        NoviTajmer.Hold();
        GameManager.isRunning = false;

        // The video pauses the app, which has brought up the pause screen; the reward takes its place.
        Stage.Find(LineNames.PauseScreen)?.Hide();
    }

    protected override void OnHide()
    {
        topCanvas.Show();
        game.timer.Resume();
        NoviTajmer.LetGo();
        GameManager.Resume();
    }
}
