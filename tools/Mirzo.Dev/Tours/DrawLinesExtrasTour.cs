using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Dev;

/// <summary>The puzzle's screens that a timed run never opens.</summary>
public sealed class DrawLinesExtrasTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();
        NoviTajmer.Hold();
        driver.ShowWinDialog(40, float.PositiveInfinity);
        tourist.Shot("won");
        driver.Tap(PuzzleDialogs.NextButton).Wait(1);
        tourist.Shot("next-level");

        // The fourth app run asks for a rating, once; rating in the settings would stop it.
        PlayerPrefs.SetInt(LineKeys.AppRuns, 4);
        driver.OpenExtra(ExtraScreens.FirstStart).Wait(1.2);
        tourist.Shot("rate-prompt");
        driver.Tap(ExtraScreens.LaterButton).Wait(0.5);

        driver.OpenExtra(ExtraScreens.Settings);
        tourist.Shot("settings");
        // Towards the quiet end, which is on the right in a language read from right to left.
        driver.Press(ExtraScreens.MusicSlider).Move(ReadingWay.Side > 0 ? "300,600" : "780,600", 0.3).Release().Wait(0.3);
        tourist.Shot("quieter");
        driver.Tap(ExtraScreens.LanguageButton).Wait(0.6);
        tourist.Shot("languages");
        driver.Tap(ExtraScreens.NextPageButton).Wait(1);
        tourist.Shot("languages-2");
        driver.Tap(ExtraScreens.NextPageButton).Wait(1);
        tourist.Shot("languages-3");
        driver.Tap(ExtraScreens.PreviousPageButton).Wait(1).Tap(ExtraScreens.PreviousPageButton).Wait(1).Tap(ExtraScreens.FlagPrefix + 8).Wait(0.5);
        tourist.Shot("chosen");
        driver.Tap(ExtraScreens.LanguageCloseButton).Wait(0.5);
        driver.Tap(ExtraScreens.RateButton).Wait(0.5);
        tourist.Shot("rated");
        driver.Tap(ExtraScreens.ResetButton).Wait(0.6);
        tourist.Shot("reset");
        driver.Tap(LineNames.YesButton).Wait(0.5).Tap(ExtraScreens.CloseButton).Wait(0.5);

        driver.OpenExtra(ExtraScreens.Splash);
        tourist.Shot("splash");
        Stage.Single<Logo>().LoadedCommercialsChecked("1");
        driver.Wait(0.3);
        tourist.Shot("splash-ready");
        Stage.Root.Descendant(ExtraScreens.Splash)!.Hide();

        NoviTajmer.LetGo();
    }
}
