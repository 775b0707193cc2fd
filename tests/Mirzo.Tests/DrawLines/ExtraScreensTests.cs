/*
 * Opens the settings, the win dialog and the rate prompt over a line puzzle in play, and checks
 * both what they show and what they save. The test framework makes a new instance for each test,
 * so the field starts a driver at the first board and Dispose ends it.
 */
using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Tests.DrawLines;

/// <summary>The screens that a scene may bind, opened as such a binding would.</summary>
public sealed class ExtraScreensTests : IDisposable
{
    private readonly Driver driver = new Driver().OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheSettingsKeepTheVolumesTheRatingAndTheChosenLanguage()
    {
        driver.OpenExtra(ExtraScreens.Settings);
        driver.Press(ExtraScreens.MusicSlider).Move("0,1000", 0.3).Release();
        Assert.Equal(0f, driver[LineKeys.MusicVolume]);
        // Music and effects have separate volumes, so silencing one must leave the other at full.
        Assert.Equal(0, AudioSources.audioSourcesInstance!.Node.GetAll<SoundSource>()[0].Volume);
        Assert.Equal(1, AudioSources.Effects!.Volume);

        var visit = driver.Find("VisitOurPageButton").Position;
        driver.Tap(ExtraScreens.RateButton).Step(2);
        Assert.False(driver.IsShown(ExtraScreens.RateButton));
        // With the rate button gone, the button that is left moves by 70 to a new place.
        Assert.Equal((1, visit.Y + 70), (driver[LineKeys.Rated], driver.Find("VisitOurPageButton").Position.Y));

        driver.Tap(ExtraScreens.LanguageButton).Wait(0.6).Tap(ExtraScreens.FlagPrefix + 8).Wait(0.3);
        Assert.Equal((8, "Chinese", "关卡"), (driver[LineKeys.Flag], driver[LineKeys.Language], LocalizationScript.levelText));
        driver.SolveBoard();
        // The label is written when a level loads, so a board is solved to see the new language in
        // it.
        Assert.StartsWith("关卡", Stage.Single<GameManager>().levelText.Text);
    }

    [Fact]
    public void TheWonDialogGoesToTheNextLevelAndTheRatePromptComesOnceOnTheFourthRun()
    {
        // Positive infinity stands for no best score and must show as a dash.
        driver.ShowWinDialog(40, float.PositiveInfinity);
        Assert.True(AudioSources.Music!.IsMuted);
        Assert.Equal("Best Score: -", driver.Find("BestScore").GetBelow<Label>()!.Text);
        // The level at index 4 has ID 5, so the next one must be 6.
        TableLevel.selectedLevel = LevelsTable.levels[4];
        driver.Tap(PuzzleDialogs.NextButton).Wait(0.5);
        Assert.Equal((6, false, false), (TableLevel.selectedLevel!.ID, AudioSources.Music.IsMuted, driver.IsShown("BestScore")));

        // The prompt shows when the stored count is 4, and opening the screen moves the count on
        // to 5.
        PlayerPrefs.SetInt(LineKeys.AppRuns, 4);
        driver.OpenExtra(ExtraScreens.FirstStart);
        Assert.True(driver.IsShown(ExtraScreens.RatePrompt));
        Assert.Equal(5, driver[LineKeys.AppRuns]);
    }
}
