/*
 * Holds the run's countdown while the pause screen is shown, and clears the run's totals on
 * restart or exit. NoviTajmer counts its holds, so each Hold in OnShow needs the LetGo in OnHide.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's pause screen.</summary>
public sealed class PauseDrawLines : PauseScreen
{
    protected override void OnShow() => NoviTajmer.Hold();

    protected override void OnHide()
    {
        base.OnHide();
        NoviTajmer.LetGo();
    }

    protected override void Resume()
    {
        Time.Scale = 1;
        Node.Hide();
        UIEvents.ResumeGameButtonEvent();
    }

    protected override void Restart()
    {
        // The totals are static and would otherwise carry over into the new run.
        SelectLevelManualy.ResetRun();
        base.Restart();
    }

    protected override void Exit()
    {
        SelectLevelManualy.ResetRun();
        base.Exit();
    }
}
