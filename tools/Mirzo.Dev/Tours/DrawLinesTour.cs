/*
 * Plays the line puzzle from its tutorial through a run of boards to the closing offers, taking a
 * picture at each stop. It is one unbroken session: every tap relies on the screen that the step
 * before it left open.
 */
using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Dev;

public sealed class DrawLinesTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenLinesTutorial();
        // A page is pictured before NextButton is tapped, so the fourth pass still taps it once
        // before PlayButton.
        for (int page = 1; page <= 4; page++)
        {
            driver.Wait(1.5);
            tourist.Shot($"how-to-{page}");
            driver.Tap(HowToPages.NextButton);
        }
        driver.Tap(HowToPages.PlayButton).UntilBoard().Wait(0.5);
        tourist.Shot("first-board");
        driver.Tap(MiniGameParts.PauseButtonName).Wait(0.6);
        tourist.Shot("paused");
        driver.Back().Wait(0.3);
        for (int board = 0; board < 16; board++)
            driver.SolveBoard();
        driver.Tap(RunHud.HelpButton).Tap(RunHud.HelpButton).Tap(RunHud.HelpButton).Wait(1);
        tourist.Shot("hinted");
        driver.Tap(RunHud.VideoButton).AcceptCard().Until(PuzzleDialogs.OkButton).Wait(0.6);
        tourist.Shot("new-hints");
        driver.Tap(PuzzleDialogs.OkButton).Until(OfferScreen.NoButton, 60).Wait(0.6);
        tourist.Shot("double-coins");
        driver.Back().Wait(0.6);
        tourist.Shot("reminder");
        driver.Back().Wait(1);
        tourist.Shot("end");
    }
}
